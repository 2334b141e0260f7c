/*
 * Assembles the shop's node tree, with stage and canvas hidden, and hands the parts to a
 * ShopManager. For each gender, Tab makes a prisoner and a guard model, Pages lays out a swipeable
 * pair of pages, Page places the offers from Catalogue, and Costume builds a card with its button.
 * The models come first and are passed down, because a card later photographs the model of its
 * kind. An offer's index serves as card id and as index into the model's costumes, so those lists
 * must agree.
 */
namespace Warden;

/// <summary>Builds the shop: a little stage over a panel of costume cards.</summary>
internal static class ShopLook
{
    /// <summary>
    /// With the panel card at y -460, its centre is 460 + 545 - 40 - 460 = 505 above the screen's
    /// bottom. Being 1170 high, it then reaches from -80 up to 1090, which is this height.
    /// </summary>
    private const float PanelHeight = 1090;
    /// <summary>
    /// The extra 90 carries the scenery on behind the panel's top edge, so no gap shows at its
    /// rounded corners.
    /// </summary>
    private const float StageHeight = Screen.Height - PanelHeight + 90;
    private const float HeadingY = 385;

    private static readonly Color Lilac = Color.Hex(0xe6dcfb);

    public static Node Build()
    {
        var shop = new Node(nameof(ShopManager));
        var stage = shop.Put(new FittingStage().Hidden());
        var canvas = shop.Put(
            new Canvas(CanvasOrder.Shop) { IsModal = true }
                .With(new Takeover())
                .Hidden()
        );
        // Put in first, so it lies beneath the other controls and stops presses that miss them
        // from going through the canvas.
        canvas.Put(new UiRect().Stretched().Blocking());

        // It starts with no height and clips its content. The scenery hangs from its bottom edge,
        // so as the height grows the picture slides down into view.
        var back = canvas.Put(new UiRect(Screen.Width, 0).Pivoted(Anchor.Top).Anchored(Anchor.Top).Clipping());
        back.Put(UiRect.Of(FittingStage.Scenery(StageHeight)).Pivoted(Anchor.Bottom).Anchored(Anchor.Bottom));
        var preview = canvas
            .Put(new UiRect().At(0, 460))
            .Put(UiRect.Of(stage.Film).Named("Preview"))
            .With(new ShopCharacterRotate { Turntable = stage.Turntable, RotateMultiplier = 420 })
            .Holding(TurnHint().Anchored(Anchor.Bottom, 0, 238));

        // The panel's lower corners hang below the screen.
        var panel = canvas
            .Put(new UiRect().Anchored(Anchor.Bottom, 0, 460 + PanelHeight / 2 - 40))
            .Put(Widgets.Card(Screen.Width + 40, PanelHeight + 80, Palette.Paper, 62).At(0, -1800));

        // Pages get a holder of their own, made before the tab buttons. Put straight into the
        // panel, the second tab's pages would come after the first tab's button and lie over it.
        var underTabs = panel.Put(new UiRect());

        ShopTab Tab(CustomizeCharacterGender gender, string name, Picture icon, float x)
        {
            // Both models are needed before the pages, whose cards keep a reference to them for
            // their photographs.
            var (prisoner, guard) = (
                stage.Model(gender, CustomizeCharacterType.Prisoner),
                stage.Model(gender, CustomizeCharacterType.Guard)
            );
            var pages = underTabs.Put(Pages(gender, prisoner, guard));
            var button = panel.Put(Widgets.PillButton(name, Color.White, icon, 480, 150).Anchored(Anchor.Top, x, -20));
            return new(button, pages, prisoner, guard);
        }

        // Initialisers run in the order written, and that matters: the two Tab calls create the
        // cards that AllBelow then collects, and ClosingShield is put in after the back button so
        // that it covers it.
        return shop.With(
            new ShopManager
            {
                MaleTab = Tab(CustomizeCharacterGender.Male, "MEN", Icons.Man, -255),
                FemaleTab = Tab(CustomizeCharacterGender.Female, "WOMEN", Icons.Woman, 255),
                CharacterCustomizeButtons = [.. panel.AllBelow<CharacterCustomizeButton>()],
                ShopOverlayColor = Palette.Jumpsuit,
                ShopUnselectedButtonColor = Palette.Steel.Lighter(0.3f),
                ShopPanel = canvas,
                Cover = canvas.Add(new ScreenCover { IsEnabled = false }),
                ShopBackButtonObject = canvas.Put(
                    Widgets.IconButton(Icons.ArrowLeft, Palette.Info, 160).Named("Back").Inside(Anchor.TopLeft, 40, 36)
                ),
                ClosingShield = canvas.Put(new UiRect().Stretched().Blocking()),
                ShopOverlay = panel,
                ShopOverlayDownY = -460,
                ShopOverlayOutY = -1800,
                ShopOverlayMoveYTime = 0.2f,
                ShopCharacterOverlay = stage,
                ShopPreviewParent = stage.Turntable,
                ShopRawImageCharacter = preview,
                CharacterOverlayBack = back,
                CharacterOverlayBackOpenHeight = StageHeight,
                ShopCharacterScale = 1,
                PoofParticle = stage.Poof,
                SmokePuffParticle = stage.Smoke,
            }
        );
    }

    private static UiRect TurnHint() =>
        new UiRect().Holding(
            Widgets.Arrow(-Vector2.UnitX, Color.White, 90).At(-400, 0),
            Widgets.Arrow(Vector2.UnitX, Color.White, 90).At(400, 0)
        );

    private static UiRect Pages(
        CustomizeCharacterGender gender,
        ShopCharacterController prisoner,
        ShopCharacterController guard
    )
    {
        // The panel card is 80 higher than the tab, so raising the tab by 40 brings their top
        // edges level.
        var tab = new UiRect(Screen.Width, PanelHeight).At(0, 40);

        // The arrows move within holders, which sit so that the places for each screen shape come out even.
        Button Arrow(Picture icon, Vector2 edge, float holderX, float x)
        {
            // Holder and arrow offsets add up to the same inset on both sides: 20 + 80 = 100 from
            // the left, and -100 + 0 from the right.
            var arrow = Widgets.IconButton(icon, Palette.Purple, 124).Named("Arrow").At(x, 0);
            // Checked each frame, so the arrow fades by itself when its button stops accepting
            // presses.
            arrow.With(new EveryFrame((_, _) => arrow.Alpha = arrow.Button.AcceptsPresses ? 1 : 0.25f));
            return tab.Put(new UiRect().Anchored(edge, holderX, HeadingY)).Put(arrow).Button;
        }

        // It is wide enough to lie under the finger on either page.
        tab.Put(new UiRect(3 * Screen.Width, PanelHeight))
            .Holding(
                Page("PRISONERS", gender, CustomizeCharacterType.Prisoner, prisoner),
                Page("GUARDS", gender, CustomizeCharacterType.Guard, guard)
            )
            .Add(
                new PageSwiper
                {
                    PercentThreshold = 0.15f,
                    TotalPages = 2,
                    PageSwipeLeftButton = Arrow(Icons.ArrowLeft, Anchor.Left, 20, 80),
                    PageSwipeRightButton = Arrow(Icons.ArrowRight, Anchor.Right, -100, 0),
                }
            );
        return tab;
    }

    private static UiRect Page(
        string heading,
        CustomizeCharacterGender gender,
        CustomizeCharacterType type,
        ShopCharacterController model
    )
    {
        var page = new UiRect().Holding(UiRect.Of(heading, Lettering.Title(76, Palette.Hazard)).At(0, HeadingY));
        var offers = Catalogue.Of(gender, type);
        // Rounds up, so an odd card goes to the top row: 7 offers give 4 and 3, 5 give 3 and 2.
        int columns = (offers.Length + 1) / 2;
        // Cards share the screen's width less 50, but are never more than 380 apart, so a page
        // with few columns does not spread out.
        float pitch = MathF.Min((Screen.Width - 50) / (float)columns, 380);

        foreach (var (id, offer) in offers.Index())
        {
            // For 7 offers in 4 columns, id 5 gives row 1, column 1. That row holds 3 cards, so x
            // is (1 - 1) * pitch = 0, the middle, and y is 108 - 420 = -312. Centring by the row's
            // own count keeps a shorter second row in the middle.
            var (row, column) = Math.DivRem(id, columns);
            int inRow = row == 0 ? columns : offers.Length - columns;
            var card = page.Put(new UiRect(pitch - 22, 380).Named($"{gender}{type}{id}"));
            card.At((column - (inRow - 1) / 2f) * pitch, 108 - 420 * row)
                .Add(Costume(card, gender, type, id, offer, model));
        }
        return page;
    }

    private static CharacterCustomizeButton Costume(
        UiRect card,
        CustomizeCharacterGender gender,
        CustomizeCharacterType type,
        int id,
        Catalogue.Offer offer,
        ShopCharacterController model
    )
    {
        // Negative margins make the frame larger than the card, so it shows as a rim around the
        // cards laid over it. The order of these Put calls is the order of the layers.
        var frame = card.Put(Widgets.Card(0, 0, Palette.Good, 50).Stretched(-14, -14, -14, -22));
        card.Put(Widgets.Card(0, 0, Lilac).Stretched());
        // Covers the lilac card while shown, which turns the background blue for an owned costume.
        var owned = card.Put(Widgets.Card(0, 0, Palette.Sky).Stretched());
        var picture = card.Put(new UiRect().Stretched(8, 8, 8, 20).Clipping())
            .Put(new UiRect(276, 414).At(0, -22))
            .Add(new Image(Color.White));
        var forSale = card.Put(new UiRect().Stretched());
        // The text is blank until AssignCustomizationOverlay writes the amount.
        var price = forSale.Put(new UiRect().Anchored(Anchor.Bottom, 6, 44).Scaled(0.96f).Priced(""));
        var tick = card.Put(Widgets.Tick(96).Anchored(Anchor.BottomRight, -34, 26));
        // The button switches the frame alone, so the tick copies the frame's state each frame.
        tick.With(new EveryFrame((_, _) => tick.Alpha = frame.IsShown ? 1 : 0));

        // Costume 0 starts out bought and taken; Load replaces both flags with what is stored. The
        // sprite is a function so that the photograph is taken when the button asks for it. The
        // note is put in last and at scale zero, on top of the card but unseen until a purchase
        // fails.
        return new()
        {
            CharacterId = id,
            IsBought = id == 0,
            IsTaken = id == 0,
            CustomizeType = offer.Type,
            CustomizeCharacterType = type,
            CustomizeCharacterGender = gender,
            BoughtOverlay = owned,
            BoughtTakenStrokeObject = frame,
            CharacterImage = picture,
            CharacterSprite = () => Photograph(model.Node.Get<CharacterManager>(), id),
            NotBoughtOverlay = forSale,
            NotBoughtGameMoneyOverlay = price,
            NeededGameMoney = offer.Price,
            NeededGameMoneyText = price.Label,
            NotBoughtRewardedVideoOverlay = forSale.Put(
                PriceTags.Advertisement().Anchored(Anchor.Bottom, 0, 38).Scaled(0.96f)
            ),
            NotEnoughMoneyText = card.Put(
                Widgets
                    .Card(250, 190, Palette.Bad)
                    .Holding(new UiRect().Stretched(14).With(new Label("NEED MORE COINS", Lettering.Title(46))))
                    .Scaled(0)
            ),
        };
    }

    /// <summary>
    /// LookIn works out a look without putting it on, so photographing a costume leaves the model's
    /// clothes alone. For prisoners it also hides the hair under a hat. An id beyond the costume
    /// list throws here.
    /// </summary>
    private static Texture Photograph(CharacterManager model, int id) =>
        Portrait.Of(model.LookIn(model.Costumes.ById[id]), framing: Framing.FullLength, mood: Mood.Happy, size: 384);
}
