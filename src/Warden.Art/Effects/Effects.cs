using static Warden.Art.Palette;

namespace Warden.Art;

/// <summary>
/// The shared effects, sized for a person: scale the node for more or less. Keep one, <c>Put(Effects.Smoke().Playing())</c>,
/// or fire and forget it, <c>Effects.Puff().FireAt(point)</c>.
/// </summary>
public static partial class Effects
{
    private static readonly Material Flat = Material.Unlit with { IsTwoSided = true };

    /// <summary>Swells at once, holds, then shrinks away.</summary>
    private static readonly Curve Pop = new((0, 0.3f), (0.15f, 1), (0.6f, 0.85f), (1, 0));
    private static readonly Curve Twinkle = new((0, 0), (0.2f, 1), (0.45f, 0.55f), (0.65f, 0.95f), (1, 0));
    private static readonly Curve Linger = new((0, 0.5f), (0.05f, 1), (0.8f, 1), (1, 0));

    /// <summary>A burst of glints, for anything that has just gone right.</summary>
    public static Effect Sparkle(Color? color = null) =>
        new(
            "Sparkle",
            new Particles
            {
                Shape = Specks.Glint,
                Material = Flat,
                Burst = 18,
                Duration = 0.8f,
                Source = new(0.2f),
                Cone = 180,
                Speed = (2, 3.8f),
                Drag = 5,
                Gravity = -0.6f,
                Life = (0.55f, 0.95f),
                Size = (0.16f, 0.34f),
                Spin = (-90, 90),
                SizeOverLife = Twinkle,
                Colors = GlintColors(color),
            }
        );

    /// <summary>Glints that come and go all over a box, for something clean or precious. It loops.</summary>
    public static Effect Shine(Vector3 size, Color? color = null) =>
        new(
            "Shine",
            new Particles
            {
                Shape = Specks.Glint,
                Material = Flat,
                Rate = 14,
                Loops = true,
                Source = size,
                IsSourceABox = true,
                Speed = 0.1f,
                Life = (0.6f, 0.9f),
                Size = (0.14f, 0.3f),
                SizeOverLife = Twinkle,
                Colors = GlintColors(color),
            }
        );

    /// <summary>Stars that jump out and fall, for a blow or a prize.</summary>
    public static Effect Stars() =>
        new(
            "Stars",
            new Particles
            {
                Shape = Specks.Star,
                Material = Flat,
                Burst = 8,
                Duration = 0.7f,
                Cone = 110,
                Speed = (2.4f, 4),
                Drag = 3,
                Gravity = 4,
                Life = (0.75f, 1),
                Size = (0.17f, 0.28f),
                Tilt = (0, 72),
                Spin = (-300, 300),
                SizeOverLife = Pop,
                Colors = [Hazard, Hazard.Lighter(0.3f)],
            }
        );

    /// <summary>The Zs of a sleeper, drifting up and along its node's x axis. It loops.</summary>
    public static Effect Snore() =>
        new(
            "Snore",
            new Particles
            {
                Shape = Specks.Z,
                Material = Flat,
                Burst = 1,
                Duration = 0.7f,
                Loops = true,
                Direction = new(0.45f, 1, 0),
                Speed = 0.4f,
                Sway = 0.05f,
                Life = 2.3f,
                Size = 0.26f,
                Tilt = (-16, 16),
                SizeOverLife = new((0, 0), (0.12f, 0.45f), (0.85f, 1), (1, 0)),
                Colors = [Color.White],
                EndColor = Sky,
            }
        );

    /// <summary>Hides a thing and throws its <see cref="Pieces"/>.</summary>
    public static void Shatter(Node thing, float drop = 0)
    {
        var pieces = Pieces(thing, drop);
        pieces.FireAt(pieces.Position);
        thing.Hide();
    }

    /// <summary>Shards in a thing's own colours, placed where it is, that bounce so far below its lowest point.</summary>
    public static Effect Pieces(Node thing, float drop = 0)
    {
        var box = thing.ModelBounds().Transformed(thing.World);
        float reach = box.Size.Length();
        var pieces = new Particles
        {
            Shape = Specks.Shard,
            Pose = ParticlePose.Tumbling,
            Burst = 22,
            Duration = 0,
            Source = box.Size,
            Cone = 70,
            Speed = (MathF.Sqrt(reach) * 1.2f, MathF.Sqrt(reach) * 3),
            Gravity = 9.81f,
            Floor = -box.Size.Y / 2 - drop,
            Bounce = 0.4f,
            Life = (1.1f, 1.6f),
            Size = (reach * 0.1f, reach * 0.22f),
            Tilt = (0, 360),
            Spin = (200, 700),
            SizeOverLife = Linger,
            Colors = [.. thing.AllBelow<Model>().SelectMany(ColorsOf)],
        };
        return new Effect("Pieces", pieces).At(box.Centre);
    }

    private static IEnumerable<Color> ColorsOf(Model model) =>
        model.Mesh.Vertices.ToArray().Select(vertex => Color.Unpack(vertex.Color) * model.Material.Color * model.Color);

    private static Color[] GlintColors(Color? color) => [color ?? Hazard, (color ?? Hazard).Lighter(0.5f), Color.White];
}
