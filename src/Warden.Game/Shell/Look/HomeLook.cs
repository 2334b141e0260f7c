/*
 * Builds the home panel: a shaded backdrop with the day's sign, the tap-to-play button and the
 * buttons at the right edge. Each edge button sits in a holder that fixes its resting place, so
 * that the clips of ButtonMoves need only slide it along x. Those clips find the buttons by name.
 * Build hands everything to the HomePanel, which runs the animator.
 */
namespace Warden;

internal static class HomeLook
{
    private const float SideButtonSize = 190;
    /// <summary>
    /// The holder lies 135 inside the screen's edge, so a button that is out has its middle 265
    /// beyond it. Half its size is 95, which leaves it wholly out of sight.
    /// </summary>
    private const float SideButtonTravel = 400;
    /// <summary>
    /// Given to the HomePanel as well as to the clips, so that both count on the same time.
    /// </summary>
    private const float MoveTime = 0.4f;

    /// <summary>Darkens the top and the bottom, where the words are, and leaves the waiting scene bright.</summary>
    private static readonly Picture Shade = new(
        8,
        400,
        c =>
        {
            // The picture is stretched over the screen, so its 400 units stand for the full
            // height: the upper shade takes 27.5 percent of it and the lower 35.
            c.Box(0, 0, 8, 110, Palette.Night.WithAlpha(0.7f).To(Palette.Night.WithAlpha(0)));
            c.Box(0, 260, 8, 140, Palette.Night.WithAlpha(0).To(Palette.Night.WithAlpha(0.8f)));
        }
    );

    public static HomePanel Build(UiRect canvas)
    {
        var panel = canvas.Put(new UiRect().Stretched().Named("Home"));
        var backdrop = panel.Put(
            new UiRect { Alpha = 0 }
                .Stretched()
                .With(new Image(Shade))
        );
        // A child of the backdrop, so that it fades in and out with it.
        var sign = backdrop.Put(DaySign().Anchored(Anchor.Top, 0, -290));

        // Each button slides along x within a holder, which is placed so that the button rests by the screen's edge.
        UiRect Held(UiRect button, Vector2 anchor, float x, float y) =>
            panel.Put(new UiRect().Anchored(anchor, x, y)).Put(button);

        // The caption is also the node's name, by which ButtonMoves finds the button. Changing a
        // caption means changing the name there too.
        UiRect SideButton(Picture icon, Color color, string caption, float y) =>
            Held(
                Widgets
                    .IconButton(icon, color, SideButtonSize, caption)
                    .Named(caption)
                    .At(SideButtonTravel, 0)
                    .Hidden(),
                Anchor.Right,
                -135,
                y
            );

        // The initializer puts the parts in the order written. The tap-to-play button fills the
        // screen and so must come before the edge buttons, or it would lie over them and take
        // their presses. The animator starts disabled, which leaves the buttons out where they
        // were placed.
        return panel.Add(
            new HomePanel
            {
                MoveTime = MoveTime,
                GamePanelButtonsAnimator = panel.Add(new Animator(ButtonMoves()) { IsEnabled = false }),
                Backdrop = backdrop,
                DayText = sign.Label,
                TapToPlayButton = panel.Put(
                    new UiRect().Stretched().Named("TapToPlay").With(new Button { Dips = false }).Hidden()
                ),
                TapToPlayImage = panel.Put(
                    Decor
                        .Throbbing(Widgets.Pill("TAP TO PLAY", Palette.Good, Icons.Play, 820, 200))
                        .Anchored(Anchor.Bottom, 0, 330)
                        .Scaled(0)
                ),
                SettingsButton = Held(
                    Widgets
                        .IconButton(Icons.Gear, Palette.Steel.Lighter(0.15f), 150)
                        .Named("Settings")
                        .At(HomePanel.SettingsOut, 0),
                    Anchor.TopRight,
                    -415,
                    -115
                ),
                ShopButton = SideButton(Icons.Shop, Palette.Purple, "SHOP", 330),
                BaseButton = SideButton(Icons.Base, Palette.Info, "BASE", 80),
                PrisonSwipeButton = SideButton(Icons.Swap, Palette.Jumpsuit, "PRISON", -170),
                SkipButton = Held(
                    Widgets.IconButton(Icons.Skip, Palette.Steel.Lighter(0.15f), 124).Named("Skip").At(350, 0),
                    Anchor.TopRight,
                    -100,
                    -100
                ),
            }
        );
    }

    private static StateMachine ButtonMoves()
    {
        (string Name, float In, float Out)[] buttons =
        [
            ("Settings", HomePanel.SettingsIn, HomePanel.SettingsOut),
            ("SHOP", 0, SideButtonTravel),
            ("BASE", 0, SideButtonTravel),
            ("PRISON", 0, SideButtonTravel),
        ];
        var (come, go) = (new Clip(MoveTime), new Clip(MoveTime));
        foreach (var (name, inside, outside) in buttons)
        {
            // Move's result has to be kept, as the chained calls elsewhere do. The second clip
            // runs the same way back.
            come = come.Move(name, (0, outside, 0, 0), (MoveTime, inside, 0, 0, Ease.OutQuad));
            go = go.Move(name, (0, inside, 0, 0), (MoveTime, outside, 0, 0, Ease.OutQuad));
        }
        return new StateMachine(HomePanel.ButtonsCome, come).State(HomePanel.ButtonsGo, go);
    }

    /// <summary>A plate that hangs from the top of the screen on two chains.</summary>
    private static UiRect DaySign()
    {
        var chain = new Picture(
            44,
            260,
            c =>
            {
                // Links seen from the front, at -30, 46, 122 and 198. The wide dark stroke under
                // the narrow bright one leaves an outline of 4 on both sides.
                for (int y = -30; y < 240; y += 76)
                {
                    c.Box(7, y, 30, 58, Brush.Stroke(Palette.Ink, 14), 15);
                    c.Box(7, y, 30, 58, Brush.Stroke(Palette.Chrome, 6), 15);
                }
                // Links seen from the side, painted over the others. Each spans the gap between
                // two of them: the one from 14 to 60 overlaps the link that ends at 28 and the one
                // that starts at 46.
                for (int y = 14; y < 240; y += 76)
                    c.Box(15, y, 14, 46, Palette.Chrome.Outlined(Palette.Ink, 5), 7);
            }
        );
        var plate = Widgets.Pill("DAY", Palette.Jumpsuit, width: 600, height: 230);
        plate.Label.Style = Lettering.Title(130).OneLine;
        // The plate comes last and hides the chains' lower ends. They reach from 60 to 320 above
        // its middle, and the sign hangs 290 below the top, so they run 30 past the screen's edge.
        return new UiRect().Holding(UiRect.Of(chain).At(-200, 190), UiRect.Of(chain).At(200, 190), plate);
    }
}
