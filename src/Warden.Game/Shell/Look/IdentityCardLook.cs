/*
 * Draws a prisoner's card in two forms that share one printed background. The distant form is a
 * flat picture with a portrait and two lines of writing painted in, shown on a front and a back
 * screen. The close form is a solid slab with a live UI laid over it, whose empty image and labels
 * are handed to an `IdentityCard` component to be filled in later.
 */
using static Warden.Art.Palette;

namespace Warden;

public static class IdentityCardLook
{
    private const int Across = 420;
    private const int Down = 540;
    private const float Thickness = 0.004f;

    private static readonly Picture Face = new(
        Across,
        Down,
        c =>
        {
            c.Box(4, 4, 412, 532, Color.White.Outlined(Navy, 8), 26);
            c.Box(8, 8, 404, 130, Jumpsuit, 22);
            // Covers the rounded lower corners of the header, which ends at 138, so that the band
            // finishes in a straight edge at 150.
            c.Box(8, 100, 404, 50, Jumpsuit);
            c.Text("PRISONER", 20, 14, 380, 56, new TextStyle(46, Color.White) with { Tracking = 0.08f });
            c.Box(72, 72, 276, 276, Navy, 10);
            c.Box(26, 462, 368, 64, Hazard, 16);
        }
    );

    private static readonly Picture Specimen = new(
        Across,
        Down,
        c =>
        {
            c.Fill(Navy);
            c.Picture(Face, 0, 0, Across, Down);
            c.Box(80, 80, 260, 260, Sky);
            c.Circle(210, 185, 72, Steel);
            c.Path("M110 340q0-80 100-80t100 80z", Steel);
            c.Line(110, 385, 310, 385, Ink, 20);
            c.Line(90, 430, 330, 430, Ink, 20);
        }
    );

    /// <summary>A card too far off to be read, the same on both sides.</summary>
    public static Node Glimpsed(float width)
    {
        // The height keeps the picture's proportions: a width of 0.42 gives 0.54.
        Node Side(float yaw) => Display.Screen(width, width * Down / Across, Specimen).Turned(0, yaw, 0);
        return new Node("Card").Holding(Side(0), Side(180));
    }

    /// <summary>A blank card lying face up, its top toward +z.</summary>
    public static IdentityCard Make(float width)
    {
        // One unit of this canvas is one pixel of the picture, but y counts up from the middle.
        // The portrait's 60 is thus 270 - 60 = 210 from the top, the centre of the navy frame, and
        // the number's -224 is 494, the middle of the hazard strip. Move either side and the other
        // must follow.
        var face = UiRect.Of(Face, Across);
        Label Line(float y, float size) =>
            face.Put(new UiRect(370, 70).At(0, y)).Add(new Label("", Lettering.Body(size).OneLine));

        // The face is lifted 0.001 more than the slab's thickness, so the two surfaces don't
        // coincide.
        return Blank(width)
            .Holding(face.InWorld(width).At(0, Thickness + 0.001f).Turned(90, 0, 0))
            .Add(
                new IdentityCard
                {
                    ProfilePic = face.Put(new UiRect(260, 260).At(0, 60)).Add(new Image()),
                    Name = Line(-108, 56),
                    Surname = Line(-160, 56),
                    Number = Line(-224, 60),
                }
            );
    }

    private static Node Blank(float width)
    {
        var (x, y) = (width / 2, width / 2 * Down / Across);
        return Kit.Solid(
            () =>
                Shape
                    .Extrude(
                        Thickness,
                        Navy,
                        Outline.Rounded(0.07f * width, (-x, -y), (x, -y), (x, y), (-x, y)),
                        0.001f
                    )
                    .Turned(90, 0, 0)
                    .Standing(),
            width,
            nameof(IdentityCard)
        );
    }
}
