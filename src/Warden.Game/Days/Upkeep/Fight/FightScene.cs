/*
 * Builds the brawl's two places, the hall at the origin and the control room 40 units along x, and
 * joins them through cameras that film the hall into textures shown in the room. Build first makes
 * the figures, feeds, screens and panels, then hands them to one PrisonFightManager, and only then
 * hooks up the buttons, choices and alarm that call it. Feeds, pictures, buttons and place names
 * share one index, the camera number. The helper methods mostly make a branch of nodes and return
 * the part that the manager needs, with further parts in out parameters.
 */
using IdleType = Warden.Day6.Prisoner.IdleType;

namespace Warden.Day6;

/// <summary>The control room, and the canteen that its cameras watch.</summary>
public sealed class FightScene : MechanicScene
{
    /// <summary>
    /// The order matches the feeds in Build. FeedSwitcher looks up a caption by camera index, so a
    /// feed without a name here would fail once it was on the big screen.
    /// </summary>
    private static readonly string[] Places = ["COURT", "CANTEEN", "DOOR"];
    private static readonly Material LampOff = Material.Unlit with { Color = Palette.Bad };
    private static readonly Material LampOn = Material.Unlit with { Color = Color.Hex(0x55ff6a) };

    private readonly Node hall = new("Hall");
    private readonly Node room = new("ControlRoom");

    protected override void Build()
    {
        // Set before the feeds are made, because Feed copies this lighting as it stands and only
        // takes out the shadow area.
        Lighting = Lights.Day(reach: 6);
        Put(hall).Put(Canteen.Build());
        Put(room.At(40, 0)).Put(ControlRoom.Build());

        var brawlers = new Brawlers(hall);
        var prisoners = Prisoners(brawlers, out var starter, out var victim);
        // The place in this array is the camera number. Moving a feed means moving its name in
        // Places too, and keeping PrisonFightManager.KitchenCameraNo on the feed that the replay
        // uses.
        Camera[] feeds =
        [
            Feed(from: new(1.9f, 3.9f, -2.2f), at: new(-0.7f, 1, 2.5f), fieldOfView: 42),
            Feed(from: new(0, 8, -11), at: new(0, 0.7f, 0.5f), fieldOfView: 26),
            Feed(from: new(-1, 3.6f, 0.8f), at: new(1.5f, 1.2f, 5), fieldOfView: 46),
        ];
        // Each picture shows its feed's own target. FeedSwitcher compares that target with the big
        // screen's texture to learn which camera is on air, so the screen has to wear one of
        // these.
        Material[] pictures = [.. feeds.Select(feed => Material.Unlit with { Texture = feed.Target })];
        // Select passes the index along with the picture, and CameraButton takes it as the camera
        // number.
        Node[] buttons = [.. pictures.Select(CameraButton)];
        var kitchenCamera = feeds[PrisonFightManager.KitchenCameraNo];

        var standing = room.Put(new Node("Standing").At(0.25f, 1.9f, -3.2f).Turned(2, -4.5f, 0));
        var eye = room.Put(new Node("Camera").With(new Camera { FieldOfView = 45, Subject = room }));
        eye.SnapTo(standing);

        var (tip, brawlTip) = (Banner("WATCH THE CAMERAS", Palette.Info), Banner("SOUND THE ALARM!", Palette.Bad));
        var cameraTip = CameraTip(buttons[PrisonFightManager.KitchenCameraNo]);
        var orders = Orders(out var guardsChoice, out var smokeChoice, out var lines);
        var footage = Footage(kitchenCamera, [starter, victim], out var slider);
        // Several parts are found by name here: "Beams" in the beacon, "Lamp" in each button, and
        // "Marker" in the slider, which Footage puts there. Renaming one where it is made breaks
        // the lookup. MonitorLights keeps the order of the buttons, and so of the cameras.
        var fight = new PrisonFightManager
        {
            PrisonersTransform = prisoners,
            GuardsTransform = Guards(brawlers),
            SmokeBombs = Grenades(),
            ExitTransform = Mark(0, 0, -7.4f),
            FightStarterPrisoner = starter,
            VictimPrisoner = victim,
            ControlRoomCamera = eye,
            ControlRoomCameraPos1 = standing,
            ControlRoomCameraPos2 = room.Put(new Node("Seat").At(0, 1.75f, -2.6f)),
            AlarmLight = room.Put(Props.Beacon().At(-0.4f, 2.515f, 0.07f).Scaled(0.4f)).Find("Beams"),
            BigScreenMesh = BigScreen(feeds, pictures[0]),
            CameraMaterials = pictures,
            MonitorLights = [.. buttons.Select(button => button.Find("Lamp").Get<Model>())],
            MonitorLightRed = LampOff,
            MonitorLightGreen = LampOn,
            Tip = tip,
            Tip2 = cameraTip,
            Tip3 = brawlTip,
            StopTheFightPanel = orders,
            BoxObject = smokeChoice,
            FightText = lines[0],
            FightText2 = lines[1],
            KitchenCameraUI = kitchenCamera,
            FootageUIPanel = footage,
            FootageFrameSlider = slider,
            SliderCorrectTimeImage = (UiRect)slider.Node.Find("Marker"),
            HandTutorialObj = slider.Node.Put(
                Widgets.Hand(Gesture.Drag(slider.Handle!, slider.Node.Find("Marker"))).Hidden()
            ),
            InfoPanelFindCriminal = footage.Put(Widgets.Banner("TAP WHO STARTED IT")),
            InfoPanelCorrectPrisoner = footage.Put(Verdict("CAUGHT ON CAMERA!", Palette.Good, Widgets.Tick(150))),
            InfoPanelWrongPrisoner = footage.Put(Verdict("NOT THAT ONE!", Palette.Bad, Widgets.Cross(150))),
        };

        // The handlers are methods of the manager, so they can be hooked up only now that it
        // exists.
        guardsChoice.OnClick(fight.SendTheGuards);
        smokeChoice.OnClick(fight.ThrowSmokeBomb);
        foreach (var (i, button) in buttons.Index())
            button.Add(new CameraSwitchSystem { PrisonFightManager = fight, CameraNo = i });
        // The button is armed by the tip that tells the player to press it, so both are passed in
        // together.
        Alarm(fight, armedBy: brawlTip);

        // Last, so that in each frame the footage is laid over whatever the figures did by themselves.
        Add(fight);
        Ui.Add(new UIManager());
        Add(new GameManager { PrisonFightManager = fight });
    }

    /// <summary>Nobody stands between the first blow and the kitchen camera. The brawl gathers round the last one.</summary>
    private Node Prisoners(Brawlers brawlers, out FighterPrisoner starter, out FighterPrisoner victim)
    {
        var prisoners = hall.Put(new Node("Prisoners"));
        starter = Fighter(IdleType.HandSide, 2.3f, 2, 220, speed: 1.6f);
        // The starter has his enemy from the outset, while the victim and the rest begin with none
        // and look for one in FighterPrisoner.Fight. The two stand about 4.4 apart and a blow
        // reaches 1, so the starter has some 3.4 to walk at his slower speed of 1.6.
        starter.Enemy = victim = Fighter(IdleType.Eat, -0.75f, -1.2f, 135);
        Fighter(IdleType.HandsFront, -2, 3.1f, 140);
        Fighter(IdleType.HandsBack, -1, 3.7f, 205);
        Fighter(IdleType.Basketball, 0.35f, 2.5f, 175);
        Fighter(IdleType.PushUp, 1.05f, -2.1f, 245);
        Fighter(IdleType.BarBell, -1.25f, 1.3f, 160);
        Fighter(IdleType.Dumble, 1.65f, -0.2f, 200);
        return prisoners;

        FighterPrisoner Fighter(IdleType pastime, float x, float z, float yaw, float speed = 2.5f) =>
            Walker(prisoners, x, z, yaw, speed)
                .Add(
                    new FighterPrisoner
                    {
                        Pastime = pastime,
                        Models = brawlers.Prisoner,
                        WrongSelectionMaterial = Material.Lit with { Color = new(0.42f, 0.3f, 0.9f) },
                        CorrectSelectionMaterial = Material.Lit with { Color = new(0.2f, 1, 0.4f) },
                    }
                );
    }

    private Node Guards(Brawlers brawlers)
    {
        var guards = hall.Put(new Node("Guards"));
        // The guards stand in a row at x 0.6, 1.5 and 2.4, turned 180, 188 and 196 degrees. The
        // third, at index 2, is the one whose blows take no health.
        for (int i = 0; i < 3; i++)
            Walker(guards, 0.6f + 0.9f * i, 4.9f, 180 + 8 * i, speed: 2.6f)
                .Add(new Guard { Models = brawlers.Guard, IneffectiveGuard = i == 2 });
        return guards;
    }

    /// <summary>
    /// The agent and the recorder go on here, before the caller adds the fighter or guard, because
    /// HallFigure.OnStart fetches both from the same node.
    /// </summary>
    private static Node Walker(Node group, float x, float z, float yaw, float speed) =>
        group
            .Put(new Node("Walker").At(x, 0, z).Turned(yaw).Grounded(0.5f, 0.45f))
            .With(new Agent { Speed = speed, Radius = 0.34f })
            .With(new CharacterRecorder());

    private Node Grenades() =>
        hall.Put(new Node("Grenades"))
            .Holding(
                Brawlers.Grenade(new(0, 3, 7.3f)).At(-0.9f, 1.2f, -6.4f),
                Brawlers.Grenade(new(0, 3, 8.8f)).At(0.9f, 1.2f, -6.4f)
            );

    /// <summary>
    /// Every feed gets a target of its own, which is what tells the cameras apart when FeedSwitcher
    /// looks for the one on air.
    /// </summary>
    private Camera Feed(Vector3 from, Vector3 at, float fieldOfView) =>
        Put(new Node("Feed").At(from).Facing(at))
            .Add(
                new Camera
                {
                    FieldOfView = fieldOfView,
                    Subject = hall,
                    Target = new(900, 1150),
                    RedrawInterval = 0,
                    IsLive = true,
                    Lighting = Lighting with { ShadowArea = null },
                }
            );

    /// <summary>
    /// Numbers run from 0 but labels from 1. The buttons for 0, 1 and 2 stand at x -0.277, 0 and
    /// 0.277, so the row is centred for three cameras only. Number 0 starts with its lamp on
    /// because Build puts the first picture on the big screen.
    /// </summary>
    private Node CameraButton(Material picture, int number) =>
        room.Put(ControlRoom.CameraButton(picture, $"CAM {number + 1}", number == 0 ? LampOn : LampOff))
            .At(0.277f * (number - 1), 1.215f, -0.375f)
            .Turned(15, 0, 0);

    private Model BigScreen(Camera[] feeds, Material picture)
    {
        var screen = room.Put(Display.Screen(ControlRoom.ScreenWidth, ControlRoom.ScreenHeight, null))
            .At(ControlRoom.ScreenCentre)
            .Get<Model>();
        screen.Material = picture;
        // The caption starts empty because FeedSwitcher writes the name of the camera on air into
        // it.
        var overlay = FightPanels.Overlay(960, 1240, "", "REC");
        // The overlay lies 0.004 in front of the screen, so that the two surfaces don't share a
        // plane and flicker.
        screen.Node.Put(overlay.InWorld(ControlRoom.ScreenWidth - 0.04f).At(0, 0, -0.004f));
        room.Add(
            new FeedSwitcher
            {
                Cameras = feeds,
                BigScreen = screen,
                Caption = overlay.Find("Caption").Get<Label>(),
                Captions = [.. Places.Select((_, i) => Caption(i))],
            }
        );
        return screen;
    }

    /// <summary>
    /// Camera 1, for example, gives "CAM 2  CANTEEN".
    /// </summary>
    private static string Caption(int camera) => $"CAM {camera + 1}  {Places[camera]}";

    private void Alarm(PrisonFightManager fight, Node armedBy)
    {
        var button = room.Put(ControlRoom.AlarmButton().At(0, 1.085f, -0.73f).Turned(-28, 0, 0));
        var alarm = button.Add(new AlarmButton { PrisonFightManager = fight, Animator = button.Get<Animator>() });
        // The tip's clip fires "Ready" at time 0, and that calls ReadyToAlarm. Arming hangs on
        // this clip playing: without it the button would go on ignoring presses.
        armedBy.Add(new Animator(new Clip(1).Event(0, "Ready"))).On("Ready", alarm.ReadyToAlarm);
        // As a child of the tip, the hand comes and goes with it.
        armedBy.Put(Widgets.Hand(Gesture.Tap(button.Find("Cap"))));
    }

    private UiRect Banner(string text, Color color) => Ui.Put(Widgets.Banner(text, color).Hidden());

    /// <summary>
    /// Unlike Banner, this doesn't put the result into the Ui. Build puts it under the footage
    /// panel, so it can be seen only while that panel is.
    /// </summary>
    private static UiRect Verdict(string text, Color color, UiRect mark) =>
        Widgets.Banner(text, color).Holding(mark.Anchored(Anchor.Left, -35, 0)).Hidden();

    /// <summary>
    /// The bubble and the hand share one hidden parent, so showing that parent brings up both.
    /// </summary>
    private UiRect CameraTip(Node button) =>
        Ui.Put(new UiRect().Stretched().Hidden())
            .Holding(
                Widgets.Bubble("What's that noise?").Anchored(Anchor.Bottom, 0, 680),
                Widgets.Hand(Gesture.Tap(button))
            );

    private UiRect Orders(out UiRect guards, out UiRect smoke, out Label[] lines)
    {
        var orders = Ui.Put(new UiRect().Stretched().Hidden());
        var heading = orders.Put(Widgets.Card(860, 330, Palette.Hazard, 56).Anchored(Anchor.Top, -10, -350));
        // The order matters, as Build hands out the lines by index: the larger upper one becomes
        // FightText and the smaller lower one FightText2. Both stay empty until text is set.
        lines =
        [
            heading.Put(UiRect.Of("", Lettering.Title(150)).At(0, 75)).Label,
            heading.Put(UiRect.Of("", Lettering.Title(110)).At(0, -62)).Label,
        ];

        var panel = orders.Put(Widgets.Panel(1085, 940).Anchored(Anchor.Bottom, 0, 390));
        panel.Put(UiRect.Of("HOW DO YOU END IT?", Lettering.Body(64)).At(0, 365));
        // Only the look of this guard's figure is used, so the portrait follows the same
        // Prison.Gender as the rest of the game.
        var officer = Portrait.Of(Cast.Guard(Prison.Gender).Get<Figure>().Look, mood: Mood.Angry);
        guards = panel.Put(FightPanels.Choice("GUARDS", officer, Palette.Info).At(-255, 5));
        smoke = panel.Put(FightPanels.Choice("SMOKE", FightPanels.Grenade, Palette.Good).ForAdvertisement().At(255, 5));
        return orders;
    }

    private UiRect Footage(Camera camera, FighterPrisoner[] leads, out Slider slider)
    {
        // The deck leaves 60 of the screen's width free up to a limit of 1400. A screen 1080 wide
        // gives a deck of 1020 and a slider of 850, and from 1460 upward the deck stays at 1400.
        float width = Math.Min(Screen.Width - 60, 1400);
        var bar = Widgets.Slider(Palette.Sky, width - 170).Anchored(Anchor.Bottom, 0, 280);
        // Index 0 makes the deck the first sibling, so the slider's own parts are drawn over it.
        bar.Put(FightPanels.Deck(width).At(0, -50)).SetSiblingIndex(0);
        // The marker is made with no size. Build finds it by this name, gives it to the manager as
        // SliderCorrectTimeImage and makes it the goal of the tutorial hand's drag.
        bar.Put(Widgets.Card(0, 0, Palette.Hazard, 16).Named("Marker")).SetSiblingIndex(2);
        slider = bar.Get<Slider>();

        // The caption is fixed here, as the replay uses the kitchen camera alone.
        var overlay = FightPanels.Overlay(
            Screen.Width - 80,
            1560,
            Caption(PrisonFightManager.KitchenCameraNo),
            "REPLAY"
        );
        return Ui.Put(new UiRect().Stretched().Hidden())
            .Holding(overlay.At(0, -10), bar)
            .With(
                new FootageView
                {
                    ControlRoom = room,
                    KitchenCamera = camera,
                    Leads = leads,
                    FieldOfView = ByShape(39, 35, 33),
                }
            );
    }
}
