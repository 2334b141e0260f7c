namespace Warden.Art;

/// <summary>The surface of a head, on which face, hair and hats are laid out. Yaw 0 is the nose; pitch 90 the crown.</summary>
internal readonly struct Skull(Physique body)
{
    public const float Height = 0.235f;
    public const float Depth = 0.212f;
    public const float EyeLevel = 1.508f;
    public const float MouthLevel = 1.382f;

    private const float Squareness = 2.3f;

    public static Vector3 Centre => new(0, 1.51f, 0.008f);

    public float Width => body.HeadWidth;

    /// <summary>From the bridge of the nose to the middle of an eye.</summary>
    public float EyeSpacing => 0.025f + Width * 0.28f;

    public Vector3 At(float yaw, float pitch, float lift = 0)
    {
        var profile = Superellipse.Towards(Maths.Cos(pitch), Maths.Sin(pitch), Fullness(pitch));
        var (radius, y) = (profile.X, profile.Y);
        var around = Superellipse.Towards(Maths.Sin(yaw), Maths.Cos(yaw), Squareness) * radius;
        var offset = new Vector3(around.X * WidthAt(y), y * Height, around.Y * Depth);
        return Centre + offset + offset.Direction * lift;
    }

    /// <summary>The point of the face that is seen at (x, y) from straight ahead.</summary>
    public Vector3 Front(float x, float y, float lift = 0)
    {
        float level = (y - Centre.Y) / Height;
        float radius = Superellipse.Height(level, Fullness(level));
        float depth = Superellipse.Height(x / (WidthAt(level) * radius), Squareness) * radius * Depth;
        return new(x, y, Centre.Z + depth + lift);
    }

    private float Fullness(float level) => level > 0 ? 2.2f : 2.4f + 0.45f * body.Jaw;

    private float WidthAt(float level) =>
        Width * (1 + (0.015f + 0.055f * body.Jaw) * float.SinPi(Math.Clamp(0.25f - level, 0, 1.25f) / 1.5f));
}
