/*
 * Shows one of the visitor's models at random for the chosen gender; each call draws again, so the
 * look may change.
 */
namespace Warden;

public sealed class Day5Visitor : Day5Figure
{
    public required Animator[] MaleAnimators { get; init; }
    public required Animator[] FemaleAnimators { get; init; }
    public required Day5Prisoner VisitedPrisoner { get; init; }

    public void MakeMale() => Show(Chance.Pick(MaleAnimators).Node);

    public void MakeFemale() => Show(Chance.Pick(FemaleAnimators).Node);
}
