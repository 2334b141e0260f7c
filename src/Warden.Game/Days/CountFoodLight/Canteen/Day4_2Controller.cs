/*
 * Plays the canteen by itself, with a marker on the bar and a text for each verdict. For every
 * dish the base class calls OnReady, which sets the hand to follow the nozzle, then ShowPoured on
 * each frame of pouring, then CheckServings, which reopens the dish or goes on. The field holding
 * keeps the one endless routine, which has to be stopped before the next dish starts its own.
 * Prepare and OnAllServed are a pair: the first changes the global physics step and the second
 * restores it.
 */
namespace Warden;

/// <summary>Hosts the canteen in a scene of its own.</summary>
public sealed class Day4_2Controller : DayFourHost<Day4_2Controller>;

/// <summary>The canteen of that scene: a marker rides the bar, verdicts are spelt out, and short measure is topped up.</summary>
public sealed class SingleCanteen(CanteenStage stage) : Canteen(stage)
{
    private const float ServingPhysicsStep = 0.04f;
    private const float MarkerQuickness = 30;

    /// <summary>The share of the way to its emitter that a hand makes up each frame.</summary>
    private const float HandQuickness = 0.75f;

    private RunningRoutine? holding;

    public required UiRect ProgressArrow { get; init; }
    public required float ProgressArrowMinX { get; init; }
    public required float ProgressArrowMaxX { get; init; }
    public required Color ProgressGreen { get; init; }
    public required Color ProgressGreenBright { get; init; }
    public required Color ProgressRed { get; init; }
    public required Color ProgressRedBright { get; init; }
    public required UiFeedback NotEnoughText { get; init; }
    public required UiFeedback SuccessText { get; init; }
    public required UiFeedback SpilledText { get; init; }

    protected override float SecondsToReadySoup => 0.6f;
    protected override float SecondsAfterBadDrink => 0.5f;

    public override void Prepare()
    {
        base.Prepare();
        Clock.PhysicsStep = ServingPhysicsStep;
    }

    protected override Routine Approach()
    {
        var counter = Stage.PrisonerWaitingPosition.Position;
        Prisoner.StartWalking();
        yield return PooledWaits.WaitRealtime(0.1f);
        Prisoner.Node.LookAt(counter);
        Prisoner.Node.MoveTo(counter, 0.8f).Linear();
        // The walk takes 0.8 seconds, so this ends 0.1 seconds before he arrives.
        yield return PooledWaits.WaitRealtime(0.7f);
    }

    protected override Routine Depart()
    {
        yield return PooledWaits.WaitRealtime(0.1f);
        WalkAway();
        // WalkAway's move lasts 2.5 seconds, so he is hidden after 40% of the way, and that has to
        // be out of the camera's view.
        yield return PooledWaits.WaitRealtime(1);
    }

    protected override void OnReady(Dish dish)
    {
        // Runs once per dish and not after a Reopen, so a dish that is topped up keeps its marker
        // where it was.
        holding = Run(HoldEmitterAbove(dish));
        ProgressArrow.MoveLocalXTo(ProgressArrowMinX, 0.1f);
    }

    protected override void ShowPoured()
    {
        var place = ProgressArrow.LocalPosition;
        float x = float.Lerp(ProgressArrowMinX, ProgressArrowMaxX, Ratio);
        // Eases toward the place for Ratio instead of jumping. At 60 frames a second the weight is
        // 0.5, half the remaining gap per frame; a Ratio of 0.65 aims at x = 129.
        ProgressArrow.LocalPosition = place with { X = Maths.Mix(place.X, x, Clock.Delta * MarkerQuickness) };
    }

    protected override Routine CheckServings(Dish dish)
    {
        var verdict = Judge(dish);
        AnimateTextFeedback(verdict);
        if (dish == Stage.Drink)
            holding?.Stop();
        if (verdict != Verdict.NotEnough)
        {
            ProgressArrow.PunchScale(new(1 / 3f), 0.3f, vibrato: 1);
            Run(BlinkColor(isGreen: verdict == Verdict.Right));
        }

        // A right measure goes on at once. The others wait first, and touches are ignored
        // meanwhile because Judge has closed the dish.
        if (verdict != Verdict.Right)
            yield return PauseAfterBad(dish);
        if (verdict == Verdict.NotEnough)
            Reopen(dish);
        else
        {
            holding?.Stop();
            GoOnFrom(dish);
        }
    }

    protected override void OnAllServed()
    {
        Stage.ProgressBar.Hide();
        Clock.PhysicsStep = Clock.DefaultPhysicsStep;
        base.OnAllServed();
    }

    private void AnimateTextFeedback(Verdict verdict)
    {
        var text = verdict switch
        {
            Verdict.NotEnough => NotEnoughText,
            Verdict.Right => SuccessText,
            _ => SpilledText,
        };
        text.Play();
    }

    private Routine HoldEmitterAbove(Dish dish)
    {
        var (hand, emitter) = (dish.Hand.Node, EmitterOf(dish).Node);
        // Where the hand must be for its tip to meet the emitter: with the tip 0.1 below the hand,
        // that is 0.1 above the emitter. It is worked out anew on each call, since both the tray
        // and the tip can move.
        Vector3 Target() => emitter.Position + hand.Position - dish.HandTip.Position;

        yield return hand.MoveTo(Target(), 0.5f);
        while (true)
        {
            // Closes three quarters of the gap per frame, so 4 cm becomes 1 cm and then 2.5 mm.
            hand.Position = hand.Position.Mix(Target(), HandQuickness);
            yield return Wait.NextFrame;
        }
    }

    private Routine BlinkColor(bool isGreen)
    {
        var zone = isGreen ? Stage.ProgressBarGreen : Stage.ProgressBarRed;
        var (normal, bright) = isGreen ? (ProgressGreen, ProgressGreenBright) : (ProgressRed, ProgressRedBright);
        // Three blinks of 0.3 seconds, each ending on the normal colour, so the zone is left as it
        // was found.
        for (int blink = 0; blink < 3; blink++)
        {
            yield return PooledWaits.Wait(0.15f);
            zone.Color = bright;
            yield return PooledWaits.Wait(0.15f);
            zone.Color = normal;
        }
    }
}
