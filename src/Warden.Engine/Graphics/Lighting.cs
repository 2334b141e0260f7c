namespace Warden.Engine;

/// <summary>A scene's light: ambient from above and below, and one sun that casts shadows.</summary>
public sealed record Lighting
{
    public Color Sky { get; set; } = new(0.73f, 0.79f, 0.92f);
    public Color Ground { get; set; } = new(0.62f, 0.61f, 0.76f);
    public Color Sun { get; set; } = new(0.39f, 0.34f, 0.2f);

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.45f, -0.8f, 0.6f);

    /// <summary>The part of the world in which shadows fall: the smaller, the crisper. Null for no shadows.</summary>
    public Bounds? ShadowArea { get; set; } = Bounds.Around(new(0, 2, 0), new(12, 5, 12));
}

/// <summary>A light that shines all round, or in a cone along its node's forward axis. It casts no shadows.</summary>
public sealed class Lamp : Component, ITinted
{
    public static Roster<Lamp> All { get; } = new();

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which the light has faded away.</summary>
    public float Range { get; set; } = 5;

    /// <summary>The whole angle of a spotlight's cone; null shines all round.</summary>
    public float? ConeAngle { get; set; }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
