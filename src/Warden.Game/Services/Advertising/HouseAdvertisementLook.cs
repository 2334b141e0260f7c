namespace Warden;

/// <summary>A fashion show for the shop. All of it moves by real time: tweens stand still while it is open.</summary>
internal static class HouseAdvertisementLook
{
    private const float FittingTime = 1.6f;

    public static HouseAdvertisement Build(Campaign campaign)
    {
        var card = new Canvas(CanvasOrder.Advertisement) { IsModal = true };
        card.Holding(
            Decor.Wall(campaign.Color, Palette.Night).Blocking(),
            Rays().At(0, 120),
            Headline(campaign.Headline).At(0, 830),
            Catwalk(campaign).At(0, -400),
            Review(campaign).At(0, -690),
            Widgets.Chip(Icons.Advertisement, "ADVERTISEMENT", 560, 96).Inside(Anchor.TopLeft, 40, 60)
        );

        var countdown = Widgets.ProgressBar(Palette.Good, 860, 130);
        countdown.Put(UiRect.Of("", Lettering.Title(64)));
        var collect = Widgets.Pill("COLLECT REWARD", Palette.Good, Icons.Gift, 860, 180);
        return card.Add(
            new HouseAdvertisement
            {
                CloseButton = card.Put(
                    Widgets.IconButton(Icons.Close, Palette.Steel, 140).Inside(Anchor.TopRight, 40, 40)
                ),
                Countdown = card.Put(countdown.Anchored(Anchor.Bottom, 0, 170)),
                CollectButton = card.Put(Decor.Throbbing(collect).Anchored(Anchor.Bottom, 0, 170).Hidden()),
            }
        );
    }

    private static UiRect Rays() =>
        new UiRect(2600, 2600) { Alpha = 0.3f }
            .With(new Image(Widgets.Sunburst))
            .With(new EveryFrame((rays, time) => rays.LocalAngles = new(0, 0, -14 * time)));

    private static UiRect Headline(string text) =>
        UiRect
            .Of(text, Lettering.Title(124))
            .With(
                new EveryFrame(
                    (headline, time) =>
                    {
                        headline.Scale = new(Ease.OutBack.Of(time / 0.4f));
                        headline.LocalAngles = new(0, 0, 3 + MathF.Sin(3 * time));
                    }
                )
            );

    private static UiRect Catwalk(Campaign campaign)
    {
        UiRect[] fittings =
        [
            .. campaign.Fittings.Select(
                (fitting, index) =>
                    Fitting(campaign.Model with { Outfit = fitting.Outfit }, fitting.Remark, isDreary: index == 0)
            ),
        ];
        return new UiRect()
            .Holding(fittings)
            .With(
                new EveryFrame(
                    (_, time) =>
                    {
                        for (int i = 0; i < fittings.Length; i++)
                            fittings[i].IsShown = i == (int)(time / FittingTime) % fittings.Length;
                    }
                )
            );
    }

    private static UiRect Fitting(Look look, string remark, bool isDreary) =>
        new UiRect().Holding(
            UiRect
                .Of(
                    Portrait.Of(look, framing: Framing.FullLength, mood: isDreary ? Mood.Sad : Mood.Happy, size: 1024),
                    640
                )
                .Pivoted(Anchor.Bottom),
            Widgets.Bubble(remark, 420).At(270, 760)
        );

    private static UiRect Review(Campaign campaign) =>
        Widgets
            .Card(1000, 330, Palette.Paper)
            .Holding(
                new UiRect(900, 200).With(new Label(campaign.Review, Lettering.Body(56))),
                UiRect.Of(campaign.Reviewer, Lettering.Body(40)).At(0, -120)
            );
}
