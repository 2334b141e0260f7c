using System.Runtime.CompilerServices;

namespace Warden.Desktop;

/// <summary>The part of the world that a projection keeps.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (int axis = 0; axis < 3; axis++)
            (planes[2 * axis], planes[2 * axis + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    /// <summary>Whether a box may be in view, anywhere along a sweep.</summary>
    public bool Touches(in Bounds box, Vector3 sweep = default)
    {
        var (centre, reach) = (new Vector4(box.Centre, 1), box.Size / 2);
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            float slack = Vector3.Dot(Vector3.Abs(normal), reach) + MathF.Max(0, Vector3.Dot(normal, sweep));
            if (Vector4.Dot(plane, centre) + slack < 0)
                return false;
        }
        return true;
    }
}
