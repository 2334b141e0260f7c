namespace Warden.Art;

/// <summary>A scene's light. Shadows fall within <c>reach</c> metres of the origin: the less, the crisper.</summary>
public static class Lights
{
    /// <summary>A lamp of this colour makes a warm pool even in the blue of <see cref="Night"/>.</summary>
    public static Color Warm { get; } = new(1, 0.76f, 0.2f);

    public static Lighting Day(float reach = 6) => new() { ShadowArea = Within(reach) };

    /// <summary>Lights-out indoors: dusky, but everything can be made out.</summary>
    public static Lighting Dim(float reach = 6) =>
        Day(reach) with
        {
            Sky = new(0.48f, 0.52f, 0.72f),
            Ground = new(0.38f, 0.36f, 0.56f),
            Sun = new(0.2f, 0.21f, 0.24f),
        };

    /// <summary>Deep blue moonlight, against which a warm <see cref="Lamp"/> makes its pool.</summary>
    public static Lighting Night(float reach = 10) =>
        Day(reach) with
        {
            Sky = new(0.3f, 0.36f, 0.6f),
            Ground = new(0.27f, 0.28f, 0.5f),
            Sun = new(0.14f, 0.18f, 0.22f),
        };

    private static Bounds Within(float reach) =>
        new(new(-reach, -0.2f, -reach), new(reach, MathF.Min(reach, 6), reach));
}
