/*
 * Runs animators on a small body with an arm and a leg and reads the outcome from the arm's X.
 * Stand keeps both parts at a fixed X, so the number tells which clip shows or how several are
 * blended, while Slide takes the arm from 0 to 10 in one second, so X is ten times the clip's
 * time. Spawn puts the body into the sandbox's scene, and the tests then alternate between
 * changing parameters and running frames. Worker is shared by many of the tests, so what they
 * change must stay in the animator and out of the machine.
 */
namespace Warden.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Clip Slide = new Clip(1).Move("Arm", (0, 0), (1, 10, 0, 0, Ease.Linear));
    /// <summary>
    /// Each state has an X of its own: Idle 1, walk 2, sit 3 and fall -1. Carry would put the arm
    /// at 5, but starts without weight and so doesn't show.
    /// </summary>
    private static readonly StateMachine Worker = new StateMachine("Idle", Stand(1))
        .While("walk", Stand(2))
        .While("sit", Stand(3))
        .Once("pick", Slide.Event(0, "start").Event(0.5f, "grab").Event(1, "end"))
        .Hold("fall", Stand(-1))
        .Layer("Carry", Stand(5), weight: 0, mask: "Arm");

    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void FlagsAndTriggersChooseTheState()
    {
        var animator = Spawn(new(Worker));
        (Action Change, float Seconds, string State)[] story =
        [
            (() => animator.Set("walk", true), 0.3f, "walk"),
            (() => animator.Set("sit", true), 0.3f, "sit"),
            (() => animator.Trigger("pick"), 0.9f, "pick"),
            (() => { }, 0.2f, "sit"),
            (() => animator.Set("sit", false), Sandbox.FrameTime, "walk"),
            (() => animator.Set("walk", false), 0.3f, "Idle"),
            (() => animator.Perform(Slide), 1.3f, "Idle"),
            (() => animator.Trigger("fall"), 3, "fall"),
        ];
        // The rows build on each other. With both flags set, sit wins over walk; pick lasts 1 s,
        // so it is seen at 0.9 s and has given way to sit at 1.1 s. A performed clip leaves the
        // state's name at Idle.
        foreach (var (change, seconds, state) in story)
        {
            change();
            game.Run(seconds);
            Assert.Equal(state, animator.State);
        }
        Assert.Equal(-1, X(animator));
    }

    [Fact]
    public void ATransitionWaitsForAllItsConditionsAndKeepsItsTrigger()
    {
        var animator = Spawn(
            new(
                new StateMachine("Slide", Slide, speedFrom: "pace")
                    .State("Done", Clip.None)
                    .Go("Slide", "Done", When.Triggered("go") & When.Is("kind", 2) & When.Ended)
            )
        );
        // Fired first, the trigger must stay pending until the other conditions hold. At pace 0.5
        // the one-second slide takes 2 s, so nothing changes at 1.9 s; at 2.1 s the state moves on
        // and the trigger is used up.
        animator.Trigger("go");
        animator.Set("kind", 2);
        animator.Set("pace", 0.5f);
        game.Run(1.9f);
        Assert.Equal("Slide", animator.State);
        game.Run(0.2f);
        Assert.Equal(("Done", false), (animator.State, animator.IsSet("go")));
    }

    [Fact]
    public void AnInterruptedFadeNeverJumps()
    {
        var animator = Spawn(new(Worker));
        game.Step();
        foreach (string state in new[] { "sit", "fall", "walk", "fall" })
        {
            animator.CrossFade(state, 0.5f);
            // Eight frames are about a quarter of a 0.5 s fade, so each following fade interrupts
            // the one before.
            for (int i = 0; i < 8; i++)
            {
                float before = X(animator);
                game.Step();
                // An even fade from 3 to -1 over 30 frames moves about 0.13 a frame. The limit
                // leaves room for easing but not for a snap to the pose of either state.
                Assert.InRange(X(animator) - before, -0.35f, 0.35f);
            }
        }
        game.Run(0.5f);
        Assert.Equal(-1, X(animator));
    }

    [Fact]
    public void LayersAndMixesBlendByWeightWithinTheirMask()
    {
        var machine = new StateMachine("Idle", Motion.Mix("pace", Stand(0), Stand(4)));
        var animator = Spawn(new(machine.Layer("Carry", Stand(5), weight: 0, mask: "Arm")));
        animator.Set("pace", 0.25f);
        animator.Layer("Carry").FadeTo(1, 1);
        game.Run(0.5f);
        // The mix gives 1, a quarter of the way from 0 to 4. The layer is half faded in, and
        // halfway from 1 to 5 is 3.
        Assert.Equal(3, X(animator), 0.01f);

        // A weight above 1 must act as 1: unlimited, the arm would go to 9. The leg is outside the
        // mask and keeps the 1 of the mix.
        animator.Layer("Carry").Weight = 2;
        game.Step();
        Assert.Equal((5, 1), (X(animator), X(animator, "Leg")));
    }

    [Fact]
    public void EventsComeOnceEachInOrderEvenSeveralLapsAFrame()
    {
        List<string> heard = [];
        var animator = Spawn(new(Worker));
        foreach (string name in new[] { "start", "grab", "end", "tick" })
            animator.On(name, () => heard.Add(name));
        animator.Trigger("pick");
        game.Run(3);
        Assert.Equal(["start", "grab", "end"], heard);

        heard.Clear();
        // The clip is shorter than a frame of 0.0167 s, so more than two laps pass in each. One
        // second holds 142.86 laps, hence 142 events.
        animator.Perform(new Clip(0.007f).Event(0.007f, "tick").Looped());
        game.Run(1);
        Assert.Equal(142, heard.Count);
    }

    [Fact]
    public void PlayShowsItsExactTimeAndReleasedNodesAreLeftAlone()
    {
        var animator = Spawn(new(new StateMachine("Rest", Clip.None).State("Slide", Slide)));
        // The next frame must show the requested time itself, 0.25 and X 2.5, without a frame's
        // time added.
        animator.Play("Slide", at: 0.25f);
        game.Step();
        Assert.Equal((2.5f, 0.25f), (X(animator), animator.NormalisedTime));

        animator.Play("Rest");
        game.Step();
        Assert.Equal(0, X(animator));
        // Rest moves nothing, so once the arm is back at 0 the animator must stop writing to it,
        // and a position set from outside stays.
        animator.Node.Find("Arm").At(7, 0);
        game.Step();
        Assert.Equal(7, X(animator));
    }

    [Fact]
    public void DisablingFreezesAndHidingResets()
    {
        var animator = Spawn(new(Worker));
        animator.Set("walk", true);
        animator.Layer("Carry").Weight = 0.5f;
        animator.Trigger("pick");
        game.Run(0.5f);
        float frozen = X(animator);
        animator.IsEnabled = false;
        // Long enough for the remaining half of pick to finish if the animator were still running.
        game.Run(1);
        Assert.Equal((frozen, "pick"), (X(animator), animator.State));

        // Hiding must clear the flag, the trigger and the layer's weight together. A surviving
        // walk flag would lead away from Idle, and the weight of 0.5 would put the arm at 3
        // instead of 1.
        animator.Node.Hide();
        animator.Node.Show();
        animator.IsEnabled = true;
        game.Step();
        Assert.Equal((1, "Idle"), (X(animator), animator.State));
    }

    [Fact]
    public void ACloneMovesItsOwnNodesByItsOwnParameters()
    {
        var source = Spawn(new(Worker));
        game.Step();
        var copy = source.Node.Clone().Get<Animator>();
        // Set on the copy before it is spawned; the source must stay at Idle's 1 while the copy
        // goes to sit's 3.
        copy.Set("sit", true);
        Scenes.Spawn(copy.Node);
        game.Run(0.5f);
        Assert.Equal((1, 3), (X(source), X(copy)));
    }

    [Fact]
    public void PhaseAndRealTimeAreKept()
    {
        var animator = Spawn(new(Slide.Looped()) { Phase = 0.75f, CountsRealTime = true });
        // Game time stands still, so only real time can move the clip. From phase 0.75, half a
        // second leads to 1.25, a quarter into the next lap, where X is 2.5.
        Clock.Scale = 0;
        game.Run(0.5f);
        Assert.Equal(2.5f, X(animator), 0.01f);
    }

    [Fact]
    public void AnOffsetParameterSetsItsStateAheadAtOnceAndNoOther()
    {
        var machine = new StateMachine("Idle", Slide.Looped(), offsetFrom: "offset").While("sit", Slide.Looped());
        var animator = Spawn(new(machine));
        game.Run(0.25f);
        animator.Set("offset", 1.5f);
        game.Step();
        // The offset of 1.5 is added to the 0.25 already played, plus the frame just run. The
        // normalised time keeps whole laps, 1.75, while X shows the place within the lap, 7.5.
        Assert.Equal(7.5f + 10 * Sandbox.FrameTime, X(animator), 0.1f);
        Assert.Equal(1.75f + Sandbox.FrameTime, animator.NormalisedTime, 0.01f);

        animator.Set("sit", true);
        game.Run(0.5f);
        // The sit state names no offset, so after 0.5 s it is halfway, at 5. With the offset it
        // would stand at the seam of a lap.
        Assert.Equal(5, X(animator), 0.3f);
    }

    [Fact]
    public void UnknownNamesAreErrors()
    {
        var animator = new Animator(Worker);
        Action[] mistakes =
        [
            () => animator.Set("run", true),
            () => animator.Get("run"),
            () => animator.Trigger("walk"),
            () => animator.Play("Run"),
            () => animator.Layer("Run"),
            () => Worker.Go("Carry", "Run", When.Ended),
        ];
        // A flag counts as unknown when used as a trigger, as walk is here, and a wrong name must
        // throw at the call itself.
        Assert.All(mistakes, mistake => Assert.Throws<ArgumentException>(mistake));
    }

    [Fact]
    public void AFrameAllocatesNothing()
    {
        var animator = Spawn(new(Worker));
        animator.Layer("Carry").Weight = 0.5f;
        animator.Trigger("pick");
        // One full pick is played before counting, so the counted one repeats work already done.
        // The half-weighted layer keeps blending in the measurement.
        game.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.Trigger("pick");
        game.Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Clip Stand(float x) => new Clip(1).Move("Arm", (0, x, 0, 0)).Move("Leg", (0, x, 0, 0)).Looped();

    /// <summary>
    /// The arm and leg are in place before the animator is added, since its clips look for them by
    /// name.
    /// </summary>
    private static Animator Spawn(Animator animator) =>
        Scenes.Spawn(new Node("Body").Holding(new Node("Arm"), new Node("Leg"))).Add(animator);

    private static float X(Animator animator, string part = "Arm") => animator.Node.Find(part).LocalPosition.X;
}
