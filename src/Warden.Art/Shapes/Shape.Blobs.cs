namespace Warden.Art;

public sealed partial class Shape
{
    public static Shape Ball(float radius, Color color, int sides = 12) =>
        Blob(2 * radius, 2 * radius, 2 * radius, color, sides: sides);

    /// <summary>An ellipsoid, centred on the origin. It has about sides² triangles.</summary>
    /// <param name="square">From 0, an egg, toward 1, a box.</param>
    /// <param name="hairline">
    /// Cuts it off: for a heading in degrees (0 is +z, from -180 to 180), the latitude down to which it reaches.
    /// </param>
    public static Shape Blob(
        float width,
        float height,
        float depth,
        Color color,
        float square = 0,
        int sides = 12,
        Func<float, float>? hairline = null
    )
    {
        var half = new Vector3(width, height, depth) / 2;
        float power = 2 / (1 - Math.Clamp(square, 0, 0.9f));
        int bands = Math.Max(2, hairline is null ? sides * 3 / 5 : sides / 2);

        return new(
            Sheet(
                bands + 1,
                sides + 1,
                (row, column) =>
                {
                    var along = new Vector2((float)column / sides, (float)row / bands);
                    float yaw = 360 * along.X - 180;
                    var direction = Spherical(yaw, Maths.Mix(hairline?.Invoke(yaw) ?? -90, 90, along.Y));
                    var point = direction / MathF.Pow(Vector3.Sum(Raised(Vector3.Abs(direction), power)), 1 / power);
                    return new(
                        point * half,
                        Vector3.Normalize(Raised(point, power - 1) / half),
                        color,
                        Vector2.One - along
                    );
                }
            )
        );
    }

    private static Vector3 Raised(Vector3 v, float power)
    {
        var size = Vector3.Abs(v);
        return Vector3.CopySign(new(MathF.Pow(size.X, power), MathF.Pow(size.Y, power), MathF.Pow(size.Z, power)), v);
    }
}
