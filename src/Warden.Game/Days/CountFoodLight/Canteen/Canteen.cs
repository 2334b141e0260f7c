/*
 * Passes a queue of prisoners along the counter, each served soup and then a drink, as a chain of
 * routines in which one step starts the next. After Prepare, Begin runs SecondMechanic, which
 * leads to PrisonerToFoodCounter, Serve for each dish, and PrisonerLeaveFoodCounter, which fetches
 * the next prisoner or ends the game. OnUpdate turns touches into pouring only while Serving is
 * set, so that property is the gate between the routines and the input. Subclasses supply the
 * walks, the display of the pour, and CheckServings, which has to carry the chain on.
 */
namespace Warden;

/// <summary>Serving the queue: a held finger pours soup, then a drink, and each release is judged on a bar.</summary>
public abstract class Canteen(CanteenStage stage) : DayFourGame(stage.Environment)
{
    private const float SecondsAfterBadSoup = 1.2f;

    /// <summary>
    /// Added to the camera's place in world space. The finished hall is turned by 180 degrees, so
    /// the camera looks toward -z and a z of -1 lies in front of it.
    /// </summary>
    private static readonly Vector3 HintOffset = new(0, -2 / 3f, -1);

    private bool hasClicked;
    private float servingStartTime;
    private FluidParameters solverParameters;

    public CanteenStage Stage => stage;

    /// <summary>A pour has no maximum, and ends only when the finger lifts.</summary>
    public bool CreativeMode { get; init; }
    public bool SecondMechanicStarted { get; private set; }
    public int CurrentServing { get; private set; }

    /// <summary>What a touch would pour; null while the game waits.</summary>
    public Dish? Serving { get; private set; }
    public bool IsPouring { get; private set; }

    /// <summary>How much of the present dish has been poured, as a share of the bar.</summary>
    public float Ratio { get; private set; }
    /// <summary>
    /// Follows CurrentServing, so it means the next man as soon as that is raised. After the last
    /// of three it would index past the array, so finish with a prisoner before raising the count.
    /// </summary>
    public Day4_2Prisoner Prisoner => stage.Prisoners[CurrentServing];

    protected abstract float SecondsToReadySoup { get; }
    protected abstract float SecondsAfterBadDrink { get; }

    public override void Prepare()
    {
        SecondMechanicEarlySetup();
        SecondMechanicSetup();
        stage.Camera.Node.SnapTo(stage.SecondMechanicCameraPosition);
        stage.Camera.FieldOfView = 60;
        foreach (var prisoner in stage.Prisoners)
            prisoner.Animator.Set("WithPlate", true);
    }

    protected override void Begin() => RunAsync(SecondMechanic());

    /// <summary>Starts the prisoner toward the counter, and ends when he is all but there.</summary>
    protected abstract Routine Approach();

    /// <summary>Sends the prisoner off through <see cref="WalkAway"/>, and ends when he is out of sight.</summary>
    protected abstract Routine Depart();

    protected abstract void ShowPoured();

    /// <summary>
    /// Runs after each pour. It has to call Judge and then either Reopen or GoOnFrom, for nothing
    /// else moves the queue on.
    /// </summary>
    protected abstract Routine CheckServings(Dish dish);

    protected virtual void OnReady(Dish dish) { }

    protected virtual void OnAllServed() => End();

    /// <summary>
    /// Dish is a record, so == compares members; soup and drink stay distinct because each has its
    /// own hand.
    /// </summary>
    protected FluidEmitter EmitterOf(Dish dish) =>
        dish == stage.Soup ? Prisoner.FoodPlate.SoupEmitter : Prisoner.FoodPlate.DrinkEmitter;

    /// <summary>Closes the dish, and lets the prisoner show what he thinks of it.</summary>
    protected Verdict Judge(Dish dish)
    {
        Serving = null;
        // Each bound belongs to the zone above it. With bounds of 0.55 and 0.75, a Ratio of 0.55
        // is Right and 0.75 is Spilled; for soup, at 3 seconds to the bar, that means letting go
        // between 1.65 and 2.25 seconds.
        var verdict =
            Ratio < stage.ServingYellowZone ? Verdict.NotEnough
            : Ratio < stage.ServingGreenZone ? Verdict.Right
            : Verdict.Spilled;
        Haptics.Play(
            verdict switch
            {
                Verdict.NotEnough => HapticType.MediumImpact,
                Verdict.Right => HapticType.Success,
                _ => HapticType.Warning,
            }
        );
        Prisoner.Animator.Trigger(verdict == Verdict.Right ? "Glad" : "Sad");
        if (verdict == Verdict.Right)
            Effects.Sparkle().FireAt(EmitterOf(dish).Node.Position + Vector3.Down * 0.08f, 0.3f);
        return verdict;
    }

    protected Wait PauseAfterBad(Dish dish) =>
        PooledWaits.WaitRealtime(dish == stage.Soup ? SecondsAfterBadSoup : SecondsAfterBadDrink);

    /// <summary>
    /// Ratio is left alone, so the next press adds to what is there: soup left at 0.4 and poured
    /// for 0.6 seconds more comes to 0.6.
    /// </summary>
    protected void Reopen(Dish dish) => Serving = dish;

    protected void GoOnFrom(Dish dish) => RunAsync(dish == stage.Soup ? ServeDrink() : PrisonerLeaveFoodCounter());

    protected void WalkAway()
    {
        var exit = stage.PrisonerLeavingPosition.Position;
        stage.Drink.Hand.Set("Serve", false);
        Prisoner.FoodPlate.Solver.Parameters = solverParameters with { SleepThreshold = 1 };
        Prisoner.Node.TurnToFace(exit, 1.5f).Linear();
        Prisoner.StartWalking();
        Prisoner.Node.MoveTo(exit, 2.5f).Linear();
    }

    protected override void OnUpdate()
    {
        if (!SecondMechanicStarted)
            return;
        if (Pointer.Pressed)
        {
            hasClicked = true;
            stage.Hint.Hide();
        }
        // A finger already down when a dish opens pours nothing, since pouring begins only on a
        // new press.
        if (Serving is not { } dish)
            return;

        if (Pointer.Pressed)
            StartPouring(dish);
        if (IsPouring && Pointer.Released)
            StopPouring(dish);
        else if (IsPouring)
            Pour(dish);
    }

    private void SecondMechanicEarlySetup()
    {
        stage.ProgressBar.Hide();
        stage.Hint.Hide();
        (Serving, IsPouring, Ratio) = (null, false, 0);
    }

    /// <summary>
    /// The diners are built hidden, and appear here.
    /// </summary>
    private void SecondMechanicSetup() => Array.ForEach(stage.EatingFigurants, diner => diner.Node.Show());

    private Routine SecondMechanic()
    {
        yield return PooledWaits.WaitRealtime(0.2f);
        stage.ProgressBar.Show();
        stage.ProgressBarFilled.Fill = 0;
        // The coloured strips fill from the right, so each takes one minus its lower bound: red
        // 0.25, green 0.45 and yellow 0.7 for bounds of 0.75, 0.55 and 0.3.
        stage.ProgressBarRed.Fill = 1 - stage.ServingGreenZone;
        stage.ProgressBarGreen.Fill = 1 - stage.ServingYellowZone;
        stage.ProgressBarYellow.Fill = 1 - stage.ServingWhiteZone;

        SecondMechanicStarted = true;
        // Read before any WalkAway changes the sleep threshold. The first plate's values are then
        // given to each plate that reaches the counter.
        solverParameters = Prisoner.FoodPlate.Solver.Parameters;
        RunAsync(PrisonerToFoodCounter());
        Run(SecondTutorial());
    }

    private Routine SecondTutorial()
    {
        yield return PooledWaits.Wait(3);
        if (!hasClicked)
            stage.Hint.Show(Gesture.Hold(stage.Camera.Node.Position + HintOffset));
    }

    private Routine PrisonerToFoodCounter()
    {
        var plate = Prisoner.FoodPlate;
        Prisoner.ShowFoodPlate();
        // One renderer serves the whole queue, so it is pointed at the plate of whoever comes
        // next.
        stage.FluidRenderer.ParticleRenderers = [plate.SoupParticleRenderer, plate.DrinkParticleRenderer];
        yield return RunAsync(Approach());

        Prisoner.Node.TurnTo(stage.PrisonerWaitingPosition.Rotation, 0.3f).Linear();
        Prisoner.StopWalking();
        plate.Solver.Parameters = solverParameters;
        // As long as the turn above, which is not awaited itself.
        yield return PooledWaits.WaitRealtime(0.3f);
        RunAsync(ServeSoup());
    }

    private Routine ServeSoup() => Serve(stage.Soup, after: SecondsToReadySoup);

    private Routine ServeDrink() => Serve(stage.Drink, after: 0.5f);

    private Routine Serve(Dish dish, float after)
    {
        // Both flags are set, so calling one hand in also sends the other away. The wait then
        // gives the hand time to arrive before touches count.
        stage.Soup.Hand.Set("Serve", dish == stage.Soup);
        stage.Drink.Hand.Set("Serve", dish == stage.Drink);
        yield return PooledWaits.WaitRealtime(after);
        (Serving, Ratio, stage.ProgressBarFilled.Fill) = (dish, 0, 0);
        OnReady(dish);
    }

    private void StartPouring(Dish dish)
    {
        (IsPouring, servingStartTime) = (true, Clock.Time);
        Run(Day4Haptic(0.2f));
        dish.Hand.Set("Pour", true);
        EmitterOf(dish).Speed = dish.EmitterSpeed;
    }

    private void Pour(Dish dish)
    {
        // Adds only the time since the last frame, as the start time is moved up on the next line.
        // For a MaxTime of 3, a frame of 0.03 seconds adds 0.01.
        Ratio += (Clock.Time - servingStartTime) / dish.MaxTime;
        servingStartTime = Clock.Time;
        Sfx.Loop(Sounds.Water, volume: 0.7f, pitch: 0.7f + 0.6f * Maths.Clamp01(Ratio));
        ShowPoured();
        // The finger may still be down here. Its later release does nothing, because IsPouring is
        // already false.
        if (Ratio > 1 && !CreativeMode)
            StopPouring(dish);
    }

    private void StopPouring(Dish dish)
    {
        (IsPouring, IsHapticAvailable, EmitterOf(dish).Speed) = (false, false, 0);
        dish.Hand.Set("Pour", false);
        Sfx.Stop(Sounds.Water);
        RunAsync(CheckServings(dish));
    }

    private Routine PrisonerLeaveFoodCounter()
    {
        yield return RunAsync(Depart());
        // Both lines need the man who is leaving, so they come before CurrentServing is raised.
        Prisoner.FoodPlate.Solver.Teardown();
        Prisoner.Node.Hide();

        if (++CurrentServing < stage.ServingCounts[CurrentLevel])
            RunAsync(PrisonerToFoodCounter());
        else
        {
            Log.Debug("proceed to 3rd mechanic");
            OnAllServed();
        }
    }

    protected enum Verdict
    {
        NotEnough,
        Right,
        Spilled,
    }
}
