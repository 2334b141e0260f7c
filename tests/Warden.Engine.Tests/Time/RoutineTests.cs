/*
 * Checks when routines resume, what stops them and which clock each wait follows. Routines run on
 * a component in a sandbox and add a line to the story once their waits are over, so after a run
 * the story tells which ones got through.
 */
namespace Warden.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Sandbox game = new();
    private readonly List<string> story = [];
    private readonly Lamp owner;

    public RoutineTests() => owner = game.Add(new Lamp());

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARoutineOutlivesItsComponentsSwitchButNotItsNodes()
    {
        // Due at 0.1 seconds, while the component is switched off, so it must still finish.
        owner.Run(Tell("disabled", PooledWaits.Wait(0.1f)));
        owner.Run(Tell("hidden", PooledWaits.Wait(0.5f)));
        owner.RunAsync(Tell("async", PooledWaits.WaitRealtime(0.5f)));

        owner.IsEnabled = false;
        game.Run(0.2f);
        // Hiding at 0.2 seconds ends the second routine for good, since showing the node again
        // does not revive it. The one started with RunAsync carries on.
        owner.Node.Hide();
        owner.Node.Show();
        game.Run(1);

        Assert.Equal(["disabled", "async"], story);
    }

    [Fact]
    public void EachKindOfWaitStopsWithItsOwnClock()
    {
        owner.Run(Tell("game", PooledWaits.Wait(1)));
        owner.Run(Tell("real", PooledWaits.WaitRealtime(1)));
        owner.Run(Tell("delay", Wait.Delay(1)));
        owner.After(1, () => story.Add("call"));

        (Clock.Scale, Tweens.Scale) = (0, 0);
        // With both scales at zero only the wait on real time can end.
        game.Run(2);
        Assert.Equal(["real"], story);

        Tweens.Scale = 1;
        game.Run(1.1f);
        // Delays and calls follow the tween clock and fall due together, so the lines are sorted
        // before comparing.
        Assert.Equal(["call", "delay", "real"], story.Order());

        Clock.Scale = 1;
        game.Run(1.1f);
        Assert.Equal("game", story[^1]);
    }

    [Fact]
    public void EndOfFrameWaitsTakeOneFrameEach()
    {
        // Three waits take three steps. Had the two equal waits ended in the same frame, the story
        // would be filled after two.
        owner.Run(Tell("done", Wait.EndOfFrame, Wait.EndOfFrame, Wait.NextFrame));
        game.Step(2);
        Assert.Empty(story);
        game.Step();
        Assert.Single(story);
    }

    [Fact]
    public void WaitingLoopsAndLoopingTweensAllocateNothing()
    {
        for (int i = 0; i < 6; i++)
            owner.Run(Tick());
        owner.Node.ScaleTo(2, 0.2f).Yoyo();
        // The first second fills pools and compiles code, so that the measured second shows only
        // the steady state.
        game.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static Routine Tick()
        {
            while (true)
                yield return PooledWaits.Wait(0.1f);
        }
    }

    private Routine Tell(string line, params Wait[] waits)
    {
        foreach (var wait in waits)
            yield return wait;
        story.Add(line);
    }
}
