/*
 * Fades the walking and running layers of prisoners, visitors and the identity check's guard. The
 * start and stop methods go through FadeIn and FadeOut to Fade and return at once, so the caller
 * has to time the stop to the movement.
 */
namespace Warden;

// A gait is a layer over the idle, faded in as someone sets off and out as he arrives.
public sealed partial class Day5Controller
{
    public required float SecondsPerAnimationChange { get; init; }

    public void PrisonerStartWalkingRoutine(Day5Prisoner prisoner) => FadeIn(prisoner, "Walk", WeightOf(prisoner));

    public void PrisonerStopWalkingRoutine(Day5Prisoner prisoner) => FadeOut(prisoner, "Walk", WeightOf(prisoner));

    public void GuardianStartWalkingRoutine() => FadeIn(Check.Guardian, "Walk");

    public void GuardianStopWalkingRoutine() => FadeOut(Check.Guardian, "Walk");

    public void GuardianStartRunningRoutine() => FadeIn(Check.Guardian, "Run");

    public void GuardianStopRunningRoutine() => FadeOut(Check.Guardian, "Run");

    public void VisitorStartWalkingRoutine(Day5Visitor visitor) => FadeIn(visitor, "Walk");

    public void VisitorStopWalkingRoutine(Day5Visitor visitor) => FadeOut(visitor, "Walk");

    /// <summary>A fake wrings his hands even as he walks.</summary>
    private float WeightOf(Day5Prisoner prisoner) => prisoner.IsFakePrisoner && !Room.SecondGameHasStarted ? 0.5f : 1;

    private void FadeIn(Day5Figure figure, string gait, float weight = 1) => Fade(figure, gait, 0, weight);

    private void FadeOut(Day5Figure figure, string gait, float weight = 1) => Fade(figure, gait, weight, 0);

    /// <summary>
    /// Sets the starting weight outright, so a stop should use the weight its start faded to, or
    /// the layer jumps. The time follows the change: a fake's 0.5 takes half of
    /// SecondsPerAnimationChange.
    /// </summary>
    private void Fade(Day5Figure figure, string gait, float from, float to)
    {
        var layer = figure.Animator.Layer(gait);
        layer.Weight = from;
        layer.FadeTo(to, MathF.Abs(to - from) * SecondsPerAnimationChange);
    }
}
