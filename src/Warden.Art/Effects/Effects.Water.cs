/*
 * Builds water effects from a common recipe for drops. Splash, Spray and Sweat each take fresh
 * particles from Drops, then override what differs, such as gravity, looping or the source, before
 * wrapping them in an effect. Since the particles are new on every call, those changes stay within
 * one effect.
 */
namespace Warden.Art;

public static partial class Effects
{
    private static readonly Color Water = Color.Hex(0x55bdf7);
    private static readonly Material Wet = Material.Lit with { Gloss = 0.7f, Rim = new(0.25f, 0.3f, 0.35f) };

    /// <summary>Drops that leap from a surface, and a ring that spreads over it.</summary>
    public static Effect Splash(Color? color = null)
    {
        var drops = Drops(color, cone: 38, speed: (1.8f, 3.4f), size: (0.06f, 0.12f), life: (0.45f, 0.65f));
        (drops.Burst, drops.Source, drops.Floor, drops.Bounce) = (22, new(0.22f, 0, 0.22f), 0, 0.2f);
        // The ring grows from 0.18 to 0.9 across, quickly at first, and stays opaque for 40% of
        // its life before it fades.
        var ring = new Particles
        {
            Shape = Specks.Ripple,
            Material = Material.Overlay,
            Pose = ParticlePose.Level,
            Burst = 1,
            Duration = drops.Duration,
            Life = 0.5f,
            Size = 0.9f,
            SizeOverLife = new((0, 0.2f), (1, 1)) { Ease = Ease.OutCubic },
            AlphaOverLife = new((0.4f, 1), (1, 0)),
            Colors = [(color ?? Water).Lighter(0.5f)],
        };
        return new("Splash", drops, ring);
    }

    /// <summary>A jet along its node's forward axis that carries about three metres. It loops.</summary>
    public static Effect Spray(Color? color = null, LayerMask? hits = null)
    {
        // Speed times life sets the range: 5.5 to 6.5 for 0.55 seconds is roughly 3 to 3.6 metres.
        // Changing either moves the end of the jet. The weak gravity, set below, keeps it nearly
        // straight.
        var jet = Drops(color, cone: 3.5f, speed: (5.5f, 6.5f), size: (0.05f, 0.09f), life: 0.55f);
        (jet.Rate, jet.Loops, jet.Direction, jet.Gravity, jet.Hits) = (90, true, Vector3.Forward, 2, hits);
        return new("Spray", jet);
    }

    /// <summary>Drops that fly off a nervous head; put it at the crown. It loops.</summary>
    public static Effect Sweat()
    {
        // The wide, shallow source spreads the drops around the crown instead of letting them
        // leave from one point.
        var drops = Drops(null, cone: 75, speed: (1.3f, 1.7f), size: (0.045f, 0.065f), life: 0.5f);
        (drops.Burst, drops.Loops, drops.Gravity, drops.Source) = (4, true, 5, new(0.3f, 0.05f, 0.3f));
        return new("Sweat", drops);
    }

    /// <summary>
    /// Without a colour, both shades come from Water. Gravity starts at 9.81 here, and callers that
    /// want a lighter fall replace it afterwards.
    /// </summary>
    private static Particles Drops(Color? color, float cone, Spread speed, Spread size, Spread life) =>
        new()
        {
            Shape = Specks.Drop,
            Material = Wet,
            Pose = ParticlePose.Tumbling,
            Duration = 0.45f,
            Cone = cone,
            Speed = speed,
            Gravity = 9.81f,
            Stretch = 0.15f,
            Life = life,
            Size = size,
            SizeOverLife = Linger,
            Colors = [color ?? Water, (color ?? Water).Lighter(0.45f)],
        };
}
