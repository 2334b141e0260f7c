/*
 * Describes one cabinet sorting job, in which three kinds of key hang in rows of four, by
 * overriding the wording, colours, sounds and shapes of CabinetJob. Item and DoorTrim both build
 * on Key, which adds shank, collar and bits to whatever bow it is given.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>Keys on the hooks of the guardroom's key cabinet.</summary>
internal sealed class KeyJob : CabinetJob
{
    public override string Order => "MATCH 4 KEYS IN A ROW";
    public override string Heading => "CELL KEYS";
    public override Color Paint => Teal;
    public override Color Lining => Night;
    public override Color Accent => Info;
    public override DonePunchType Punch => DonePunchType.Jiggle;
    public override SoundClip PlacedSound => Sounds.Coin;

    /// <summary>
    /// Types 0 and 1 get a star and a heart. Any other number falls through to the ring, so a
    /// fourth kind would look like the third.
    /// </summary>
    public override Node Item(int type) =>
        Solid(
            () =>
                type switch
                {
                    0 => Key(Hazard, Extrude(0.04f, Hazard, Outline.Rounded(0.012f, Outline.Star(0.135f, 0.07f)))),
                    1 => Key(Pink, Extrude(0.04f, Pink, Heart())),
                    _ => Key(Sky, Torus(0.068f, 0.028f, Sky).Upright(), hasEye: false),
                },
            type
        );

    /// <summary>
    /// One hook for each slot of a pack. The rail's front lies at z = 0.07 - 0.015 = 0.055 and the
    /// rods start at 0.06, so they are rooted in the wood.
    /// </summary>
    public override Shape Holder() =>
        [
            Backboard(Navy),
            Box(Width - 0.06f, 0.07f, 0.03f, Wood).At(0, 0.1f, 0.07f),
            Of(Rod(new(0, 0, 0.06f), new(0, 0, -0.03f), 0.009f, Chrome), Ball(0.018f, Chrome, 6).At(0, 0, -0.03f))
                .Row(FourPack.Size, SlotWidth)
                .At(0, 0.1f),
        ];

    /// <summary>
    /// The emblem grows in x and y but keeps its depth, so it stays flat on the door.
    /// </summary>
    public override Shape DoorTrim() =>
        [
            Box(0.42f, 1.56f, 0.02f, Paint.Darker(0.15f)),
            Key(Hazard, Torus(0.068f, 0.028f, Hazard).Upright(), hasEye: false)
                .Scaled(1.7f, 1.7f, 1)
                .At(0, 0.35f, -0.02f),
            Dot(0.014f, Chrome, 6).Row(2, 0.35f).Row(6, 0, 0.29f).At(0, 0, -0.012f),
        ];

    public override Node[] Surroundings() =>
        [
            Props.WallClock().At(-0.1f, 3.45f),
            Props.WallLamp().At(0, 2.78f),
            Props.Poster(Prints.Wanted).At(1.3f, 2.45f),
            Props.SteelDoor().At(-1.75f, 0),
            Props.WaterCooler().At(1.6f, 0, -0.3f),
            Sets.Rug(2.2f, 1.3f, Bad).At(0.2f, 0, -1.6f),
        ];

    /// <summary>
    /// A ring is open already and passes hasEye: false; on a solid bow a dark dot passes for the
    /// hole.
    /// </summary>
    private static Shape Key(Color color, Shape bow, bool hasEye = true) =>
        [
            bow.At(0, 0.075f),
            hasEye ? Dot(0.028f, Night).At(0, 0.095f, -0.022f) : [],
            Capsule(new(0, -0.17f, 0), new(0, -0.01f, 0), 0.021f, color),
            Cylinder(0.034f, 0.022f, color.Darker(0.15f), 8).At(0, -0.04f),
            Box(0.07f, 0.032f, 0.026f, color).Row(2, 0, 0.052f).At(0.04f, -0.13f),
        ];

    private static Vector2[] Heart()
    {
        // The right half. Its mirror image is also reversed below, so that the outline runs on
        // round to the tip instead of jumping across.
        Vector2[] lobe = [.. Outline.Arc(0.058f, -35, 150, 7).Select(point => point + new Vector2(0.055f, 0.04f))];
        return [new(0, -0.11f), .. lobe, .. Enumerable.Reverse(lobe).Select(point => point with { X = -point.X })];
    }
}
