/*
 * Builds a framed screen that shows an x-ray layer through its pane, with glowing sights drawn
 * over it. XrayScreen puts the SeeThroughWindow on the frame's own node and holds the Sights node
 * 0.004 in front of the pane.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

public static partial class Props
{
    public static readonly Color XrayGlow = Color.Hex(0x5ff2ff);

    /// <summary>A see-through screen with sights, in a frame 0.06 wide.</summary>
    public static Node XrayScreen(float width, float height, Color frame)
    {
        // Distances from the middle to the centre lines of the frame's bars. A bar is 0.055 thick
        // and only 0.02 outside the pane's edge, so it overlaps the pane by 0.0075 and leaves no
        // gap.
        var (x, y) = (width / 2 + 0.02f, height / 2 + 0.02f);
        var pane = new SeeThroughWindow
        {
            Pane = Once(() => Quad(width, height), (width, height)).Mesh,
            Shows = XrayLayers.ThroughTheScreen,
            Backdrop = new(0.03f, 0.12f, 0.3f, 0.97f),
        };
        return Backdrop(
                () =>
                    [
                        Box(width + 0.06f, 0.055f, 0.05f, frame, 0.02f, 2).Row(2, 0, 2 * y),
                        Box(0.055f, height + 0.06f, 0.05f, frame, 0.02f, 2).Row(2, 2 * x),
                        Box(0.085f, 0.085f, 0.07f, Ink, 0.03f, 2).Row(2, 2 * x - 0.01f).Row(2, 0, 2 * y - 0.01f),
                    ],
                (width, height, frame)
            )
            .With(pane)
            .Holding(Sights(width, height).At(0, 0, -0.004f));
    }

    private static Node Sights(float width, float height)
    {
        var faint = XrayGlow.WithAlpha(0.13f);
        // Five lines a sixth of the size apart divide the pane into six each way. The corner marks
        // are made of tiles lying flat, repeated four times round and only then stood upright to
        // match the quads; they keep their size on any screen.
        return Once(
                () =>
                    Of(
                        Quad(0.003f, height, faint).Row(5, width / 6),
                        Quad(width, 0.003f, faint).Row(5, 0, height / 6),
                        Of(
                                Tile(0.05f, 0.008f, XrayGlow).At(0.1f, 0, 0.121f),
                                Tile(0.008f, 0.05f, XrayGlow).At(0.121f, 0, 0.1f)
                            )
                            .Around(4)
                            .Upright()
                    ),
                (width, height)
            )
            .ToNode("Sights", Material.Overlay, castsShadow: false);
    }
}
