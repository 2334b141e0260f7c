namespace Warden.Art;

/// <summary>
/// An eye or a mouth: an ellipse on the face, cut off above and below. Its own coordinates run from -1 to 1 both ways.
/// </summary>
internal readonly record struct Opening(Vector2 Centre, Vector2 Radius)
{
    /// <summary>The upper cut, as the coefficients of 1, u and u².</summary>
    public Vector3 Upper { get; init; } = Vector3.UnitX;

    /// <summary>The lower cut, likewise.</summary>
    public Vector3 Lower { get; init; } = -Vector3.UnitX;

    /// <summary>How far the corners are pulled up, in metres.</summary>
    public float Bend { get; init; }

    /// <summary>How far the corner toward +x is raised above the middle, in metres.</summary>
    public float Slant { get; init; }

    /// <summary>How far the middle stands out of the face, in metres.</summary>
    public float Bulge { get; init; }

    public float Top(float u) => Cut(Upper, u);

    public float Bottom(float u) => MathF.Min(Cut(Lower, u), Top(u));

    /// <summary>Where a point lies on the face, and how far out of it.</summary>
    public Vector3 At(float u, float v) =>
        new(
            Centre + new Vector2(u, v) * Radius + Vector2.UnitY * (Bend * (u * u - 0.4f) + Slant * u),
            Bulge * MathF.Max(1 - u * u - v * v, 0)
        );

    private static float Cut(Vector3 line, float u)
    {
        float rim = MathF.Sqrt(MathF.Max(1 - u * u, 0));
        return Math.Clamp(Vector3.Dot(line, new(1, u, u * u)), -rim, rim);
    }
}
