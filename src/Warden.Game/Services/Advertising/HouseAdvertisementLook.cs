/*
 * Assembles the whole advertisement from a campaign: the card with its texts and decorations, the
 * picture from Catwalk, and the buttons and countdown that HouseAdvertisement drives. Build puts
 * the pieces together, and the private helpers each make one of them. The callbacks here work out
 * position, angle and opacity from the elapsed time alone, so they keep nothing from one frame to
 * the next. HouseMediation attaches the clicks and puts the node in the scene.
 */
namespace Warden;

/// <summary>A fashion show for the shop. All of it moves by real time: tweens stand still while it is open.</summary>
internal static class HouseAdvertisementLook
{
    /// <summary>
    /// Ten wares rise and take these pictures in rotation, so each is used twice: the shirt goes to
    /// indices 0 and 5, on opposite sides.
    /// </summary>
    private static readonly Picture[] Wares = [Icons.Shirt, Icons.Hat, Icons.Dress, Icons.Shoe, Icons.Tie];
    private static readonly Picture Rosette = Sticker.Of(
        Sticker.Solid(Palette.Bad, Sticker.Spokes(50, 50, 12, 49, 41))
    );

    public static HouseAdvertisement Build(AdCampaign campaign)
    {
        var (show, studio) = Catwalk.Build(campaign);
        // Must be modal, because HouseMediation withholds the pointer while the advertisement is
        // open and only modal canvases still receive presses.
        var card = new Canvas(CanvasOrder.Advertisement) { IsModal = true }.Holding(
            Decor.Wall(campaign.Color, Palette.Night).Blocking().With(new ScreenCover()),
            Rays(),
            new UiRect().Holding(Enumerable.Range(0, 10).Select(RisingWare)),
            Rocking(UiRect.Of(campaign.Headline, Lettering.Title(120)), tilt: 2).At(0, 880),
            show.At(0, 20),
            Rocking(Bargain(campaign.Bargain), tilt: -10).At(0.18f * Screen.Width + 150, -310),
            Widgets.Chip(Icons.Shop, "CELL BLOCK BOUTIQUE", 1000, 130).At(0, -630),
            Review(campaign).At(0, -845),
            Widgets.Chip(Icons.Advertisement, "ADVERTISEMENT", 560, 96).Inside(Anchor.TopRight, 40, 60)
        );

        var close = Widgets.IconButton(Icons.Close, Palette.Steel, 140);
        var countdown = Widgets.ProgressBar(Palette.Good, 860, 120).Holding(UiRect.Of("", Lettering.Title(60)));
        var collect = Decor.Throbbing(Widgets.Pill("COLLECT REWARD", Palette.Good, Icons.Gift, 860, 170));
        // The studio sits under the same node as the card, so destroying that node ends the
        // filming too.
        return new Node("Advertisement")
            .Holding(card, studio)
            .Add(
                new HouseAdvertisement
                {
                    // Not on the right, where a double tap would go on to the skip button.
                    CloseButton = card.Put(close.Inside(Anchor.TopLeft, 40, 40)),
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
        // Even indices go left and odd ones right, in pairs that alternate between two distances:
        // 0 and 1 lie at 0.41 of the screen's width from the middle, 2 and 3 at 0.33, and 4 is
        // back at 0.41.
        float x = (index % 2 == 0 ? -1 : 1) * Screen.Width * (index % 4 < 2 ? 0.41f : 0.33f);
        var ware = UiRect.Of(Wares[index % Wares.Length], 0.06f * Screen.Width + 80);
        return ware.With(
            new EveryFrame(
                (_, time) =>
                {
                    // One climb takes nine seconds, and the index spaces the ten wares evenly
                    // along it. Ware 3 after 4.5 seconds is at 0.3 + 0.5 = 0.8, which is a height
                    // of 470.
                    float risen = (index / 10f + time / 9) % 1;
                    ware.LocalPosition = new(x, Maths.Mix(-650, 750, risen), 0);
                    ware.LocalAngles = new(0, 0, 18 * MathF.Sin(2 * time + index));
                    // Full opacity lasts from one eighth of the climb to seven eighths. It is zero
                    // at both ends, which hides the jump from top to bottom.
                    ware.Alpha = MathF.Min(1, 8 * MathF.Min(risen, 1 - risen));
                }
            )
        );
    }

    /// <summary>
    /// The angle swings between half the tilt and one and a half times it, so a tilt of -10 moves
    /// between -5 and -15 and never passes upright.
    /// </summary>
    private static UiRect Rocking(UiRect rect, float tilt) =>
        rect.With(Decor.PoppingIn())
            .With(
                new EveryFrame((node, time) => node.LocalAngles = new(0, 0, tilt * (1 + 0.5f * MathF.Sin(4 * time))))
            );

    private static UiRect Bargain(string offWhat) =>
        UiRect
            .Of(Rosette, 380)
            .Holding(
                UiRect.Of("0% OFF", Lettering.Title(66, Palette.Hazard)).At(0, 45),
                UiRect.Of(offWhat, Lettering.Title(40)).At(0, -45)
            );

    /// <summary>
    /// Subtracting 2 centres the five stars, from -160 to 160. They pop in from left to right, the
    /// first after 0.3 seconds and the last after 0.78.
    /// </summary>
    private static UiRect Review(AdCampaign campaign) =>
        Widgets
            .Card(1000, 250, Palette.Paper)
            .Holding([
                .. Enumerable
                    .Range(0, 5)
                    .Select(star =>
                        UiRect
                            .Of(Icons.Star, 80)
                            .At(80 * (star - 2), 70)
                            .With(Decor.PoppingIn(after: 0.3f + 0.12f * star))
                    ),
                UiRect.Of(campaign.Review, Lettering.Body(48)).At(0, -6),
                UiRect.Of(campaign.Reviewer, new TextStyle(40, Palette.Steel).Medium).At(0, -70),
            ]);
}
