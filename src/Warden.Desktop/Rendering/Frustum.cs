using System.Runtime.CompilerServices;

namespace Warden.Desktop;

/// <summary>The part of the world that a projection keeps.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;
    private readonly Matrix4x4 toClip;

    public Frustum(in Matrix4x4 toClip)
    {
        this.toClip = toClip;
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

    /// <summary>The box, in some other space, around all that two frustums share. Null if they don't meet.</summary>
    public Bounds? Overlap(in Frustum other, in Matrix4x4 toSpace)
    {
        Bounds? box = null;
        IncludeEdgesWithin(other, toSpace, ref box);
        other.IncludeEdgesWithin(this, toSpace, ref box);
        return box;
    }

    private void IncludeEdgesWithin(in Frustum other, in Matrix4x4 toSpace, ref Bounds? box)
    {
        Matrix4x4.Invert(toClip, out var fromClip);

        // The bits of a corner's number are its sides, so an edge joins two corners that differ by one bit.
        Vector4 Corner(int bits)
        {
            var clip = new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) * 2 - Vector3.One;
            var corner = Vector4.Transform(clip, fromClip);
            return corner / corner.W;
        }

        for (int corner = 0; corner < 8; corner++)
        for (int bit = 1; bit < 8; bit *= 2)
            if (other.FirstPointWithin(Corner(corner), Corner(corner ^ bit)) is { } found)
            {
                var point = toSpace.Point(found);
                box = box?.Including(point) ?? new(point, point);
            }
    }

    private Vector3? FirstPointWithin(Vector4 from, Vector4 to)
    {
        var (enters, leaves) = (0f, 1f);
        foreach (var plane in planes)
        {
            var (start, end) = (Vector4.Dot(plane, from), Vector4.Dot(plane, to));
            if (start < 0 && end < 0)
                return null;
            if (start < 0)
                enters = MathF.Max(enters, start / (start - end));
            else if (end < 0)
                leaves = MathF.Min(leaves, start / (start - end));
        }
        return enters <= leaves ? Vector4.Lerp(from, to, enters).AsVector3() : null;
    }
}
