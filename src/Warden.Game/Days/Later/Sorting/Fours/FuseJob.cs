/*
 * Dresses the cabinet as an electrical panel, the one job whose packs are columns. Place swaps the
 * roles of pack and slot, and FoursScene follows it for slots, holders and done marks alike.
 * Holder therefore draws an upright circuit with a socket per slot instead of using the row-shaped
 * Backboard. Flash turns the Bolt outline into the emblem shared by the fuses and the door sign.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>Fuses in the boiler room's panel, where each column is a circuit.</summary>
internal sealed class FuseJob : CabinetJob
{
    /// <summary>
    /// Drawn about its own centre and two units tall, from -1 to 1, so that Flash can scale it to
    /// size.
    /// </summary>
    private static readonly Vector2[] Bolt = Outline.Of(
        (0.25f, 1),
        (-0.55f, -0.15f),
        (-0.05f, -0.15f),
        (-0.25f, -1),
        (0.55f, 0.2f),
        (0.05f, 0.2f)
    );

    public override string Order => "MATCH 4 IN EACH COLUMN";
    public override string Heading => "HIGH VOLTAGE";
    public override Color Paint => Chrome;
    public override Color Lining => Ink;
    public override Color Accent => Jumpsuit;
    public override DonePunchType Punch => DonePunchType.Jump;
    public override SoundClip PlacedSound => Sounds.Click;

    /// <summary>
    /// Passing slot as the row and pack as the column turns the grid on its side, and 0.94 draws
    /// the rows together. Pack 0, slot 3 becomes (-1.5 * 0.265, -1.5 * 0.44 * 0.94), or about
    /// (-0.3975, -0.62), the foot of the left column.
    /// </summary>
    public override Vector2 Place(int pack, int slot) => base.Place(slot, pack) * new Vector2(1, 0.94f);

    /// <summary>
    /// Type 0 is a round fuse, 1 a two-pronged plug, and the rest a capped cylinder. Their flashes
    /// sit at different depths because each body has its own front face.
    /// </summary>
    public override Node Item(int type) =>
        Solid(
            () =>
                type switch
                {
                    0 =>
                    [
                        Cylinder(0.115f, 0.05f, Paper, sides: 22).Upright().At(0, 0, 0.02f),
                        Cylinder(0.095f, 0.08f, Bad, sides: 22).Upright().At(0, 0, -0.01f),
                        Box(0.05f, 0.3f, 0.02f, Gold).At(0, 0, 0.03f),
                        Flash(0.07f, Paper).At(0, 0, -0.052f),
                    ],
                    1 =>
                    [
                        Box(0.19f, 0.19f, 0.07f, Hazard).At(0, 0.04f),
                        Box(0.22f, 0.045f, 0.09f, Gold).At(0, 0.14f),
                        Box(0.048f, 0.13f, 0.02f, Color.White).At(0.055f, -0.1f).Paired(),
                        Flash(0.07f, Ink).At(0, 0.035f, -0.037f),
                    ],
                    _ =>
                    [
                        Cylinder(0.07f, 0.24f, Info.Lighter(0.15f)),
                        Cylinder(0.08f, 0.07f, Chrome.Lighter(0.5f)).Row(2, 0, 0.27f),
                        Flash(0.065f, Paper).At(0, 0, -0.07f),
                    ],
                },
            type
        );

    /// <summary>
    /// Built about the middle of a column. The socket pitch is taken from Place, about 0.414, so
    /// the sockets stay behind the fuses if the layout changes. The sockets and the wire have
    /// positive z, which puts them deeper in the cabinet than the fuses.
    /// </summary>
    public override Shape Holder() =>
        [
            Box(0.215f, Height - 0.04f, 0.04f, Teal).At(0, 0, LiningZ - SlotZ),
            Rod(new(0, -Height / 2, 0.075f), new(0, Height / 2, 0.075f), 0.018f, Jumpsuit),
            Of(Box(0.17f, 0.3f, 0.03f, Night), Quad(0.09f, 0.03f, Gold).Row(2, 0, 0.19f).At(0, 0, -0.017f))
                .Row(FourPack.Size, 0, Place(0, 0).Y - Place(0, 1).Y)
                .At(0, 0, 0.06f),
        ];

    /// <summary>
    /// The flash is set slightly ahead of the warning triangle, whose colour would otherwise cover
    /// it.
    /// </summary>
    public override Shape DoorTrim() =>
        [
            Extrude(0.02f, Hazard, Outline.Rounded(0.03f, (-0.23f, -0.16f), (0.23f, -0.16f), (0, 0.25f))).At(0, 0.42f),
            Flash(0.11f, Ink).At(0, 0.41f, -0.012f),
            Box(0.36f, 0.03f, 0.02f, Ink).Row(4, 0, 0.07f).At(0, -0.42f),
            Sets.Stripes(0.52f, 0.14f).Upright().At(0, -0.76f, -0.004f),
        ];

    /// <summary>
    /// There is no Plinth here, as this panel hangs on the wall. The three posts stand at x = -0.3,
    /// 0 and 0.3, with the middle one in the contrasting colour.
    /// </summary>
    public override Node[] Surroundings() =>
        [
            Props.Pipe(7).At(0, 3),
            Props.Pipe(7, Info).At(0, 3.3f),
            Backdrop(() => Many(3, i => Post(0.3f * (i - 1), -0.08f, 3, 0.035f, i == 1 ? Bad : Steel))),
            Props.Vent().At(1.3f, 2.45f),
            Props.Extinguisher().At(-1.3f, 1.2f),
            Props.Crate().At(-1.5f, 0, -0.45f),
            Props.Bucket(Hazard).At(0.3f, 0, -2),
            Sets.HazardStripes(7).At(0, 0, -1),
        ];

    public override Node Flooring(float width, float depth) => Sets.ConcreteFloor(width, depth);

    /// <summary>
    /// Size is half the finished height, because the outline spans two units: 0.07 gives a flash
    /// 0.14 tall.
    /// </summary>
    private static Shape Flash(float size, Color color) => Extrude(0.1f, color, Bolt, bevel: 0.01f).Scaled(size);
}
