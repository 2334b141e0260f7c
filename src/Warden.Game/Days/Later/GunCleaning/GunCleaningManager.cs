/*
 * Runs the day as a chain of states. Routines play the timed passages and set Current as their
 * first step, while UpdateStates does the per-frame work of the states that need it. Dragging
 * parts onto the mat raises TotalPlacedItemCount, and at PartCount the flask is brought in.
 * Holding then dips the barrel, AcidBath wipes the rust on its own, and this class just reads the
 * Paintable's count until it passes PaintCleanThreshold. GameManager starts the chain through
 * StartManager and is told when it ends.
 */
namespace Warden.Day18;

/// <summary>The gun is taken apart onto the mat, and its barrel is dipped in acid until the rust is off.</summary>
public sealed class GunCleaningManager : Component
{
    public const string PartTag = Tags.Interactable;
    public const string MatTag = Tags.ThirdInteractable;
    /// <summary>
    /// The mat's slots and the removable parts must both be at least this many, or the count never
    /// reaches it and the day can't go on.
    /// </summary>
    public const int PartCount = 5;

    /// <summary>
    /// A slot's name doubles as its taken flag, so nothing else may rename the slots.
    /// </summary>
    private const string Occupied = "Occupied";
    private const float Reach = 10;
    private const float FillRate = 10;
    /// <summary>
    /// Degrees a second, so a full turn takes four seconds.
    /// </summary>
    private const float ShowingSpin = 90;

    public static readonly Vector3 GunAway = new(-1.25f, 0.082f, -0.367f);
    /// <summary>
    /// Worked out from GunAway, which therefore has to be declared first. The two differ in x
    /// alone, so the gun slides straight in.
    /// </summary>
    public static readonly Vector3 GunPlace = GunAway with { X = -0.114f };

    /// <summary>A dragged part rides ahead of the finger, so that it stays in sight.</summary>
    private static readonly Vector3 AheadOfFinger = new(0, 0, 0.15f);

    /// <summary>
    /// Null when nothing is being carried.
    /// </summary>
    private DragObject? draggingObject;

    /// <summary>
    /// WaitToStart comes first, so it is what Current holds until StartManager is called.
    /// </summary>
    public enum State
    {
        WaitToStart,
        BringingGun,
        DisassemblyingGun,
        BringingFlask,
        CleaningDirtyPart,
        ShowingCleanedPart,
        Completed,
        Transition,
    }

    public required Node GunTransform { get; init; }
    public required Node GunDirtyPartTransform { get; init; }
    public required Node AcidFlaskTransform { get; init; }

    /// <summary>Each child is a slot of the mat.</summary>
    public required Node ObjectPlaceTransform { get; init; }

    /// <summary>What the barrel hangs from.</summary>
    public required Node Tongs { get; init; }
    public required Camera Camera { get; init; }
    public required LayerMask ObjectHitLayer { get; init; }
    public required LayerMask ObjectDragLayer { get; init; }
    public required Paintable PaintChangeCounter { get; init; }
    public required Node GunCleanedParticle { get; init; }
    public required Animator Armourer { get; init; }
    public required TransformPoints Points { get; init; }
    public required UISystem Ui { get; init; }
    public int PaintCleanThreshold { get; init; } = 40000;

    public State Current { get; private set; }
    public int TotalPlacedItemCount { get; private set; }

    /// <summary>How far the barrel is dipped, from 0 to 1.</summary>
    public float TapAndHoldValue { get; private set; }

    public void StartManager() => Run(StartState_BringingGun());

    protected override void OnStart() => Camera.Node.SnapTo(Points.CamPosGunDisassemblying);

    protected override void OnUpdate() => UpdateStates();

    private static void CleaningDirtyPartHaptic() => Haptics.Play(HapticType.LightImpact);

    /// <summary>
    /// States without a case are waiting for a routine or for the start, so the pointer does
    /// nothing in them.
    /// </summary>
    private void UpdateStates()
    {
        switch (Current)
        {
            case State.DisassemblyingGun:
                UpdateState_DisassemblyingGun();
                break;
            case State.CleaningDirtyPart:
                UpdateState_CleaningDirtyPart();
                break;
            case State.Completed:
                UpdateState_Completed();
                break;
        }
    }

    private Routine StartState_BringingGun()
    {
        Current = State.BringingGun;
        Sfx.Play(Sounds.Whoosh);
        GunTransform.Position = GunAway;
        yield return GunTransform.MoveTo(GunPlace, 1).Eased(Ease.OutBack);

        StartState_DisassemblyingGun();
    }

    private void StartState_DisassemblyingGun()
    {
        Current = State.DisassemblyingGun;
        Ui.InfoBox.Show();
        Ui.HandTutorial.Show();
    }

    /// <summary>
    /// Pick comes first, so a part can follow the finger, or be let go, in the same frame it was
    /// touched.
    /// </summary>
    private void UpdateState_DisassemblyingGun()
    {
        if (Pointer.Pressed)
            Pick();
        if (draggingObject is not { } part)
            return;

        // Null when the ray misses the drag layer: a held part then stays where it was, and a
        // released one counts as off the mat.
        var surface = Physics.UnderPointer(Reach, ObjectDragLayer);
        if (!Pointer.Held)
            Drop(part, isOnMat: surface?.Node.Tag == MatTag);
        else if (surface is { } hit)
            part.Node.Position = hit.Point + AheadOfFinger;
    }

    private void Pick()
    {
        // The tag turns away parts that are already on the mat, and the DragObject test anything
        // that can't be carried.
        var touched = Physics.UnderPointer(Reach, ObjectHitLayer)?.Node;
        if (touched?.Tag != PartTag || touched.TryGet<DragObject>() is not { } part)
            return;

        Ui.HandTutorial.Hide();
        part.IsPickable = false;
        draggingObject = part;
        Haptics.Play(HapticType.Selection);
        Sfx.Play(Sounds.Pop);
    }

    private void Drop(DragObject part, bool isOnMat)
    {
        // The first free slot in child order is taken, wherever on the mat the finger was.
        if (isOnMat && ObjectPlaceTransform.Children.FirstOrDefault(slot => slot.Name != Occupied) is { } free)
        {
            part.AttachTo(free);
            free.Name = Occupied;
            TotalPlacedItemCount++;
            // The pitch climbs with each part, from 0.92 for the first to 1.2 for the fifth.
            Sfx.Play(Sounds.Right, 0.7f, pitch: 0.85f + 0.07f * TotalPlacedItemCount);
            Effects.Sparkle().FireAt(free.Position, 0.3f);
        }
        else
            Sfx.Play(Sounds.Whoosh);

        // Runs in both cases. After AttachTo home is the slot, and otherwise it is still the
        // part's place on the gun.
        part.SendOriginalPosition();
        draggingObject = null;
        if (TotalPlacedItemCount == PartCount)
            Run(StartState_BringingFlask());
    }

    /// <summary>
    /// Each yield waits for the move to end, so the player gets control after about 2.5 seconds.
    /// </summary>
    private Routine StartState_BringingFlask()
    {
        Current = State.BringingFlask;
        Ui.InfoBox.Label.Text = "CLEAN THE BARREL";
        yield return Camera.Node.GlideTo(Points.CamPosGunCleaning, 1).Linear();
        // The hanging point is turned as well as placed, which stands the barrel upright. Dipping
        // later changes its position alone.
        yield return GunDirtyPartTransform.GlideTo(Points.GunDirtyPartHangPos, 0.5f).Linear();

        Tongs.Show();
        Tongs.PunchPosition(Vector3.Right * 0.08f, 0.25f, vibrato: 4, elasticity: 0);
        Sfx.Play(Sounds.Whoosh);
        yield return AcidFlaskTransform.GlideTo(Points.AcidFlaskMidPos, 1).Eased(Ease.OutBack);

        StartState_CleaningDirtyPart();
    }

    private void StartState_CleaningDirtyPart()
    {
        Current = State.CleaningDirtyPart;
        Ui.GunCleanPanel.Show();
        Armourer.Perform(Clips.Nervous, stay: true);
    }

    private void UpdateState_CleaningDirtyPart()
    {
        int count = PaintChangeCounter.Changed;
        var filler = Ui.GunCleanFiller;
        // Closes a share of the gap each frame, about a sixth at 60 frames a second, so the bar
        // glides after the count.
        filler.Fill = Maths.Mix(filler.Fill, (float)count / PaintCleanThreshold, Clock.Delta * FillRate);

        // A full second of holding takes the barrel all the way down, and letting go raises it at
        // the same speed.
        TapAndHoldValue = Maths.Towards(TapAndHoldValue, Pointer.Held ? 1 : 0, Clock.Delta);
        GunDirtyPartTransform.Position = Points.GunDirtyPartHangPos.Position.Mix(
            Points.GunDirtyPartDipPos.Position,
            TapAndHoldValue
        );
        // The hint comes back once the barrel is fully out again.
        Ui.HoldTutorial.IsShown = TapAndHoldValue == 0;

        // The smoothed bar lags behind the count, so it is filled by hand here. The routine
        // changes Current at once, which keeps this from starting it again.
        if (count > PaintCleanThreshold)
        {
            filler.Fill = 1;
            Run(StartState_ShowingCleanedPart());
        }
        if (Pointer.Pressed)
            CleaningDirtyPartHaptic();
    }

    private Routine StartState_ShowingCleanedPart()
    {
        Current = State.ShowingCleanedPart;
        Ui.GunCleanPanel.Hide();
        Ui.InfoBox.Hide();
        Ui.Praise.Play();
        GunCleanedParticle.Show();
        // Passing the threshold can leave patches behind, and this fades them out.
        PaintChangeCounter.FadeAway(0.3f);
        Armourer.Perform(Clips.Cheer);
        // The barrel must be clear of the neck before the flask slides off, or it would cut
        // through the glass.
        yield return GunDirtyPartTransform.GlideTo(Points.GunDirtyPartHangPos, 1).Eased(Ease.OutBack);
        yield return AcidFlaskTransform.GlideTo(Points.AcidFlaskStartPos, 1).Eased(Ease.OutBack);

        StartState_Completed();
    }

    private void StartState_Completed()
    {
        Current = State.Completed;
        GameManager.Required.OnLevelCompleted();
    }

    // The tongs keep hold of it, and it turns about its own length to show off its shine.
    private void UpdateState_Completed() =>
        GunDirtyPartTransform.LocalRotation *= Quaternion.Euler(ShowingSpin * Clock.Delta, 0, 0);

    /// <summary>
    /// Marker nodes for moves to aim at. The dipping point gives a position alone, so its rotation
    /// has no effect.
    /// </summary>
    public sealed record TransformPoints(
        Node CamPosGunDisassemblying,
        Node CamPosGunCleaning,
        Node GunDirtyPartHangPos,
        Node GunDirtyPartDipPos,
        Node AcidFlaskStartPos,
        Node AcidFlaskMidPos
    );

    public sealed record UISystem(
        UiRect GunCleanPanel,
        UiRect InfoBox,
        UiRect HandTutorial,
        UiRect HoldTutorial,
        Image GunCleanFiller,
        UiFeedback Praise
    );
}
