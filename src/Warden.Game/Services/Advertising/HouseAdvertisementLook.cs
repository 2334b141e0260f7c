namespace Warden;

/// <summary>A fashion show for the shop. All of it moves by real time: tweens stand still while it is open.</summary>
internal static class HouseAdvertisementLook
{
    private static readonly Picture[] Wares = [Icons.Shirt, Icons.Hat, Icons.Dress, Icons.Shoe, Icons.Tie];
    private static readonly Picture Rosette = Sticker.Of(Sticker.Solid(Palette.Bad, RosettePath()));

    public static HouseAdvertisement Build(Campaign campaign)
    {
        var (show, studio) = Catwalk.Build(campaign);
        var card = new Canvas(CanvasOrder.Advertisement) { IsModal = true }.Holding(
            Decor.Wall(campaign.Color, Palette.Night).Blocking(),
            Rays(),
            new UiRect().Holding(Enumerable.Range(0, 10).Select(RisingWare)),
            Rocking(UiRect.Of(campaign.Headline, Lettering.Title(120)), tilt: 2).At(0, 880),
            show.At(0, 20),
            Rocking(Bargain(campaign.Bargain), tilt: -10).At(0.16f * Screen.Width + 200, -170),
            Widgets.Pill("CELL BLOCK BOUTIQUE", Palette.Jumpsuit, Icons.Shop, 1000, 150).At(0, -630),
            Review(campaign).At(0, -845),
            Widgets.Chip(Icons.Advertisement, "ADVERTISEMENT", 560, 96).Inside(Anchor.TopLeft, 60, 60)
        );

        var close = Widgets.IconButton(Icons.Close, Palette.Steel, 140);
        var countdown = Widgets.ProgressBar(Palette.Good, 860, 120).Holding(UiRect.Of("", Lettering.Title(60)));
        var collect = Decor.Throbbing(Widgets.Pill("COLLECT REWARD", Palette.Good, Icons.Gift, 860, 170));
        return new Node("Advertisement").Holding(card, studio).Add(
            new HouseAdvertisement
            {
                CloseButton = card.Put(close.Inside(Anchor.TopRight, 40, 40)),
                Countdown = card.Put(countdown.Anchored(Anchor.Bottom, 0, 130)),
                CollectButton = card.Put(collect.Anchored(Anchor.Bottom, 0, 130).With(Decor.PoppingIn()).Hidden()),
            }
        );
    }

    private static UiRect Rays() =>
        new UiRect(2600, 2600) { Alpha = 0.45f }
            .With(new Image(Widgets.Sunburst))
            .With(new EveryFrame((rays, time) => rays.LocalAngles = new(0, 0, -14 * time)));

    /// <summary>Floats up one side of the podium, fading in and out.</summary>
    private static UiRect RisingWare(int index)
    {
        float x = (index % 2 == 0 ? -1 : 1) * Screen.Width * (index % 4 < 2 ? 0.41f : 0.33f);
        var ware = UiRect.Of(Wares[index % Wares.Length], 0.06f * Screen.Width + 80);
        return ware.With(
            new EveryFrame(
                (_, time) =>
                {
                    float risen = (index / 10f + time / 9) % 1;
                    ware.LocalPosition = new(x, Maths.Mix(-650, 750, risen), 0);
                    ware.LocalAngles = new(0, 0, 18 * MathF.Sin(2 * time + index));
                    ware.Alpha = MathF.Min(1, 8 * MathF.Min(risen, 1 - risen));
                }
            )
        );
    }

    private static UiRect Rocking(UiRect rect, float tilt) =>
        rect.With(Decor.PoppingIn())
            .With(new EveryFrame((node, time) => node.LocalAngles = new(0, 0, tilt * (1 + 0.5f * MathF.Sin(4 * time)))));

    private static UiRect Bargain(string offWhat) =>
        UiRect.Of(Rosette, 400).Holding(
            UiRect.Of("0% OFF", Lettering.Title(70, Palette.Hazard)).At(0, 45),
            UiRect.Of(offWhat, Lettering.Title(40)).At(0, -45));

    private static string RosettePath() =>
        string.Concat(
            Enumerable.Range(0, 32).Select(corner =>
            {
                var (radius, angle) = (corner % 2 == 0 ? 46 : 39, corner * 360f / 32);
                return FormattableString.Invariant($"{(corner == 0 ? 'M' : 'L')}{50 + radius * Maths.Cos(angle):F1} {50 + radius * Maths.Sin(angle):F1}");
            })
        ) + "z";

    private static UiRect Review(Campaign campaign) =>
        Widgets.Card(1000, 250, Palette.Paper).Holding(
            [
                .. Enumerable.Range(0, 5).Select(star => UiRect.Of(Icons.Star, 80).At(80 * (star - 2), 70).With(Decor.PoppingIn(after: 0.3f + 0.12f * star))),
                UiRect.Of(campaign.Review, Lettering.Body(48)).At(0, -6),
                UiRect.Of(campaign.Reviewer, new TextStyle(40, Palette.Steel).Medium).At(0, -70),
            ]
        );
}
