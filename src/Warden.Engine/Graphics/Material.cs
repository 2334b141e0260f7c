namespace Warden.Engine;

public enum Blend
{
    Opaque,

    /// <summary>Opaque, but with holes where the texture is less than half covered.</summary>
    Cutout,
    Transparent,
    Additive,
}

/// <summary>
/// How a surface is drawn: vertex colour × texture × <see cref="Color"/> × the model's own colour. Materials never
/// change, so they are shared freely and varied with <c>with</c>.
/// </summary>
public sealed record Material
{
    public static Material Lit { get; } = new();
    public static Material Unlit { get; } = new() { IsLit = false };
    public static Material Glass { get; } = new() { Blend = Blend.Transparent, Gloss = 0.6f };
    public static Material Overlay { get; } = Unlit with { Blend = Blend.Transparent, IsTwoSided = true };
    public static Material Light { get; } = Overlay with { Blend = Blend.Additive };

    public Color Color { get; init; } = Color.White;
    public Texture? Texture { get; init; }
    public Vector2 Tiling { get; init; } = Vector2.One;
    public Vector2 Offset { get; init; }
    public Blend Blend { get; init; }
    public bool IsLit { get; init; } = true;

    /// <summary>The strength of the highlight.</summary>
    public float Gloss { get; init; } = 0.08f;

    /// <summary>Light added where the surface turns away from the eye.</summary>
    public Color Rim { get; init; } = Color.Black;
    public bool IsTwoSided { get; init; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; init; }

    /// <summary>Among see-through surfaces, a higher order is drawn later whatever the distance.</summary>
    public int Order { get; init; }
}
