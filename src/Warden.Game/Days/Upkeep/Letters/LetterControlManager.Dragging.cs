/*
 * Carries the letter or the x-ray plate over the desk and judges where the letter is dropped. A
 * press reaches OnMouseDownOnObject, which takes the object in hand; Check moves it while the
 * pointer is held and calls Release once it is let go. CarryLetter keeps LetterDragOrder in step
 * with what lies beneath, and Release compares that order with what LetterSystem asks for.
 */
namespace Warden.Day13;

public enum LetterDragOrder
{
    ReleaseIt,
    PlaceIt,
    ShradeIt,
}

public sealed partial class LetterControlManager
{
    public const string FolderTag = Tags.Interactable;
    public const string ShredderTag = Tags.SecondInteractable;

    private const float Reach = 100;
    private const float PlateLift = 2;
    private const float LetterLift = 1.2f;

    /// <summary>The top edge, in the letter's own space.</summary>
    public static readonly Vector3 LeadingEdge = new(0, 0, 6);

    /// <summary>The plate rides above the finger, which would otherwise cover what it shows.</summary>
    private static readonly Vector2 PlateOffset = new(0, Screen.Height / 10);

    public required LayerMask DeskLayer { get; init; }
    public required LayerMask InteractableObjectLayer { get; init; }

    /// <summary>Points out the plate until it has been used.</summary>
    public required Node PlateTip { get; init; }

    /// <summary>Holds the two hints, and fades so that they don't cover what the plate shows.</summary>
    public required UiRect HintGroup { get; init; }

    public DraggingObject? CurrentDraggingObject { get; private set; }

    /// <summary>Where the letter goes if it is released now.</summary>
    public LetterDragOrder LetterDragOrder { get; private set; }

    public void OnMouseDownOnObject(DraggingObject draggingObject)
    {
        // One object is held at a time, so a press on another is ignored.
        if (CurrentDraggingObject is not null)
            return;
        CurrentDraggingObject = draggingObject;
        // Stops the object's own easing, which would otherwise pull it home against the pointer.
        draggingObject.SnapToTheBasePosition = false;
        if (draggingObject.ObjectType == ObjectType.Letter)
            tutorialTimer = 0;
        Sfx.Play(draggingObject.ObjectType == ObjectType.Letter ? Sounds.Paper : Sounds.Beep);
        Haptics.Play(HapticType.Selection);
    }

    private void Check()
    {
        // Turns false as soon as the pointer is up, so a dropped letter goes on to Release with
        // the order that the last CarryLetter call found.
        bool isCarryingLetter = Pointer.Held && CurrentDraggingObject?.ObjectType == ObjectType.Letter;
        var sheet = LetterSystem.Sheet;
        sheet.Scale = sheet.Scale.Mix(new(isCarryingLetter ? CarriedSize : 1), DraggingObject.Step);

        if (isCarryingLetter)
            CarryLetter();
        else if (CurrentDraggingObject is { } held)
        {
            if (Pointer.Held)
                CarryPlate(held.Node);
            else
                Release(held);
        }

        // Comes after carrying and releasing, which both change the order, so a glow goes out in
        // the same call as the release.
        GlowFolder.Node.IsShown = LetterDragOrder == LetterDragOrder.PlaceIt;
        GlowShredder.Node.IsShown = LetterDragOrder == LetterDragOrder.ShradeIt;
        HintGroup.Alpha = Maths.Mix(HintGroup.Alpha, CurrentDraggingObject is null ? 1 : 0, DraggingObject.Step);
        tutorialTimer += Clock.Delta;
    }

    private void CarryPlate(Node plate)
    {
        PlateTip.Hide();
        plate.LocalRotation = plate.Rotation.Mix(Quaternion.Identity, DraggingObject.Step);
        HoldOverDesk(plate, Pointer.Position + PlateOffset, PlateLift);
    }

    private void CarryLetter()
    {
        HoldOverDesk(Letter, Pointer.Position, LetterLift);
        var sight = Letter.ToWorld(LeadingEdge) - Camera.Main.Node.Position;
        // Starts at the letter but runs along the camera's line of sight to its leading edge. A
        // miss gives a null tag, which counts as ReleaseIt.
        var below = Physics.Cast(new Ray(Letter.Position, sight.Direction), Reach, InteractableObjectLayer);
        LetterDragOrder = below?.Node.Tag switch
        {
            FolderTag => LetterDragOrder.PlaceIt,
            ShredderTag => LetterDragOrder.ShradeIt,
            _ => LetterDragOrder.ReleaseIt,
        };
    }

    private void HoldOverDesk(Node held, Vector2 screenPoint, float lift)
    {
        // Where the ray misses the desk, the object stays at its last position.
        if (Physics.Cast(Camera.Main.RayThrough(screenPoint), Reach, DeskLayer) is { } hit)
            held.Position = hit.Point + Vector3.Up * lift;
    }

    private void Release(DraggingObject held)
    {
        var order = LetterDragOrder;
        (CurrentDraggingObject, LetterDragOrder) = (null, LetterDragOrder.ReleaseIt);

        bool shreds = LetterSystem.ShouldBeDestroyed;
        // A letter to be destroyed needs ShradeIt, so dropping it on the folder, PlaceIt, is a
        // mistake: it eases home and shakes. The plate leaves the order at ReleaseIt, which
        // matches neither target, so it eases home without a verdict.
        if (order == (shreds ? LetterDragOrder.ShradeIt : LetterDragOrder.PlaceIt))
        {
            GameManager.Required.Event_OnPaperPlacedCorrectly();
            Progress.Done++;
            Writers.Hear(isKept: !shreds);
            Run(shreds ? Destroy() : File());
            return;
        }

        held.SnapToTheBasePosition = true;
        if (order != LetterDragOrder.ReleaseIt)
        {
            GameManager.Required.Event_OnPaperPlacedWrong();
            held.Node.PunchRotation(new(0, 9, 0), 0.5f);
        }
    }
}
