/*
 * Builds the visiting booths in two halves that must line up: Row gives the still furniture for a
 * whole row, and Booth gives the parts of a single booth that move, show or take taps. Both
 * measure from the glass at z = 0 and share the constants below. Booth hangs a phone on each side,
 * a speech balloon with a photo and a hidden heart effect, and passes them to a Day5VisitorBooth
 * that runs them. The remaining methods draw the shapes and pictures these need.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>What a visiting booth looks like. Its glass stands on z = 0, with the prisoner's side toward -z.</summary>
internal static class Booths
{
    /// <summary>
    /// Also the spacing at which the scene sets the live booths, so that they meet the partitions.
    /// </summary>
    public const float Width = 1;

    /// <summary>
    /// Desk and Top are the heights between which the glass stands.
    /// </summary>
    private const float Desk = 0.72f;
    private const float Top = 1.85f;
    /// <summary>
    /// How far a stool stands from the glass along z, not a height, though it happens to equal
    /// Desk.
    /// </summary>
    private const float Seat = 0.72f;
    /// <summary>
    /// The path in Balloon is drawn for this width: its body runs from 8 to 372, which leaves 8 at
    /// either side.
    /// </summary>
    private const float BubbleUnits = 380;

    /// <summary>The still parts of a row of booths, to be merged with the room.</summary>
    public static Node Row(int count, Color accent)
    {
        float length = count * Width;
        // A row of three has four partitions and four posts, hence count + 1. The values the
        // shapes depend on are passed along after them; length follows from count.
        var row = Backdrop(
            () =>
                [
                    Box(length, 0.07f, 0.7f, Wood).At(0, Desk - 0.035f),
                    Box(length, Desk - 0.06f, 0.16f, accent).At(0, Desk / 2 - 0.03f).Shaded(),
                    Box(length, 0.06f, 0.07f, Steel).At(0, Desk + 0.02f),
                    Box(length, 0.07f, 0.09f, Steel).At(0, Top),
                    Extrude(
                            0.06f,
                            accent.Lighter(0.25f),
                            Outline.Rounded(0.07f, (-0.4f, 0), (0.4f, 0), (0.4f, 1.3f), (-0.4f, 1.3f))
                        )
                        .Turned(90)
                        .Row(count + 1, Width),
                    Box(0.3f, Props.CounterHeight, 0.5f, accent)
                        .At(length / 2 + 0.2f, Props.CounterHeight / 2)
                        .Paired(),
                    Box(0.08f, Top - 1.25f, 0.08f, Steel).At(0, (Top + 1.25f) / 2).Row(count + 1, Width),
                ],
            (count, accent)
        );
        // Kept out of the solid shapes because it needs a see-through material and no shadow. The
        // slanted glints sit 0.002 in front of the pane, so that the two surfaces don't flicker
        // through each other.
        var glass = Of(
            Quad(length, Top - Desk, Sky.WithAlpha(0.1f)),
            Of(
                    Quad(0.06f, 0.3f, Color.White.WithAlpha(0.55f)),
                    Quad(0.025f, 0.22f, Color.White.WithAlpha(0.55f)).At(0.08f, 0)
                )
                .Turned(0, 0, -35)
                .At(-0.32f, 0.34f, -0.002f)
                .Row(count, Width)
        );
        // The pane is 1.85 - 0.72 = 1.13 high, so its centre goes halfway, at 1.285.
        row.Put(glass.ToNode("Glass", Material.Overlay, castsShadow: false).At(0, (Top + Desk) / 2));
        for (int i = 0; i < count; i++)
        {
            // Centres the stools on x = 0: a count of three gives -1, 0 and 1.
            float x = (i - (count - 1) / 2f) * Width;
            row.Holding(Props.Stool(Hazard).At(x, 0, -Seat), Props.Stool(Teal).At(x, 0, Seat));
        }
        return row;
    }

    /// <summary>An open doorway. Whoever walks into it is swallowed by the dark.</summary>
    public static Node Doorway() =>
        Backdrop(() =>
            [
                Quad(1.1f, 2.1f, Night).At(0, 1.05f, -0.07f),
                Box(0.12f, 2.1f, 0.2f, Steel).At(0.6f, 1.05f).Paired(),
                Box(1.36f, 0.14f, 0.22f, Steel).At(0, 2.15f),
            ]
        );

    /// <summary>The painted ring in which a prisoner waits.</summary>
    public static Node WaitingSpot(Color color) =>
        Backdrop(() => [Disc(0.56f, Paper, 40).At(0, 0.004f), Disc(0.5f, color, 40).At(0, 0.008f)], color);

    /// <summary>The live parts of one booth.</summary>
    public static Day5VisitorBooth Booth()
    {
        var booth = new Node("Booth") { Layer = Day5VisitorBooth.Layer };
        // Centred at half its height, so it reaches from the floor to 3.1, well above the glass,
        // and is as wide as the booth.
        booth.Add(new BoxCollider(Width, 3.1f, 1) { Centre = new(0, 1.55f, 0) });

        // Pivoted at the bottom, where the tail is, so the balloon stands on the point where it is
        // placed.
        var balloon = UiRect.Of(Balloon()).Pivoted(Anchor.Bottom);
        // The balloon's body runs from 8 to 372 down the picture, so its middle is 190 below the
        // top. The tail doesn't count.
        var photo = balloon.Put(new UiRect(304, 304).Anchored(Anchor.Top, 0, -190)).Add(new Image(Color.White));
        // Put after the photo and centred on the same point, to tint it. It starts clear and shows
        // only once its alpha is raised.
        var red = balloon.Put(UiRect.Of(Flash()).Anchored(Anchor.Top, 0, -190)).Image;
        red.Alpha = 0;

        // The visitor's phone hangs on a node turned by 180 degrees, so the same Phone layout
        // serves both sides of the glass. The balloon and the hearts begin hidden.
        return booth.Add(
            new Day5VisitorBooth
            {
                VisitorPlace = booth.Put(new Node().At(0, 0, Seat).Turned(180)),
                PrisonerPlace = booth.Put(new Node().At(0, 0, -Seat)),
                PrisonerPlaceRight = booth.Put(new Node().At(0.3f, 0, -Seat - 0.3f)),
                VisitorPhone = Phone(booth.Put(new Node().Turned(180))),
                PrisonerPhone = Phone(booth),
                Bubble = booth.Put(
                    balloon.InWorld(Width * 0.93f, facesCamera: true).At(0, Top - 0.08f, -0.12f).Hidden()
                ),
                BubbleRed = red,
                PrisonerRenderImage = photo,
                Hearts = booth.Put(Hearts().At(0, Top + 0.1f, -0.1f).Playing().Hidden()),
            }
        );
    }

    /// <summary>On the partition to the right of whoever sits at -z of <paramref name="side"/>.</summary>
    private static BoothPhone Phone(Node side)
    {
        // On the prisoner's side this is x = 0.36, z = -0.24. Under the turned node it becomes x =
        // -0.36, z = 0.24, which is again to the sitter's right.
        var cradle = side.Put(new Node("Phone").At(Width / 2 - 0.14f, 1.05f, -0.24f));
        cradle.Put(Backdrop(() => Box(0.07f, 0.34f, 0.18f, Paper).At(0.08f, -0.01f)));
        var handset = Backdrop(() =>
            [
                Tube(0.026f, Bad, [new(0, -0.13f, 0), new(0.02f, 0, 0), new(0, 0.13f, 0)], 6, 2),
                Blob(0.1f, 0.1f, 0.11f, Bad, sides: 7).At(-0.02f, 0).Row(2, 0, 0.26f),
            ]
        );
        // The handset rests at the cradle's origin, where HandTo brings it back. The cord is a rod
        // one unit long along z, because BoothPhone scales it by the distance to the mouthpiece;
        // another length would miss it.
        return cradle.Add(
            new BoothPhone
            {
                Handset = cradle.Put(handset),
                Cord = cradle.Put(Backdrop(() => Rod(Vector3.Zero, Vector3.Forward, 0.01f, Ink)).At(0.06f, -0.24f)),
                Ear = new(0.27f, 0.12f, 0.08f),
            }
        );
    }

    /// <summary>
    /// The body ends at y = 372 and the tail at 420, inside the height of 430. The photo and the
    /// red flash are placed to suit this outline, so move them if it changes.
    /// </summary>
    private static Picture Balloon() =>
        Once(() =>
            new Picture(
                (int)BubbleUnits,
                430,
                c =>
                    c.Path(
                        "M60 8h260q52 0 52 52v260q0 52-52 52h-90l-40 48l-40-48h-90q-52 0-52-52v-260q0-52 52-52z",
                        Color.White.Outlined(Ink, 10)
                    )
            )
        );

    private static Picture Flash() =>
        Once(() => new Picture(360, 360, c => c.Box(0, 0, 360, 360, new Color(1, 0, 0), 48)));

    /// <summary>
    /// Three hearts a second that live 0.9 to 1.2 s keep about three in the air. Each swells over
    /// the first fifth of its life and shrinks over the last, so none pops in or out. They go on
    /// until the effect is stopped or hidden.
    /// </summary>
    private static Effect Hearts() =>
        new(
            "Hearts",
            new Particles
            {
                Shape = Once(() =>
                    Extrude(
                        0.25f,
                        Color.White,
                        Outline.Of(
                            (0, -0.5f),
                            (0.5f, 0.05f),
                            (0.5f, 0.3f),
                            (0.35f, 0.45f),
                            (0.15f, 0.45f),
                            (0, 0.28f),
                            (-0.15f, 0.45f),
                            (-0.35f, 0.45f),
                            (-0.5f, 0.3f),
                            (-0.5f, 0.05f)
                        )
                    )
                ).Mesh,
                Rate = 3,
                SizeOverLife = new((0, 0), (0.2f, 1), (0.8f, 1), (1, 0)),
                Loops = true,
                Direction = Vector3.Up,
                Cone = 25,
                Speed = (0.5f, 0.8f),
                Life = (0.9f, 1.2f),
                Size = (0.2f, 0.3f),
                Colors = [Bad, Pink],
            }
        );
}
