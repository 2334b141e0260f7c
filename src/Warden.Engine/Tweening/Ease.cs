/*
 * Turns even progress into eased progress. Of pins anything at or beyond the ends to exactly 0 or
 * 1, then picks a formula. Few shapes are written out; Reversed and BothWays make the rest by
 * calling Of again with a mirrored or doubled progress.
 */
namespace Warden.Engine;

public enum Ease
{
    /// <summary>
    /// Has to stay first: a new Tween leaves its ease at the zero value, so this is the default.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    /// <summary>Eases a progress from 0 to 1. Some eases overshoot on the way.</summary>
    public static float Of(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => Reversed(Ease.InQuad, t),
            Ease.InOutQuad => BothWays(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Reversed(Ease.InCubic, t),
            Ease.InOutCubic => BothWays(Ease.InCubic, t),
            Ease.InSine => 1 - Maths.Cos(t * 90),
            Ease.OutSine => Reversed(Ease.InSine, t),
            Ease.InOutSine => BothWays(Ease.InSine, t),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.OutExpo => Reversed(Ease.InExpo, t),
            Ease.InBack => t * t * (2.7f * t - 1.7f),
            Ease.OutBack => Reversed(Ease.InBack, t),
            Ease.InOutBack => BothWays(Ease.InBack, t),
            Ease.InBounce => Reversed(Ease.OutBounce, t),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * Maths.Cos(t * 1200),
            _ => t,
        };

    private static float Reversed(Ease ease, float t) => 1 - ease.Of(1 - t);

    /// <summary>
    /// The first half is the ease at half size, the second its mirror image: InQuad gives 0.125 at
    /// 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float BothWays(Ease ease, float t) => t < 0.5f ? ease.Of(2 * t) / 2 : 1 - ease.Of(2 - 2 * t) / 2;

    /// <summary>A dropped ball: one fall, then three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (apex, halfHop) =
            x < 1 ? (0, 1)
            : x < 2 ? (1.5f, 0.5f)
            : x < 2.5f ? (2.25f, 0.25f)
            : (2.625f, 0.125f);
        // A parabola that touches 1 at both ends of a hop: at x = 1.5 it dips to 1 - 0.25 = 0.75.
        return 1 - halfHop * halfHop + (x - apex) * (x - apex);
    }
}
