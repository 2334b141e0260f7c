/*
 * Dresses the four-by-four sorting cabinet as a laundry wardrobe whose packs are horizontal rails.
 * FoursScene reads the texts, colours and sounds, builds the garments through Item, sets one
 * Holder per pack and mirrors DoorTrim for the right door. Slot layout is left to CabinetJob, so
 * packs stay rows, and RailY ties each hanger to the rail behind it.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>Clean clothes on the rails of the laundry's wardrobe.</summary>
internal sealed class ClothesJob : CabinetJob
{
    /// <summary>
    /// Measured from a slot's middle in Item and from a pack's middle in Holder. The two agree only
    /// because a row's slots share the pack's height; a column layout would part hangers from rail.
    /// </summary>
    private const float RailY = 0.165f;

    public override string Order => "MATCH 4 OUTFITS PER RAIL";
    public override string Heading => "CLEAN LAUNDRY";
    public override Color Paint => Palette.Wall;
    public override Color Lining => Purple.Darker(0.55f);
    public override Color Accent => Sky;
    public override DonePunchType Punch => DonePunchType.Jiggle;
    public override SoundClip PlacedSound => Sounds.Tick;

    /// <summary>
    /// The last arm takes type 2 and anything beyond it. The type goes to Solid as well because the
    /// built shape depends on it.
    /// </summary>
    public override Node Item(int type) =>
        Solid(
            () =>
                [
                    Torus(0.024f, 0.006f, Hazard, 8, 4).Upright().At(0, RailY - 0.01f),
                    Capsule(new(0, 0.135f, 0), new(0.09f, 0.09f, 0), 0.011f, Wood, 4).Paired(),
                    (
                        type switch
                        {
                            0 => Laundry.Overalls,
                            1 => Laundry.Shirt,
                            _ => Laundry.GuardJacket,
                        }
                    )
                        .Scaled(0.49f, 0.68f, 0.5f)
                        .At(0, -0.035f),
                ],
            type
        );

    public override Shape Holder() =>
        [
            Backboard(Purple.Darker(0.3f)),
            Rod(new(-Width / 2, RailY, 0.015f), new(Width / 2, RailY, 0.015f), 0.014f, Chrome.Lighter(0.5f)),
        ];

    /// <summary>
    /// The slats sit at -0.012, just ahead of the panel's face at -0.01. Sixteen at a pitch of
    /// 0.093 span 1.445 with their own height, inside the 1.56 panel.
    /// </summary>
    public override Shape DoorTrim() =>
        [
            Box(0.42f, 1.56f, 0.02f, Purple),
            Quad(0.36f, 0.05f, Purple.Lighter(0.4f)).Row(16, 0, 0.093f).At(0, 0, -0.012f),
        ];

    public override Node[] Surroundings() =>
        [
            Plinth(),
            Props.Pipe(7).At(0, 3.1f),
            Props.Poster(Prints.Holiday).At(1.3f, 2.45f),
            Props.Window().At(-1.6f, 2.1f),
            Props.Bench(1.2f).At(-1.4f, 0, -0.3f),
            Props.Locker(Teal).At(1.8f, 0, -0.3f),
            Props.Bucket(Info).At(0.3f, 0, -2),
            Sets.Rug(2.2f, 1.3f, Teal).At(0.2f, 0, -1.6f),
        ];

    public override Node Walling(float width, float height) => Sets.Wall(width, height, Teal, upper: Accent);
}
