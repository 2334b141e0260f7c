/*
 * Measures a prop's opaque models along the lens's own axes, fits an orthographic camera to those
 * bounds, and spawns prop and lens together on the offstage layer.
 */
namespace Warden.Art;

/// <summary>Photographs a prop offstage. The picture is drawn once, and ends with the scene.</summary>
public static class Snapshot
{
    private static readonly Quaternion Angle = Quaternion.Euler(16, -20, 0);
    private static readonly Lighting Studio = new() { SunDirection = new(0.2f, -0.6f, 0.8f), ShadowArea = null };

    /// <summary>A square, transparent picture that a loose prop just fills.</summary>
    public static Texture Of(Node prop, int size = 320)
    {
        // The inverse of the lens's turn brings world points into its axes. Aggregate has no seed,
        // so a prop without an opaque model throws here.
        var toLens = Matrix4x4.CreateFromQuaternion(Angle.Inverted);
        var seen = prop.AllBelow<Model>()
            .Where(model => model.Material.Blend == Blend.Opaque)
            .Select(model => new Shape(model.Mesh).Transformed(model.Node.World * toLens).Mesh.Bounds)
            .Aggregate((all, part) => all.Including(part));
        var camera = new Camera
        {
            Subject = prop,
            Target = new(size, size),
            RedrawInterval = 0,
            Background = Color.Clear,
            Lighting = Studio,
            IsOrthographic = true,
            Far = seen.Size.Z + 2,
            OrthographicSize = 0.55f * MathF.Max(seen.Size.X, seen.Size.Y),
        };
        // One unit before the nearest point, turned back into world axes; Far adds two to the
        // depth, leaving one unit behind.
        var lens = new Node("Lens") { LocalRotation = Angle }.At(Angle * (seen.Centre with { Z = seen.Min.Z - 1 }));
        Scenes.Spawn(new Node(nameof(Snapshot)).Holding(prop, lens.With(camera)).OnLayer(LayerMask.Offstage));
        return camera.Target;
    }
}
