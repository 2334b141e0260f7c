/*
 * Compares arms by where their fingertip and pinch point land. One hand shape is reached by tween,
 * by clip and by direct build, and must come out the same each way.
 */
namespace Warden.Art.Tests;

public sealed class WardenArmTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATweenAClipAndACloneAllArriveAtTheSameHand()
    {
        var wanted = WardenArm.Left(HandShape.Grip).Get<WardenArm>().Fingertip.Position;
        var open = Scenes.Spawn(WardenArm.Left(HandShape.Open));
        var tweened = Scenes.Spawn(open.Clone()).Get<WardenArm>();
        tweened.ShapeTo(HandShape.Fist, 1);
        // Must win over the tween to the fist, which takes 1 s and would still be running when the
        // hand is measured at 0.5 s.
        tweened.ShapeTo(HandShape.Grip);

        var closing = new Clip(0.3f).With(
            WardenArm.Fingers(isLeft: false, (0, HandShape.Open), (0.2f, HandShape.Grip))
        );
        // The finger clip is written for the right hand, so it is mirrored to play on a left arm.
        var played = Scenes.Spawn(WardenArm.Left().With(new Animator(closing.Mirrored()))).Get<WardenArm>();
        game.Run(0.5f);

        Near.Equal(wanted, tweened.Fingertip.Position);
        Near.Equal(wanted, played.Fingertip.Position);
        // The source of the clone must keep its open hand.
        Assert.True(open.Get<WardenArm>().Fingertip.Position.DistanceTo(wanted) > 0.05f);
    }

    [Fact]
    public void APaperIsPinchedWhereAskedWithTheFingersBehindIt()
    {
        var arm = WardenArm.Right().Scaled(2).Get<WardenArm>();
        arm.PinchAt(new(1, 2, 3), heading: -40);
        Near.Equal(new(1, 2, 3), arm.Pinch.Position);
        // The paper lies at Z 3, with the fingertip beyond it and the thumb on the near side.
        Assert.True(arm.Fingertip.Position.Z > 3 && arm.Node.Find("RightThumb3").Position.Z < 3);
    }
}
