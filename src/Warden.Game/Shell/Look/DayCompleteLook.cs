/*
 * Builds what the player sees at a day's end: first the celebration, then the overlay with the
 * trophy, the sliding money bar and the two claim buttons. Both are built hidden, and UiManager
 * shows them in that order. Build hands the nodes and labels to the DayCompleteOverlay, and Bar
 * does the same for the MoneyBar. The pictures are painted back to front, so the order of the
 * drawing calls matters.
 */
using SkiaSharp;

namespace Warden;

internal static class DayCompleteLook
{
    /// <summary>
    /// How far the indicator swings to either side of the bar's middle.
    /// </summary>
    private const float Reach = 440;
    /// <summary>
    /// Distances from the middle. They both draw the zones and go to the MoneyBar, so the painted
    /// limits and the ones it is given stay the same.
    /// </summary>
    private const float TimesThreeWithin = 270;
    private const float TimesFourWithin = 90;
    private const float IndicatorY = -115;
    /// <summary>
    /// Seconds for one crossing. There and back takes 2.2 at normal speed.
    /// </summary>
    private const float SweepTime = 1.1f;

    public static UiRect Celebration()
    {
        // The words grow from nothing, overshoot and settle at 1.15 after 0.35 seconds. EveryFrame
        // counts from the moment of showing, so this plays anew each time.
        var cheer = Widgets
            .Praise("WELL DONE!")
            .At(0, 120)
            .With(
                new EveryFrame(
                    (words, time) => words.Scale = new(1.15f * Ease.OutBack.Of(Maths.Progress(0, 0.35f, time)))
                )
            );
        return Decor.ConfettiBurst().Named("Celebration").Holding(cheer).Hidden();
    }

    public static DayCompleteOverlay Build(UiRect canvas)
    {
        var overlay = canvas.Put(Decor.Sheet(Palette.Night).Named("DayComplete").Blocking().Hidden());
        // Put before the rest, so that the confetti falls behind the trophy and the buttons.
        overlay.Put(Decor.ConfettiRain());
        var dayImages = overlay.Put(Trophy().At(0, 360));
        var title = overlay.Put(new UiRect(900, 260).At(0, 850)).Add(new Label("", Lettering.Title(200).OneLine));
        var rewarded = overlay.Put(
            Claim("ClaimRewarded", "CLAIM", Palette.Good, 780, 220).ForAdvertisement().At(0, -610)
        );
        var normal = overlay.Put(Claim("ClaimNormal", "TAKE", Palette.Info, 560, 160).At(0, -880));

        // The amounts are found by the node name that Claim gives them, so a new name there must
        // be used here too. They and the title start empty.
        return overlay.Add(
            new DayCompleteOverlay
            {
                Backdrop = overlay.Image,
                DayCompletedText = title,
                DayImages = dayImages,
                Bar = Bar(overlay.Put(new UiRect().Named("MoneyBar").At(0, -270))),
                ClaimRewardedMoneyButton = rewarded,
                RewardedMoneyText = rewarded.Find("Amount").Get<Label>(),
                ClaimNormalMoneyButton = normal,
                NormalMoneyText = normal.Find("Amount").Get<Label>(),
            }
        );
    }

    /// <summary>The day ticked off on a calendar, between stars and over a ribbon.</summary>
    private static UiRect Trophy() =>
        new UiRect().Holding(
            Decor.Sunburst(1150, 0.75f),
            UiRect.Of(Icons.Star, 210).At(-270, 10).Turned(0, 0, 18),
            UiRect.Of(Icons.Star, 210).At(270, 10).Turned(0, 0, -18),
            UiRect.Of(new Picture(380, 420, DrawCalendar)).At(0, 50).Turned(0, 0, 3),
            UiRect.Of(new Picture(780, 190, DrawRibbon)).At(0, -195)
        );

    private static void DrawCalendar(SKCanvas c)
    {
        // A second sheet, 20 lower than the page, makes the calendar look thick.
        c.Box(14, 60, 352, 350, Palette.Floor.Outlined(Palette.Ink, 10), 40);
        c.Box(14, 40, 352, 350, Palette.Paper.Outlined(Palette.Ink, 10), 40);
        c.Path(
            "M14 135V80q0-40 40-40h272q40 0 40 40v55z",
            Palette.Bad.Lighter().To(Palette.Bad).Outlined(Palette.Ink, 10)
        );
        // Three rings, at 84, 176 and 268. The middle one, 28 wide, is centred on 190, half the
        // picture's width.
        for (int x = 84; x < 300; x += 92)
            c.Box(x, 8, 28, 80, Color.White.To(Palette.Chrome).Outlined(Palette.Ink, 8), 14);
        c.Picture(Icons.Tick, 70, 130, 240, 240);
    }

    private static void DrawRibbon(SKCanvas c)
    {
        c.Path(
            "M120 60H10l40 58-40 58h150zM660 60h110l-40 58 40 58H620z",
            Palette.Jumpsuit.Darker(0.25f).Outlined(Palette.Ink, 9)
        );
        // Painted after the tails, to cover their inner ends. The tails reach down to 176 and the
        // band only to 144, so they seem to hang behind it.
        c.Box(100, 14, 580, 130, Palette.Jumpsuit.Lighter().To(Palette.Jumpsuit).Outlined(Palette.Ink, 9), 18);
        c.Text("COMPLETE!", 390, 76, Lettering.Title(84));
    }

    private static UiRect Claim(string name, string word, Color color, float width, float height)
    {
        // The parts are placed by fractions of the width, so one layout serves both sizes. The
        // amount fills 0.16 to 0.45 of the width right of the middle, which is 125 to 351 on the
        // button of 780, and so stays within its half of 390.
        var style = Lettering.Title(height * 0.42f).OneLine;
        return Widgets
            .PillButton("", color, width: width, height: height)
            .Named(name)
            .Holding(
                UiRect.Of(word, style).At(-0.22f * width, 8),
                Widgets.Coin(height * 0.52f).At(0.075f * width, 8),
                new UiRect(0.29f * width, height)
                    .Named("Amount")
                    .At(0.305f * width, 8)
                    .With(new Label("", style.Left with { Color = Palette.Hazard }))
            );
    }

    private static MoneyBar Bar(UiRect bar)
    {
        bar.Put(UiRect.Of(new Picture((int)(2 * Reach) + 40, 180, DrawBar)));
        // The last key equals the first, so the loop has no jump. The linear easing keeps the
        // speed even between the ends. The clip moves the node named Indicator, which is put in
        // below.
        var sweep = new Clip(2 * SweepTime).Move(
            "Indicator",
            (0, -Reach, IndicatorY, 0),
            (SweepTime, Reach, IndicatorY, 0, Ease.Linear),
            (2 * SweepTime, -Reach, IndicatorY, 0, Ease.Linear)
        );
        return bar.Add(
            new MoneyBar
            {
                Indicator = bar.Put(
                    Widgets.Arrow(Vector2.UnitY, Color.White, 130).Named("Indicator").At(-Reach, IndicatorY)
                ),
                Animator = bar.Add(
                    new Animator(new StateMachine("Sweep", sweep.Looped(), speedFrom: MoneyBar.SpeedMultiplier))
                ),
                TimesThreeWithin = TimesThreeWithin,
                TimesFourWithin = TimesFourWithin,
            }
        );
    }

    private static void DrawBar(SKCanvas c)
    {
        // The middle of the picture, which Bar makes 2 * Reach + 40 wide: 460 of 920.
        const float Middle = Reach + 20;

        void Zone(int multiplier, float inner, float outer, float height, Color color)
        {
            c.Box(
                Middle - outer,
                90 - height / 2,
                2 * outer,
                height,
                color.Lighter(0.3f).To(color).Outlined(Palette.Ink, 10),
                36
            );
            // The innermost zone has one label in its middle. The others are cut in two by the
            // zone above them, so each visible part gets its own: for ×3, at 180 to either side,
            // halfway between 90 and 270.
            foreach (float x in inner == 0 ? [0] : (float[])[-(inner + outer) / 2, (inner + outer) / 2])
                c.Text($"×{multiplier}", Middle + x, 88, Lettering.Title(height * 0.56f));
        }

        // From the widest to the narrowest, since each box covers the middle of the one before.
        Zone(2, TimesThreeWithin, Reach + 10, 120, Palette.Jumpsuit);
        Zone(3, TimesFourWithin, TimesThreeWithin, 140, Palette.Gold);
        Zone(4, 0, TimesFourWithin, 164, Palette.Good);
    }
}
