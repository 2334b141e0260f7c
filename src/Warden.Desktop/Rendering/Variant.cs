namespace Warden.Desktop;

[Flags]
internal enum Features
{
    DepthOnly = 1,
    Skinned = 2,
    Textured = 4,
    Cutout = 8,
    Blended = 16,
    Lit = 32,
    Shadowed = 64,
    CrispShadows = 128,

    /// <summary>Without this or the next, light is worked out at the vertices alone.</summary>
    ShadowedByPixel = 256,
    LitByPixel = 512,
}

/// <summary>What a draw asks of the shader. Each is compiled apart, so a feature left out costs nothing.</summary>
internal readonly record struct Variant(Features Features, int Lamps = 0)
{
    public bool Has(Features feature) => (Features & feature) != 0;

    public Variant With(Features more, bool when = true) => when ? this with { Features = Features | more } : this;
}
