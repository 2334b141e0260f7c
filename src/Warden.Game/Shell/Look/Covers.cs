/*
 * Builds the two covers for a change of scene. The loading panel is a brick wall whose tally
 * strokes are drawn by EveryFrame from the time it has been showing. The curtain is one gate
 * picture used twice, moved by the clips of GateMoves, whose events play the sounds. The clips
 * find the gates by node name, so the names in Curtain and GateMoves must agree.
 */
using SkiaSharp;

namespace Warden;

/// <summary>What hides a change of scene: the loading panel and the curtain.</summary>
internal static class Covers
{
    private static readonly Picture TallyStroke = new(24, 150, c => c.Line(12, 12, 12, 138, Color.White, 20));

    public static UiRect LoadingPanel() =>
        Decor
            .Wall(Palette.Info, Palette.Navy)
            .Named("LoadingPanel")
            .With(new Lull())
            .Blocking()
            .Holding(
                Decor.Sunburst(1900, 0.45f).At(0, 260),
                Decor.Throbbing(UiRect.Of(Logo.Title), by: 0.012f).At(0, 320),
                Tally().At(0, -620),
                UiRect.Of("LOADING", Lettering.Title(64) with { Tracking = 0.12f }).At(0, -800)
            );

    public static Curtain Curtain(UiRect parent)
    {
        var curtain = parent.Put(new UiRect().Stretched().Named("Curtain").Blocking().Hidden());
        // Both gates pivot on their right edge, so at x 0 they meet in mid-screen, and the half
        // turn makes the second reach to the right. The extra unit lies at the outer edge and
        // covers what the integer division drops on an odd width.
        var gate = new Picture(Screen.Width / 2 + 1, Screen.Height, DrawGate);
        var backdrop = curtain.Put(Decor.Wall(Palette.Teal, Palette.Navy));
        curtain.Put(UiRect.Of(gate).Named("LeftGate").Pivoted(Anchor.Right));
        curtain.Put(UiRect.Of(gate).Named("RightGate").Pivoted(Anchor.Right).Turned(0, 0, 180));
        // The travel exceeds a gate's width by 20, so an open gate is wholly off the screen.
        var animator = curtain
            .Add(new Animator(GateMoves(travel: gate.Width + 20)))
            .On("Slide", () => Sfx.Play(Sounds.Whoosh))
            .On("Meet", () => Sfx.Play(Sounds.Door));
        return curtain.Add(new Curtain { TransitionOverlay = backdrop, TransitionAnimator = animator });
    }

    private static StateMachine GateMoves(float travel)
    {
        // The gates meet at 0.55, spring 22 apart by 0.63 and are shut again at 0.75.
        var shut = Gates(
            (0, travel, 0, 0),
            (0.55f, 0, 0, 0, Ease.InQuad),
            (0.63f, 22, 0, 0, Ease.OutQuad),
            (0.75f, 0, 0, 0, Ease.InQuad)
        );
        var part = Gates((0.25f, 0), (0.8f, travel, 0, 0, Ease.InOutQuad));
        // The state called TransitionOpen shuts the gates, and TransitionClose parts them: the
        // names tell of the cover, not of the gates.
        return new StateMachine(Warden.Curtain.TransitionOpen, shut.Event(0, "Slide").Event(0.55f, "Meet")).State(
            Warden.Curtain.TransitionClose,
            part.Event(0.25f, "Slide")
        );

        // Only the right gate's keys are written out. The left gets them negated, so a rebound to
        // 22 on the right is one to -22 on the left.
        static Clip Gates(params ClipKey[] right) =>
            new Clip(Warden.Curtain.Seconds)
                .Move("RightGate", right)
                .Move("LeftGate", [.. right.Select(key => key with { Value = -key.Value })]);
    }

    /// <summary>Days scratched on the wall: four strokes and one across, over and over.</summary>
    private static UiRect Tally()
    {
        // The phase runs from 0 to 7 in two seconds. A stroke starts when the phase reaches its
        // index and is full half a unit later: at one second the phase is 3.5, so stroke 3 has
        // just reached 1 and stroke 4 is still at -1. From phase 4.5 the finished tally stands
        // until the wrap to 0 clears it.
        UiRect Stroke(int index) =>
            UiRect
                .Of(TallyStroke)
                .With(
                    new EveryFrame(
                        (stroke, time) =>
                        {
                            var image = stroke.Get<Image>();
                            (image.FillWay, image.Fill) = (FillWay.Downward, 2 * (time * 3.5f % 7 - index));
                        }
                    )
                );

        return new UiRect()
            .Holding(
                Enumerable
                    .Range(0, 4)
                    .Select(index => Stroke(index).At(-81 + 54 * index, 0).Turned(0, 0, index % 2 * 5 - 4))
            )
            .Holding(Stroke(4).Sized(24, 270).Turned(0, 0, 68));
    }

    /// <summary>The left gate. Turned upside down it is the right one.</summary>
    private static void DrawGate(SKCanvas c)
    {
        // Rails, lock plate and bolts are placed evenly about this line. They have to be, since
        // the same picture turned half round must line up with itself where the gates meet.
        const float Middle = Screen.Height / 2f;
        float edge = Screen.Width / 2f;
        var steel = Palette.Steel.Lighter(0.2f).To(Palette.Steel).Outlined(Palette.Ink, 10);

        // The bars are counted from the meeting edge outwards. The limit of -70 lets in a bar, 66
        // wide, that shows only in part.
        for (float x = edge - 225; x > -70; x -= 165)
        {
            c.Box(
                x,
                -20,
                66,
                Screen.Height + 40,
                Palette.Chrome.Lighter().To(Palette.Steel.Lighter(), Gradient.Across).Outlined(Palette.Ink, 10)
            );
            c.Box(x + 14, 0, 10, Screen.Height, Color.White.WithAlpha(0.7f));
        }

        foreach (float y in (float[])[250, Middle, Screen.Height - 250])
        {
            c.Box(-20, y - 60, edge + 20, 120, steel);
            // Starts 33 further on than the bars do, which is half a bar's width, so that each
            // rivet sits on the middle of a bar.
            for (float x = edge - 192; x > 0; x -= 165)
                c.Circle(x, y, 18, Palette.Chrome.Outlined(Palette.Ink, 6));
        }

        c.Box(edge - 80, -20, 76, Screen.Height + 40, steel);
        c.Box(edge - 170, Middle - 190, 166, 380, Palette.Hazard.To(Palette.Gold).Outlined(Palette.Ink, 10), 30);
        c.Polygon(Palette.Ink, (edge - 120, Middle - 56), (edge - 44, Middle), (edge - 120, Middle + 56));
        foreach (float y in (float[])[Middle - 140, Middle + 140])
            c.Circle(edge - 87, y, 16, Palette.Wood.Outlined(Palette.Ink, 6));
    }
}
