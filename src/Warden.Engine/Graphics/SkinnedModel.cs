namespace Warden.Engine;

/// <summary>The bones that the skinned models of one body share. Add it once the bones stand as the meshes were made.</summary>
public sealed class Armature : Component
{
    private readonly Matrix4x4[] fromRest;
    private readonly Matrix4x4[] matrices;
    private long posedIn = -1;
    private Bounds bounds;

    /// <param name="body">The node in whose space the meshes were made.</param>
    public Armature(Node body, Node[] bones)
    {
        Bones = bones;
        fromRest = [.. bones.Select(bone => body.World * bone.World.Inverse)];
        matrices = new Matrix4x4[bones.Length];
    }

    public Node[] Bones { get; }

    /// <summary>How far flesh and clothes reach beyond the bones.</summary>
    public float Padding { get; init; } = 0.55f;

    internal (Matrix4x4[] Matrices, Bounds Bounds) Pose()
    {
        if (posedIn == Clock.Frame)
            return (matrices, bounds);

        posedIn = Clock.Frame;
        var reach = new Vector3(Padding * Bones[0].World.X.Length());
        bounds = Bounds.Around(Bones[0].World.Translation, default);
        for (int i = 0; i < Bones.Length; i++)
        {
            matrices[i] = fromRest[i] * Bones[i].World;
            bounds = bounds.Including(Bones[i].World.Translation);
        }
        bounds = new(bounds.Min - reach, bounds.Max + reach);
        return (matrices, bounds);
    }
}

/// <summary>A mesh that bends with an armature.</summary>
public class SkinnedModel(Armature armature, Mesh mesh, Material? material = null) : Model(mesh, material)
{
    /// <summary>A plainer mesh, for when the body is small on the screen and for its shadow.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>A yet plainer mesh for the shadow of a far body. An empty one casts none.</summary>
    public Mesh? FarShadow { get; set; }

    /// <summary>The share of the picture's height below which the body counts as far.</summary>
    public float FarBelow { get; set; } = 0.36f;

    public override void Submit(DrawList list)
    {
        var (bones, bounds) = armature.Pose();
        bool isFar = FarMesh is not null && IsFar(list.Camera!, bounds);
        var draw = DrawOf(isFar ? FarMesh! : Mesh);
        (draw.Bones, draw.Bounds) = (bones, bounds);
        var shadow = (isFar ? FarShadow : null) ?? FarMesh ?? Mesh;
        draw.ShadowMesh = draw.ShadowMesh is not null && shadow.TriangleCount > 0 ? shadow : null;
        list.Add(draw);
    }

    private bool IsFar(Camera camera, Bounds body)
    {
        float size = MathF.Max(body.Size.Y, MathF.Max(body.Size.X, body.Size.Z));
        return size < FarBelow * 2 * camera.HalfViewAt(camera.DepthOf(body.Centre)).Y;
    }
}
