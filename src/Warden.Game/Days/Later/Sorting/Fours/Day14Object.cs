/*
 * An object the player drags between slots, with the choice of how it moves when its pack is done.
 * Picking it up frees its slot, carrying it highlights the slot beneath it, and letting go either
 * hands it to that slot or glides it back. OccupiedSlot keeps naming the old slot during the drag,
 * which is what makes the way back possible. FourPack's celebration reaches LockPositionAndDone
 * through the slots, one at a time.
 */
namespace Warden;

public enum DonePunchType
{
    Jump,
    Jiggle,
}

/// <summary>A key, a file, a fuse or a garment, carried from slot to slot.</summary>
public sealed class Day14Object : Carried
{
    private const float PlaneReach = 10;

    /// <summary>Objects of equal value form a group.</summary>
    public required int ObjectType { get; init; }
    public required DonePunchType DonePunchType { get; init; }
    public required float DonePunchMultiplier { get; init; }
    public required float Strength { get; init; }
    public required Effect DoneParticle { get; init; }
    public required SoundClip PlacedSound { get; init; }

    /// <summary>The slot it belongs to, which stands free while it is held.</summary>
    public Day14Slot OccupiedSlot { get; set; } = null!;

    protected override bool TakesTouches => Stage.IsPlayed;

    private static Day14Stage Stage => Day14Manager.Required.Stage;

    public void LockPositionAndDone()
    {
        // The glide into the slot may still be running, and finishing it first lets the punch
        // start from the resting place.
        Node.CompleteTweens();
        if (DonePunchType == DonePunchType.Jump)
            Node.PunchPosition(Vector3.Forward * DonePunchMultiplier, 0.2f, vibrato: 1, elasticity: 0.2f);
        else
            Node.ShakeRotation(1, Strength, vibrato: 4, randomness: 0.3f);
        DoneParticle.Play();
        Haptics.Play(HapticType.LightImpact);
    }

    protected override void PickUp()
    {
        // Freed before the silhouettes are shown, so that the slot it came from is offered too.
        OccupiedSlot.MakeUnoccupied();
        Stage.ShowSilhouettes();
    }

    protected override void Carry()
    {
        if (HoldPoint(PlaneReach, Stage.PlaneToCameraRatio) is { } point)
            Node.MoveTo(point, 2 * Clock.Delta);
        Target?.TryGet<Day14Slot>()?.HighlightSilhouette();
    }

    protected override void LetGo()
    {
        Node.KillTweens();
        if (TakenBy(Target))
        {
            Log.Debug("placed object");
            Sfx.Play(PlacedSound);
        }
        else
        {
            // This skips PlaceObject, so a return never checks the pack.
            OccupiedSlot.MakeOccupied(this);
            Node.MoveTo(OccupiedSlot.Node.Position, Day14Slot.GlideTime);
            Sfx.Play(Sounds.Whoosh, volume: 0.6f);
        }
        Stage.HideSilhouettes();
        Day14Manager.Required.PointAtNextMove();
    }

    private bool TakenBy(Node? target)
    {
        if (target?.TryGet<Day14Slot>() is { } slot)
            return slot.PlaceObject(this);
        if (target is not null)
            Log.Warning("slot null");
        return false;
    }
}
