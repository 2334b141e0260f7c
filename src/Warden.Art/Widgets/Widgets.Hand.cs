/*
 * Builds a pointing hand as a widget and draws its glove. Hand stacks a ripple, a hold ring and
 * the glove under one fingertip rectangle, then passes these pieces to a PointingHand together
 * with the gesture. DrawGlove and the glove's pivot both rely on Fingertip, so the drawn tip and
 * the point the glove turns about stay together. The Gesture property reaches that same component
 * afterwards.
 */
using SkiaSharp;

namespace Warden.Art;

public static partial class Widgets
{
    /// <summary>
    /// In pixels of the Glove picture, from its top left with y down.
    /// </summary>
    private static readonly Vector2 Fingertip = new(52, 34);
    private static readonly Picture Ripple = Skins.Ring(
        Color.White.Outlined(Palette.Ink.WithAlpha(0.6f), 5),
        22,
        margin: 4
    );
    private static readonly Picture HoldTrack = Skins.Ring(Color.White.Outlined(Palette.Ink, 9), 36, margin: 6);
    /// <summary>
    /// Around a middle of 128 this ring runs from radius 89 to 117 and its track from 85 to 121,
    /// which leaves a border of 4 on both sides.
    /// </summary>
    private static readonly Picture HoldRing = Skins.Ring(Palette.Good.Lighter(0.15f), 28, margin: 10);

    public static Picture Glove { get; } = new(310, 320, DrawGlove);

    /// <summary>The pointing hand, placed by its fingertip: <c>ui.Put(Widgets.Hand(Gesture.Tap(lever)))</c>.</summary>
    public static UiRect Hand(Gesture? gesture = null)
    {
        // A pivot is a share of the size with y up, hence the flip: (52 / 310, 1 - 34 / 320) is
        // about (0.17, 0.89).
        var glove = UiRect.Of(Glove).Pivoted(new(Fingertip.X / Glove.Width, 1 - Fingertip.Y / Glove.Height));
        var ripple = UiRect.Of(Ripple, 170);
        var filling = new Image(HoldRing) { FillWay = FillWay.Clockwise };
        var holdRing = UiRect.Of(HoldTrack, 190).Holding(new UiRect().Stretched().With(filling).Named("Filling"));
        (ripple.Image.Alpha, holdRing.Alpha) = (0, 0);

        var fingertip = new UiRect().Holding(ripple, holdRing, glove);
        return new UiRect { Size = Glove.Size }
            .Named("Hand")
            .Holding(fingertip)
            .With(new PointingHand(fingertip, glove, ripple.Image, holdRing) { Gesture = gesture });
    }

    extension(UiRect widget)
    {
        /// <summary>What a hand is acting out.</summary>
        public Gesture? Gesture
        {
            get => widget.GetBelow<PointingHand>().Gesture;
            set => widget.GetBelow<PointingHand>().Gesture = value;
        }
    }

    /// <summary>Traced upright with its fingertip at (80, 20), then leant over.</summary>
    private static void DrawGlove(SKCanvas canvas)
    {
        const string Hand =
            "M57 32C56 1 103 1 103 32L104 91C111 74 139 77 141 100C150 86 174 92 174 115C185 105 204 113 204 136"
            + "C205 170 198 198 176 222L90 226C68 214 44 194 22 165C5 142 30 119 49 136L61 148C60 110 58 70 57 32z";
        const string Shade =
            "M191 114C204 120 204 130 204 136C205 170 198 198 176 222L90 226C68 214 44 194 24 167"
            + "C52 188 78 206 122 205C176 204 196 170 191 114zM92 14Q103 20 103 32L104 120Q94 112 94 90z";
        const string Cuff = "M86 214Q132 224 180 211C196 210 199 244 186 250Q134 266 82 253C68 248 70 213 86 214z";
        var shadow = Color.Hex(0xc3d0ee);

        // The last transform acts on the paths first: (80, 20) moves to the origin, the lean turns
        // about it, and it lands on Fingertip.
        canvas.Translate(Fingertip.X, Fingertip.Y);
        canvas.RotateDegrees(-26);
        canvas.Translate(-80, -20);

        canvas.Turned(0, 14, 0, () => canvas.Path(Hand + Cuff, Palette.Night.WithAlpha(0.35f).Blurred(14)));
        // Only the outer half of this stroke, 8.5 wide, stays visible, as the fills that follow
        // cover the rest.
        canvas.Path(Hand + Cuff, Brush.Stroke(Palette.Ink, 17));
        canvas.Path(Hand, Color.White);
        canvas.Path(Shade, shadow.Lighter(0.2f));
        canvas.Path("M104 88V122M141 98V128M174 113V136M61 146L64 166", Brush.Stroke(Palette.Ink, 7));
        canvas.Path(
            "M107 160Q106 176 112 191M132 162V192M157 161Q158 176 151 191",
            Brush.Stroke(shadow.Darker(0.2f), 6.5f)
        );
        canvas.Path(Cuff, Palette.GuardShirt.To(Palette.Info).Outlined(Palette.Ink, 7));
        canvas.Path("M89 228Q112 234 138 232", Brush.Stroke(Color.White.WithAlpha(0.65f), 6));
    }
}
