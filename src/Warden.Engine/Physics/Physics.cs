namespace Warden.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Questions about the running colliders, answered from where their nodes stand at this very moment.</summary>
public static class Physics
{
    private const float Endless = float.PositiveInfinity;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The nearest hit. A ray passes out of a collider it starts in.</summary>
    public static Hit? Cast(Ray ray, float distance = Endless, LayerMask? layers = null) =>
        Nearest(ray, distance, layers, static _ => true);

    /// <summary>Every hit, nearest first.</summary>
    public static List<Hit> CastAll(Ray ray, float distance = Endless, LayerMask? layers = null)
    {
        List<Hit> hits = [];
        foreach (var collider in Collider.All)
            if (Meet(collider, ray, distance, layers) is { } hit)
                hits.Add(hit);
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    /// <summary>The nearest hit under the pointer, through the main camera, whether or not the pointer is down.</summary>
    public static Hit? UnderPointer(float distance = Endless, LayerMask? layers = null) =>
        Cast(Camera.Main.RayThrough(Pointer.Position), distance, layers);

    /// <summary>The collider that a press at a point of the screen would reach: none through the interface.</summary>
    public static Hit? PressAt(Vector2 screenPoint) =>
        Pointer.IsWithheld || UiPointer.TargetAt(screenPoint) is not null ? null : BehindInterface(screenPoint);

    public static List<Collider> Overlapping(Solid solid, LayerMask? layers = null)
    {
        List<Collider> found = [];
        foreach (var collider in Collider.All)
            if (IsOn(collider, layers) && collider.Solid.Overlaps(solid))
                found.Add(collider);
        return found;
    }

    internal static Hit? BehindInterface(Vector2 screenPoint)
    {
        if (Camera.TryGetMain() is not { } camera)
            return null;

        var ray = camera.RayThrough(screenPoint);
        float reach = ray.Origin.DistanceTo(camera.ToWorld(screenPoint, camera.Far));
        return Nearest(ray, reach, camera.Sees, static collider => !collider.IgnoresPointer);
    }

    internal static void Step()
    {
        Component.StepPhysics();
        Simulation.Step();
        Triggers.Step();
    }

    private static Hit? Nearest(Ray ray, float distance, LayerMask? layers, Predicate<Collider> counts)
    {
        Hit? nearest = null;
        foreach (var collider in Collider.All)
            if (counts(collider) && Meet(collider, ray, nearest?.Distance ?? distance, layers) is { } hit)
                nearest = hit;
        return nearest;
    }

    private static Hit? Meet(Collider collider, Ray ray, float distance, LayerMask? layers) =>
        IsOn(collider, layers)
        && collider.Meet(ray with { Direction = ray.Direction.Direction }) is { } hit
        && hit.Distance <= distance
            ? hit
            : null;

    private static bool IsOn(Collider collider, LayerMask? layers) => layers?.Has(collider.Node.Layer) != false;
}
