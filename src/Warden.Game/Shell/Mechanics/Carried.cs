namespace Warden;

/// <summary>A thing that the finger carries in front of a drag plane, and lets go over a target.</summary>
public abstract class Carried : Component
{
    private const int SlotLayer = 9;
    private const int PlaneLayer = 10;
    private const float DropReach = 10;

    public Collider Collider => field ??= Node.Get<Collider>();
    public bool IsHeld { get; private set; }

    protected abstract bool TakesTouches { get; }

    /// <summary>The drop target under the pointer.</summary>
    protected static Node? Target => Physics.UnderPointer(DropReach, LayerMask.Of(SlotLayer))?.Node;

    /// <summary>An unseen sheet facing -z, wide enough to fill any view.</summary>
    public static Node DragPlane() => Unseen(PlaneLayer, new(30, 30, 0.01f));

    public static Node DropTarget(float width, float height, float depth) =>
        Unseen(SlotLayer, new(width, height, depth));

    /// <summary>The point under the pointer that lies a share of the way from the camera to the drag plane.</summary>
    protected static Vector3? HoldPoint(float reach, float planeToCameraRatio)
    {
        var ray = Camera.Main.RayThrough(Pointer.Position);
        return Physics.Cast(ray, reach, LayerMask.Of(PlaneLayer)) is { } hit
            ? ray.Origin.Mix(hit.Point, planeToCameraRatio)
            : null;
    }

    protected abstract void PickUp();

    protected abstract void Carry();

    protected abstract void LetGo();

    protected override void OnPointerDown()
    {
        if (!TakesTouches)
            return;
        IsHeld = true;
        Sfx.Play(Sounds.Pop, volume: 0.6f);
        PickUp();
    }

    protected override void OnPointerDrag()
    {
        if (IsHeld)
            Carry();
    }

    protected override void OnPointerUp()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        LetGo();
    }

    private static Node Unseen(int layer, Vector3 size) =>
        new Node()
            .OnLayer(layer)
            .With(
                new BoxCollider(size.X, size.Y, size.Z)
                {
                    IsTrigger = true,
                    IgnoresPointer = true,
                    Meets = default,
                }
            );
}
