namespace Warden.Art;

/// <summary>What the fingers do. Each curl runs from 0, straight, to 1, closed.</summary>
/// <param name="Thumb">From -1, stuck out, through 0 to 1, against the fingers.</param>
/// <param name="Hook">How much the outer joints join in; at 0 the fingers fold flat from the knuckles.</param>
public readonly record struct HandShape(float Thumb, float Index, float Others, float Hook = 1, float Spread = 0)
{
    public static HandShape Open => new(-0.4f, -0.05f, -0.05f, Spread: 1);
    public static HandShape Flat => new(0.1f, 0.03f, 0.03f);
    public static HandShape Relaxed => new(0.25f, 0.16f, 0.21f, Spread: 0.35f);
    public static HandShape Point => new(0.9f, 0, 1);
    public static HandShape Grip => new(0.9f, 0.6f, 0.66f);
    public static HandShape Fist => new(1, 1, 1);
    public static HandShape Pinch => new(0.9f, 0.52f, 0.48f, Hook: 0.2f);
    public static HandShape ThumbsUp => new(-1, 1, 1);
    public static HandShape Typing => new(0.1f, 0.26f, 0.28f, Hook: 1.3f, Spread: 0.6f);

    public static HandShape Mix(HandShape a, HandShape b, float t) =>
        new(
            float.Lerp(a.Thumb, b.Thumb, t),
            float.Lerp(a.Index, b.Index, t),
            float.Lerp(a.Others, b.Others, t),
            float.Lerp(a.Hook, b.Hook, t),
            float.Lerp(a.Spread, b.Spread, t)
        );
}
