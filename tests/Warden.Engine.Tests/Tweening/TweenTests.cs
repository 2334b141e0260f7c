/*
 * Checks tweens by running a node for a set time and comparing where it is: start values, easing,
 * callbacks, overlapping effects, repeats and paths. The node starts at the origin, unturned and
 * unscaled, which the expected numbers rely on.
 */
namespace Warden.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Sandbox game = new();
    private readonly Node node = Scenes.Spawn(new Node());

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATweenReadsItsStartLateEasesOutAndGoesOnWhileHidden()
    {
        node.MoveXTo(20, 1);
        // Moved after the tween was made, yet the tween starts from 10. Easing out is three
        // quarters done at half time, so 10 + 10 * 0.75 = 17.5.
        node.At(10, 0).Hide();
        game.Run(0.5f);
        Assert.Equal(17.5f, node.Position.X, 0.01f);
    }

    [Fact]
    public void OnlyCompletionCallsBack()
    {
        List<string> called = [];
        var doomed = Scenes.Spawn(new Node());
        doomed.MoveXTo(1, 0.5f).Then(() => called.Add("destroyed"));
        doomed.Destroy();
        node.MoveXTo(1, 0.5f).Then(() => called.Add("killed")).Kill();
        // Five seconds would not fit in the run below, so only Complete can bring it to its end.
        node.MoveYTo(1, 5).Then(() => called.Add("completed")).Complete();
        game.Run(1);

        Assert.Equal(["completed"], called);
        // The killed tween has left X at 0 and the completed one has put Y at 1.
        Near.Equal(Vector3.Up, node.Position);
    }

    [Fact]
    public void PunchesAndShakesLeaveNothingBehind()
    {
        node.PunchScale(Vector3.One, 0.4f, vibrato: 2);
        node.ShakeRotation(0.7f, 30);
        var cutShort = node.ShakePosition(1, 0.5f);
        game.Run(0.2f);
        Assert.NotEqual(Matrix4x4.Identity, node.World);

        node.PunchPosition(Vector3.Up, 0.3f);
        node.MoveTo(Vector3.Right, 0.2f);
        cutShort.Kill();
        game.Run(1);

        // Compared exactly: overlapping offsets, including those of the shake killed halfway, must
        // leave no trace beside the move.
        Assert.Equal(Matrix4x4.CreateTranslation(Vector3.Right), node.World);
    }

    [Fact]
    public void AYoyoEndsWhereItBegan()
    {
        // After the delay, 0.75 seconds of motion is one leg out and half a leg back, hence 2 at
        // 1.25 seconds.
        node.MoveXTo(4, 0.5f).Linear().Yoyo(2).Delayed(0.5f);
        game.Run(1.25f);
        Assert.Equal(2, node.Position.X, 0.01f);
        game.Run(1);
        Assert.Equal((0, false), (node.Position.X, node.IsTweening));
    }

    [Fact]
    public void APathIsWalkedAtAnEvenPace()
    {
        node.MoveThrough([new(3, 0, 0), new(3, 1, 0)], 1).Linear();
        game.Run(0.5f);
        // The path is 3 + 1 long, so half the time covers 2. Equal time for each leg would already
        // be at the corner.
        Near.Equal(new Vector3(2, 0, 0), node.Position);
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (float t = 0; t < 1; t += 0.001f)
                Assert.True(MathF.Abs(ease.Of(t + 0.001f) - ease.Of(t)) < 0.02f, $"{ease} jumps at {t}.");
    }
}
