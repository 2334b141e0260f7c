/*
 * Puts together the managers and the interface that outlive the first scene. Build adds the camera
 * and the customizing first, then the vibrations, the interface, the game, the shop and the
 * reporting. Interface and Game build the looks and hand their nodes to the UiManager and the
 * GameManager, which do the work from then on.
 */
namespace Warden;

/// <summary>The scene a launch begins with. Its managers and their interface last for the whole run.</summary>
public sealed class FirstScene(IReadOnlyList<GameOpenRemote> table, string builtInDays) : MechanicScene
{
    protected override void Build()
    {
        Add(new Camera { Background = Palette.Navy });
        Add(new CustomizeManager());
        Put(HapticLook.Build());
        Interface();
        Game();
        Put(ShopLook.Build());
        Put(Reporting.Build());
    }

    private void Interface()
    {
        var node = Put(new Node(nameof(UiManager)));
        var home = node.Put(new Canvas(CanvasOrder.Home));
        var dayComplete = node.Put(new Canvas(CanvasOrder.DayComplete));
        // Starts at scale 0, and so unseen, until MoneyObjectScaleActivation brings it in. It has
        // a canvas of its own, on which the flying coins are put as well.
        var counter = node.Put(new Canvas(CanvasOrder.Money))
            .Put(Widgets.Chip(Icons.Coin, "0", 360, 110).Named("Money").Inside(Anchor.TopRight, 40, 50).Scaled(0));

        node.Add(
            new UiManager
            {
                Home = HomeLook.Build(home),
                Settings = SettingsLook.Build(home),
                SuccessEffectOverlay = dayComplete.Put(DayCompleteLook.Celebration()),
                SuccessOverlay = DayCompleteLook.Build(dayComplete),
                ChestRoom = ChestRoomLook.Build,
                MoneyObject = counter,
                MoneyText = counter.Label,
                MoneyImage = counter.Icon.Rect,
            }
        );
    }

    private void Game()
    {
        var covers = Put(new Canvas(CanvasOrder.Covers).Named(nameof(GameManager)));
        // The scenes are passed as functions, to be built when they are needed. The covers are
        // built now and put in the order written: loading panel, curtain, fade.
        covers.Add(
            new GameManager
            {
                Table = table,
                BuiltInDays = builtInDays,
                LevelRewardMoney = 100,
                CharacterSelectScene = () => new CharacterSelectScene(),
                BaseScene = () => new BaseScene(),
                LoadingPanel = covers.Put(Covers.LoadingPanel()),
                Curtain = Covers.Curtain(covers),
                Fade = covers.Put(Widgets.Fade()).Add(new Fade()),
            }
        );
    }
}
