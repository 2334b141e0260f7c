/*
 * Shows either the male or the female guard and hides the other; Animator is null until one is
 * chosen.
 */
namespace Warden;

public sealed class Day5Guardian : Day5Figure
{
    public required Animator MaleAnimator { get; init; }
    public required Animator FemaleAnimator { get; init; }

    public void MakeMale() => Show(MaleAnimator.Node);

    public void MakeFemale() => Show(FemaleAnimator.Node);
}
