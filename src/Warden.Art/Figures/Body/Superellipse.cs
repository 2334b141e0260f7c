namespace Warden.Art;

/// <summary>The curve |x|ⁿ + |y|ⁿ = 1: a circle at n = 2, and squarer as n grows.</summary>
internal static class Superellipse
{
    /// <summary>Where the curve lies in the direction of (x, y).</summary>
    public static Vector2 Towards(float x, float y, float n) =>
        new Vector2(x, y) / MathF.Pow(MathF.Pow(MathF.Abs(x), n) + MathF.Pow(MathF.Abs(y), n), 1 / n);

    /// <summary>The curve's height at x.</summary>
    public static float Height(float x, float n) => MathF.Pow(MathF.Max(1 - MathF.Pow(MathF.Abs(x), n), 0), 1 / n);
}
