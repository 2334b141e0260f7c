/*
 * Runs one cabinet: PrepareStage shuts the doors, places the camera and deals the objects, then
 * StartStage swings the doors open and flies the camera in. During play Day14Object asks it to
 * show and hide silhouettes, and Day14Manager asks NextMove what the hint hand should act out.
 * Complete reports to the manager and plays the opening in reverse. The slots hold the state of
 * the game; nothing here keeps a second copy.
 */
namespace Warden;

/// <summary>Doors or lids that swing together, with their angles in the world.</summary>
public sealed record CoverGroup(Node[] Covers, Vector3 OpenAngle, Vector3 ClosedAngle = default);

/// <summary>A cabinet with one pack more than it has kinds of object, so there is always room to shuffle.</summary>
public sealed class Day14Stage() : SortingStage(sparePacks: 1, jumpInterval: 0.1f)
{
    private const float SwingTime = 0.5f;
    private const float FlightTime = 1;

    public required Day14FourPack[] FourPacks { get; init; }
    public required Day14Object[] Objects { get; init; }
    public required Func<Node> Silhouette { get; init; }
    public required float HighlightScale { get; init; }
    public required Camera MainCamera { get; init; }
    public required float CameraFov { get; init; }
    public required float PlaneToCameraRatio { get; init; }
    public required Node CameraPosition { get; init; }
    public required Node EntryCameraPosition { get; init; }
    public required bool HasEntryAnimation { get; init; }
    public required bool HasExitAnimation { get; init; }
    public required CoverGroup[] CoverGroups { get; init; }

    public Day14Slot[] Slots => field ??= [.. FourPacks.SelectMany(pack => pack.Slots)];

    public override void PrepareStage()
    {
        base.PrepareStage();
        foreach (var group in CoverGroups)
        foreach (var cover in group.Covers)
            cover.Angles = group.ClosedAngle;

        MainCamera.Node.SnapTo(HasEntryAnimation ? EntryCameraPosition : CameraPosition);
        MainCamera.FieldOfView = CameraFov;

        // Only a drop makes a pack count, so one that was dealt complete would never be done.
        do Deal();
        while (FourPacks.Any(pack => pack.HoldsItsFour));
    }

    public override void StartStage()
    {
        base.StartStage();
        if (HasEntryAnimation)
            StageEntryAnimation();
    }

    public void ShowSilhouettes()
    {
        foreach (var slot in Slots.Where(slot => !slot.IsOccupied))
            slot.ShowSilhouette();
    }

    /// <summary>
    /// Covers filled slots too, because the one that just took the drop still shows its mark.
    /// </summary>
    public void HideSilhouettes() => Array.ForEach(Slots, slot => slot.HideSilhouette());

    /// <summary>A move that brings the most promising pack nearer to done, if any is left to do.</summary>
    public (Day14Slot From, Day14Slot To)? NextMove()
    {
        Day14Slot[] open = [.. Slots.Where(slot => !slot.ParentFourPack.IsDone)];
        // Groups objects by pack and type, then prefers the larger group and, on a tie, the pack
        // with more free slots. Three of a kind beside a gap scores (3, 1) and beats three beside
        // a stranger at (3, 0), as it needs one move instead of two.
        var best = open.Where(slot => slot.IsOccupied)
            .GroupBy(slot => (Pack: slot.ParentFourPack, slot.HeldType))
            .MaxBy(kin => (kin.Count(), kin.Key.Pack.Slots.Count(slot => !slot.IsOccupied)));
        // Nothing lies outside the finished packs, so no move is left.
        if (best is null)
            return null;

        var (pack, type) = best.Key;
        var elsewhere = open.Except(pack.Slots);
        // With a gap, a matching object is fetched from another open pack. In a full pack an odd
        // one must first move out to a free slot elsewhere. Both searches rely on the deal having
        // four of each type and four slots to spare.
        return pack.Slots.FirstOrDefault(slot => !slot.IsOccupied) is { } gap
            ? (elsewhere.First(slot => slot.HeldType == type), gap)
            : (pack.Slots.First(slot => slot.HeldType != type), elsewhere.First(slot => !slot.IsOccupied));
    }

    protected override void Complete()
    {
        // The doors close half a second later, while the manager is told at once.
        if (HasExitAnimation)
            After(0.5f, StageExitAnimation);
        Day14Manager.Required.StageCompleted();
    }

    private void Deal()
    {
        // Emptying the slots first lets PrepareStage deal again and again until no pack comes out
        // complete.
        Array.ForEach(Slots, slot => slot.MakeUnoccupied());
        List<Day14Object> objects = [.. Objects];
        List<Day14Slot> slots = [.. Slots];
        while (objects.Count > 0)
        {
            var dealt = Chance.Take(objects);
            Chance.Take(slots).InitSlot(dealt);
        }
    }

    private void StageEntryAnimation() => SwingAndFly(group => group.OpenAngle, CameraPosition);

    private void StageExitAnimation() => SwingAndFly(group => group.ClosedAngle, EntryCameraPosition);

    private void SwingAndFly(Func<CoverGroup, Vector3> angleOf, Node viewpoint)
    {
        Sfx.Play(Sounds.Door);
        foreach (var group in CoverGroups)
        foreach (var cover in group.Covers)
            cover.TurnTo(angleOf(group), SwingTime);
        MainCamera.Node.GlideTo(viewpoint, FlightTime);
    }
}
