/*
 * Covers the prison fight, from the live brawl through the paused choice of orders to the recorded
 * footage in which the player looks for the fighter who started it. PlayToFootage takes a run
 * through the first two stages: it waits for the clock to stop, sends the guards and waits for
 * SpotingCriminal. Scrub then moves the slider, and poses, moods and picks are read from
 * PrisonFightManager. Other tests stop earlier to look at the recording, the smoke, the camera
 * feeds or the alarm. The last two spawn a recorder and a rewinding effect of their own.
 */
using Warden.Day6;
using static Warden.Day6.PrisonFightManager;

namespace Warden.Tests;

public sealed class FightTests
{
    private const int Row = 9;

    private static PrisonFightManager Fight => PrisonFightManager.Required;

    /// <summary>
    /// Runs on three screen shapes, two frame rates and three seeds, since who covers whom depends
    /// on the view and on how the fight unfolds.
    /// </summary>
    [Theory]
    [InlineData(ScreenShape.Tall, 60, 1)]
    [InlineData(ScreenShape.Classic, 30, 2)]
    [InlineData(ScreenShape.Tablet, 60, 3)]
    public void TheMarkedStretchShowsTheStarterAttackingAndNobodyHidesHim(ScreenShape shape, int fps, int seed)
    {
        using var run = GameRun.Alone(
            Row,
            new()
            {
                Shape = shape,
                Fps = fps,
                Seed = seed,
            }
        );
        PlayToFootage(run);

        // The marked stretch is a share of the whole recording, so its length in frames varies
        // with the run. Every third frame of it is sampled.
        int length = (int)(MarkedShare * Fight.FightEndFrame);
        for (int into = 1; into < length; into += 3)
        {
            Scrub(run, Fight.FightStartedFrame + into);
            var starter = Fight.FightStarterPrisoner;
            // Picks at the screen point of the starter's head; another fighter in front would be
            // returned instead.
            Assert.Same(starter, Fight.FighterAt(Aim.Of(starter.GetHeadTransform())));
            // Being the one angry face is required for the first two thirds of the stretch. After
            // that others may turn angry too.
            if (into < length * 2 / 3)
                Assert.Equal([starter], Fight.FighterPrisoners.Where(fighter => MoodOf(fighter) == Mood.Angry));
        }
        // The last sampled frame leaves the camera zoomed in near 22. Scrubbing back to the start
        // must widen it beyond 28 within about a second.
        Assert.Equal(22, Fight.KitchenCameraUI.FieldOfView, tolerance: 0.5);

        Scrub(run, Fight.FightStartedFrame);
        run.Wait(1);
        Assert.True(Fight.KitchenCameraUI.FieldOfView > 28);
    }

    [Fact]
    public void ThePauseIsNotRecordedAndScrubbingEitherWayBringsBackEachPose()
    {
        using var run = GameRun.Alone(Row);
        List<Vector3> filmed = [];
        var hand = Fight.FightStarterPrisoner.Node.GetBelow<Figure>()[Bone.RightHand];
        // Steps by hand until the game pauses, noting the hand once per recorded frame. Nothing is
        // added at frame 0, so recorded frame n sits at index n - 1, which the lookup below relies
        // on.
        for (; Clock.Scale > 0; run.Step())
            if (Fight.CurrentRecordedFrame > 0)
                filmed.Add(hand.Position);

        int recorded = Fight.CurrentRecordedFrame;
        // The clock is stopped here, so two more seconds of stepping must add no frames.
        run.Wait(2);
        Assert.Equal(recorded, Fight.CurrentRecordedFrame);

        PlayToFootage(run);
        Assert.InRange(Fight.CurrentFrame, Fight.FightEndFrame / 2, Fight.FightEndFrame - 3);
        // The order jumps back, forward and back again, so a pose that was right just for playing
        // onwards would show.
        foreach (int frame in (int[])[200, 3, Fight.FightStartedFrame, 60])
        {
            Scrub(run, frame);
            Assert.InRange(hand.Position.DistanceTo(filmed[frame - 1]), 0, 0.05f);
        }
    }

    [Fact]
    public void RecordingAllocatesOnlyWhenItsTracksGrow()
    {
        using var run = GameRun.Alone(Row);
        run.Wait(1.2f);
        // Metering begins after 1.2 seconds to keep start-up allocations out. Over the next 0.8
        // seconds up to three frames may allocate, which leaves room for track growth but not for
        // a cost per frame.
        run.Meter = new();
        run.Wait(0.8f);
        Assert.InRange(run.Meter.Frames.Count(frame => frame.Bytes > 0), 0, 3);
    }

    [Fact]
    public void SmokeRoutsTheFightersOnlyOnceThrownAndEndsTheFightInFourSeconds()
    {
        using var run = GameRun.Alone(Row);
        WaitForOrders(run);
        // Up to two fighters may already be running before the smoke; the point is that the rest
        // are not.
        Assert.InRange(Fight.FighterPrisoners.Count(fighter => fighter.IsRunningAway), 0, 2);

        run.Hand.Click((UiRect)Fight.BoxObject);
        run.Wait(1.3f);
        Assert.All(Fight.FighterPrisoners, fighter => Assert.True(fighter.IsRunningAway));
        Assert.All(Fight.Guards, guard => Assert.Equal(Guard.State.Wait, guard.Orders));

        // Brings the time since the click to 3.9 seconds, still in GuardsSended. The next 0.3
        // makes 4.2, by when the state must have changed, which brackets the four seconds.
        run.Wait(2.6f);
        Assert.Equal(PrisonState.GuardsSended, Fight.State);
        run.Wait(0.3f);
        Assert.Equal(PrisonState.SpotingCriminal, Fight.State);
    }

    [Fact]
    public void AFighterWithNobodyToPickStandsUntilThereIsSomeone()
    {
        using var run = GameRun.Alone(Row);
        // With the manager off, the two flags set below decide who is in the fight.
        Fight.IsEnabled = false;
        var (loner, other) = (Fight.FighterPrisoners[2], Fight.FighterPrisoners[5]);
        var place = loner.Node.Position;

        loner.IsFighting = true;
        run.Wait(1);
        Assert.Equal(place, loner.Node.Position);

        // Gives the loner its first possible enemy; half a second must be enough to choose him and
        // start moving.
        other.IsFighting = true;
        run.Wait(0.5f);
        Assert.Same(other, loner.Enemy);
        Assert.NotEqual(place, loner.Node.Position);
    }

    [Fact]
    public void TheFirstCameraAndTheUnarmedAlarmIgnoreTaps()
    {
        using var run = GameRun.Alone(Row);
        run.Wait(1);
        run.Hand.Tap(Scenes.Root.GetBelow<AlarmButton>());
        // Going in reverse leaves the first camera until last. If it took the tap, the big screen
        // would no longer show material 1.
        foreach (var button in Scenes.Root.AllBelow<CameraSwitchSystem>().Reverse().ToArray())
            run.Hand.Tap(button);

        Assert.Same(Fight.CameraMaterials[1], Fight.BigScreenMesh.Material);
        Assert.Equal([HapticType.LightImpact, HapticType.LightImpact], run.Vibrations);
    }

    [Fact]
    public void WhileTheOrdersWaitEachCameraFilmsTheStillHallOnce()
    {
        using var run = GameRun.Alone(Row);
        var feeds = Scenes.Root.GetBelow<FeedSwitcher>().Cameras;
        WaitForOrders(run);
        // During the pause each feed is stale for one step out of 45: it is refreshed once and
        // then left alone. Once time runs again, four steps must bring at least two refreshes in
        // all.
        Assert.Equal([1, 1, 1], Filmed(frames: 45));

        Fight.SendTheGuards();
        Assert.True(Filmed(frames: 4).Sum() >= 2);

        // Counts, for each feed, the steps after which it is marked stale. It advances the run
        // itself, so the moment of the call matters.
        int[] Filmed(int frames)
        {
            int[] filmed = new int[feeds.Length];
            for (int frame = 0; frame < frames; frame++)
            {
                run.Step();
                foreach (var (i, feed) in feeds.Index())
                    filmed[i] += feed.IsStale ? 1 : 0;
            }
            return filmed;
        }
    }

    [Fact]
    public void AFightThatRunsOutBehindTheOrdersTakesThemAway()
    {
        // Goes through a resumed save and the tap to play instead of the Alone shortcut, because
        // this case needs the advertisement that the box opens.
        using var run = new GameRun(new());
        run.Resume(days: $"{Row}/");
        run.TapToPlay();
        run.Until(() => Fight.State == PrisonState.FightStarted, "the brawl begins");
        run.Hand.Tap(Scenes.Root.GetBelow<AlarmButton>());
        WaitForOrders(run);
        run.Hand.Click((UiRect)Fight.BoxObject);
        // Closing early means the smoke is not granted, so the fight has to run out while the
        // orders panel is still up.
        run.CloseAdvertisementEarly();

        run.Until(() => Fight.State == PrisonState.SpotingCriminal, "the footage comes up");
        Assert.False(Fight.StopTheFightPanel.IsShown);
    }

    [Fact]
    public void AWrongTapFlashesAndItsNoteGivesWayToTheRightOne()
    {
        using var run = GameRun.Alone(Row);
        PlayToFootage(run);
        // At the first frame one fighter is still doing push-ups, which gives a sure wrong answer
        // to press.
        Scrub(run, 1);
        var pressingUp = Fight.FighterPrisoners.Single(fighter => fighter.Pastime == Prisoner.IdleType.PushUp);
        var skin = pressingUp.Node.GetBelow<SkinnedModel>();
        // Kept before the press, because the flash swaps the material and the test must see this
        // same one return.
        var clothes = skin.Material;

        run.Hand.Press(pressingUp.GetHeadTransform());
        Assert.Same(pressingUp.WrongSelectionMaterial, skin.Material);
        Assert.True(Fight.InfoPanelWrongPrisoner.IsShown);

        run.Hand.Tap(Fight.FightStarterPrisoner.GetHeadTransform());
        run.Wait(2);
        Assert.Same(clothes, skin.Material);
        Assert.False(Fight.InfoPanelWrongPrisoner.IsShown || Fight.InfoPanelFindCriminal.IsShown);
        Assert.Equal([HapticType.Warning, HapticType.Success], run.Vibrations[^2..]);
    }

    /// <summary>
    /// The hand is checked 2.65 seconds after the scrub starts. Scrubbing at 1 second leaves it on
    /// show by 3.65 seconds, while scrubbing at 2.3 still keeps it away at 4.95.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2.3f, false)]
    public void OnlyScrubbingInTheSecondBeforeItIsDueKeepsTheHandAway(float scrubbedAt, bool isHandShown)
    {
        using var run = GameRun.Alone(Row);
        PlayToFootage(run);

        run.Wait(scrubbedAt);
        Scrub(run, 5);
        run.Wait(2.5f);

        Assert.Equal(isHandShown, Fight.HandTutorialObj.IsShown);
    }

    [Fact]
    public void TheRigPlaysBackWhatItRecordedAndWrapsAtBothEnds()
    {
        using var run = GameRun.Alone(Row);
        var runner = Scenes.Spawn(new Node().With(new Animator(new StateMachine("Idle", Clip.None).Parameter("Run"))));
        runner.Add(new Temp_Prisoner { Runs = true });
        var rig = runner.Add(
            new TransformRecorder { RootParent = runner, RecorderState = TransformRecorder.State.Record }
        );
        run.Wait(1);

        rig.RecorderState = TransformRecorder.State.Play;
        // The runner covers about 0.05 a frame, so frame 30 lies near 1.55. Frame -1 wraps to the
        // end of the one-second recording, near 3, and 999 wraps to its start. The tolerance
        // allows about two frames.
        foreach (var (frame, z) in new[] { (30, 1.55), (-1, 3), (999, 0.05) })
        {
            rig.Frame = frame;
            run.Wait(0.1f);
            Assert.Equal(z, runner.Position.Z, tolerance: 0.11);
        }
    }

    [Fact]
    public void ARewoundEffectThinsBackToNothing()
    {
        using var run = GameRun.Alone(Row);
        var stream = new Particles
        {
            Shape = new(),
            Rate = 20,
            Loops = true,
            Life = 10,
        };
        // The effect starts with about 40 particles, which is 20 a second for 2 seconds. Rewinding
        // at double speed takes away 40 a second, so half a second leaves about 20 and a full
        // second leaves none.
        Scenes.Spawn(new Effect("Stream", stream).With(new ParticleRewind { SimulationSpeedScale = 2 }));
        Assert.InRange(stream.Count, 39, 41);

        run.Wait(0.5f);
        Assert.InRange(stream.Count, 18, 22);
        run.Wait(1);
        Assert.Equal((0, false), (stream.Count, stream.IsEmitting));
    }

    private static Mood MoodOf(FighterPrisoner fighter) => fighter.Node.GetBelow<Figure>().Mood;

    /// <summary>
    /// A clock scale of 0 is the sign that the orders are waiting, as the brawl stops the clock at
    /// that point.
    /// </summary>
    private static void WaitForOrders(GameRun run) => run.Until(() => Clock.Scale == 0, "the game pauses");

    /// <summary>
    /// Needs a run whose fight has not yet been stopped. It sends the guards by direct call,
    /// without the panel, and fails if the footage takes longer than 6.2 seconds.
    /// </summary>
    private static void PlayToFootage(GameRun run)
    {
        WaitForOrders(run);
        Fight.SendTheGuards();
        run.Until(() => Fight.State == PrisonState.SpotingCriminal, "the footage comes up", within: 6.2f);
    }

    /// <summary>
    /// Setting the slider is not enough by itself: the 0.15 seconds let the figures and camera take
    /// up the new frame before anything is read.
    /// </summary>
    private static void Scrub(GameRun run, int frame)
    {
        Fight.FootageFrameSlider.Value = frame;
        run.Wait(0.15f);
    }
}
