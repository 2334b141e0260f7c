/*
 * Links one place in the cabinet to the object in it, and draws the dotted mark that shows where a
 * drop can go. PlaceObject is the route for a player's drop and checks the pack afterwards, while
 * InitSlot deals without checking. The mark grows while Day14Object keeps calling
 * HighlightSilhouette, and OnUpdate shrinks it when the calls stop.
 */
namespace Warden;

/// <summary>A place for one object. Its collider is on exactly while it is free.</summary>
public sealed class Day14Slot : Component
{
    public const float GlideTime = 0.1f;

    private const float HighlightTime = 0.1f;

    private Node? silhouette;
    private Vector3 silhouetteScale;
    private bool highlighted;
    private float scaleTimer = HighlightTime;

    public Day14FourPack ParentFourPack => field ??= Node.GetAbove<Day14FourPack>();
    public Day14Object? OccupyingObject { get; private set; }
    public bool IsOccupied => OccupyingObject is not null;
    public int? HeldType => OccupyingObject?.ObjectType;

    private Day14Stage Stage => field ??= Node.GetAbove<Day14Stage>();

    public void InitSlot(Day14Object dealt)
    {
        MakeOccupied(dealt);
        dealt.Node.Position = Node.Position;
    }

    public bool PlaceObject(Day14Object dropped)
    {
        if (IsOccupied)
        {
            Haptics.Play(HapticType.Warning);
            return false;
        }

        // Must come before CheckFour, which counts this slot as filled.
        MakeOccupied(dropped);
        dropped.Node.MoveTo(Node.Position, GlideTime);
        Haptics.Play(HapticType.LightImpact);
        ParentFourPack.CheckFour();
        return true;
    }

    public void MakeOccupied(Day14Object occupant) =>
        (OccupyingObject, occupant.OccupiedSlot, Node.Get<Collider>().IsEnabled) = (occupant, this, false);

    /// <summary>
    /// The object's OccupiedSlot is left alone, since a failed drop needs it to return.
    /// </summary>
    public void MakeUnoccupied() => (OccupyingObject, Node.Get<Collider>().IsEnabled) = (null, true);

    public void ShowSilhouette() => silhouette?.Show();

    public void HideSilhouette() => silhouette?.Hide();

    /// <summary>
    /// Refills a 0.1 second timer on each carried frame, so no call is needed to end the highlight.
    /// </summary>
    public void HighlightSilhouette() => scaleTimer = HighlightTime;

    protected override void OnCreate() => Run(MakeSilhouette());

    protected override void OnUpdate()
    {
        if (silhouette is null)
            return;

        bool isHoveredOver = scaleTimer > 0;
        if (isHoveredOver != highlighted)
        {
            highlighted = isHoveredOver;
            silhouette.ScaleTo(silhouetteScale * (highlighted ? Stage.HighlightScale : 1), HighlightTime);
        }
        else if (isHoveredOver)
            scaleTimer -= Clock.Delta;
    }

    private Routine MakeSilhouette()
    {
        // FoursScene adds the stage to the cabinet only after the slots are made, so Stage is
        // looked up a frame later.
        yield return Wait.NextFrame;
        silhouette = Node.Put(Stage.Silhouette().Hidden());
        silhouetteScale = silhouette.Scale;
    }
}
