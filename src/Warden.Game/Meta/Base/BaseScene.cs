/*
 * Puts together the office and its shop. Build works in order: the room and camera come first,
 * then the spots, then the overlay with its three choice cards, because the manager is created
 * from all of these. The rings, the guard and the hints follow, since they read the spots or the
 * manager. The place and height constants are shared with Spots, so the sideboards and desk that
 * Office sets down stay beneath the items that are sold on them.
 */
namespace Warden;

/// <summary>The warden's office, with room for six things, and the interface that sells them.</summary>
public sealed partial class BaseScene : MechanicScene
{
    private const float Width = 5.8f;
    private const float Depth = 11;
    /// <summary>
    /// The room is centred at 3 - 11 / 2 = -2.5, so it runs from z = -8.5 to this wall.
    /// </summary>
    private const float BackWallZ = 3;
    /// <summary>
    /// Both the sideboards' height and the lift given to the coffee machine and television, so the
    /// two cannot drift apart.
    /// </summary>
    private const float SideboardHeight = 0.7f;

    private static readonly Vector3 DeskPlace = new(0, 0, -1.55f);
    private static readonly Vector3 CoffeePlace = new(-1.2f, 0, 0.2f);
    /// <summary>
    /// A sideboard's top is 0.64 deep, so its back edge comes to 2.65 + 0.32 = 2.97, just short of
    /// the wall at 3.
    /// </summary>
    private static readonly Vector3 TvPlace = new(1.12f, 0, 2.65f);
    private static readonly Vector3 PlantPlace = new(0.95f, 0, -2.55f);

    protected override Canvas NewCanvas() => new();

    protected override void Build()
    {
        Lighting = Lights.Day(reach: 4.5f);
        Office();
        var camera = AddCamera(from: new(0, 6, -6.9f), at: new(0, 0.75f, 0.1f), ByShape(52, 48, 46));
        var spots = Spots();
        var overlay = Ui.Put(new UiRect().Stretched().Named("Choices").Hidden());
        var panel = overlay.Put(Widgets.Panel(1085, 640, "PICK ONE", Palette.Purple).Inside(Anchor.Bottom, 0, 70));
        // The range opens before time 0, so the panel is already 0.1 / 0.35, about 29%, through
        // its growth at time 0 and does not start from nothing. OutBack carries it a little past
        // full size before it settles.
        panel.With(
            new EveryFrame((node, time) => node.Scale = new(Ease.OutBack.Of(Maths.Progress(-0.1f, 0.25f, time))))
        );
        var gift = Ui.Put(Gift().Anchored(Anchor.TopRight, -230, -280));

        // The three slots match the three choices that Spot gives each controller. Cards 325 wide
        // at steps of 345 leave gaps of 20 and span 1015 of the panel's 1085.
        var manager = Add(
            new BaseManager
            {
                BaseCustomizeControllers = spots,
                ItemBoughtScaleEaseType = Ease.OutBack,
                ItemBoughtScaleEaseTime = 0.6f,
                BaseCustomizeOverlay = overlay,
                BaseCustomizeUiControllers = [Slot(panel, -345), Slot(panel, 0), Slot(panel, 345)],
                CloseButton = overlay.Put(Corner(Icons.ArrowLeft, "Close")),
                BaseRewardedMoneyButton = gift,
                BaseRewardedMoney = 100,
                BaseRewardedMoneyText = gift.Label,
                BaseBackButton = Ui.Put(Corner(Icons.Home, "Home")),
                Camera = camera,
                CameraTargetMoveTime = 0.7f,
                CameraEaseType = Ease.InOutSine,
                BasePlant = Put(Props.Plant().At(PlantPlace).Hidden()),
                BasePlantParticleObject = Flourish(PlantPlace, size: 1.2f),
                BaseInitPlantCameraShot = CloseUp(PlantPlace, size: 1.2f, yaw: 0),
            }
        );
        Array.ForEach(spots, MarkUntilBought);
        Guard(manager);
        Hints(manager);
    }

    /// <summary>
    /// Close and Home use the same corner and offsets, but Close is a child of the overlay and so
    /// is hidden along with it.
    /// </summary>
    private static UiRect Corner(Picture icon, string name) =>
        Widgets.IconButton(icon, Palette.Info, 160).Named(name).Inside(Anchor.TopLeft, 40, 36);

    private static UiRect Gift() => Widgets.PillButton("Gift", Palette.Good, Icons.Coin, 310, 130).ForAdvertisement();

    private static BaseCustomizeUiController Slot(UiRect panel, float x)
    {
        var card = panel.Put(Widgets.Card(325, 420, Palette.Sky).Named("Choice").At(x, -5));
        var picture = card.Put(new UiRect(310, 310).At(0, 20)).Add(new Image(Color.White));
        // The price starts empty, and its label is handed over as GameMoneyText to be filled in
        // later. The advertisement tag is anchored at the bottom too, so the two would overlap if
        // shown together.
        var price = card.Put(new UiRect().Anchored(Anchor.Bottom, 0, 20).Scaled(1.2f).Priced(""));
        return card.Add(
            new BaseCustomizeUiController
            {
                ItemImage = picture,
                GameMoneyOverlay = price,
                GameMoneyText = price.Label,
                RewardedVideoOverlay = card.Put(PriceTags.Advertisement().Anchored(Anchor.Bottom, 0, 10).Scaled(1.2f)),
                LockedImage = card.Put(UiRect.Of(Icons.Lock, 120).Anchored(Anchor.TopRight, -45, -40)),
            }
        );
    }

    private void Office()
    {
        var room = new Room(Width, Depth, 5.2f, Palette.Teal, floor: Sets.PlankedFloor(Width, Depth)).At(
            0,
            0,
            BackWallZ - Depth / 2
        );
        // The camera starts at a height of 6, above the room's 5.2, and would otherwise look down
        // onto the ceiling.
        room.Ceiling.Hide();
        // Places are relative to the wall: y counts up from the floor, and negative z comes out
        // into the room, as with the cabinet at -0.35.
        room.BackWall.Holding(
            Props.Sign("THE WARDEN", Palette.Navy, 1.7f, 0.42f).At(-1.05f, 2.45f),
            Props.Window(1.3f, 0.85f).At(1.12f, 2.65f),
            Props.WallClock().At(0.1f, 3.3f),
            Props.Poster(Prints.NoDigging).At(-0.75f, 3.25f),
            Props.Poster(Prints.Wanted).At(2.45f, 2.2f),
            Props.FilingCabinet().At(2.5f, 0, -0.35f),
            Props.WaterCooler().At(-2.55f, 0, -0.3f),
            Props.WallLamp().At(-2.5f, 2.4f),
            Props.Pipe(Width).At(0, 4.25f)
        );
        room.LeftWall.Holding(
            Props.SteelDoor().At(4.1f, 0),
            Props.Poster(Prints.Holiday).At(2.6f, 2),
            Props.Sofa().At(1.5f, 0, -0.5f)
        );
        room.RightWall.Holding(
            Props.NoticeBoard().At(-3.7f, 2),
            Props.Extinguisher().At(-2.4f, 1.2f),
            Props.Bench().At(-1.6f, 0, -0.35f)
        );

        var desk = Props.Desk(2, 0.9f, Palette.DarkWood.Lighter(0.12f)).At(DeskPlace);
        // This node lies at the height of the desk top, so things on the desk can use y = 0. They
        // keep to the left, as the PC's spot is to the right.
        desk.Put(new Node().At(0, Props.DeskHeight))
            .Holding(
                Props.DeskLamp().At(-0.82f, 0, 0.25f),
                Props.Phone().At(-0.5f, 0, 0.18f).Turned(-12),
                Props.Folder().At(-0.62f, 0, -0.2f).Turned(-14)
            );
        // Merged takes only what stays as it is. The guard, the plant and the items for sale are
        // put in separately, because they are animated or hidden on their own.
        Put(
            new Node("Office")
                .Holding(
                    room,
                    desk,
                    Sets.Rug(2.7f, 3.2f, Palette.Navy.Lighter(0.15f)).At(0, 0, -2.2f),
                    Furniture.Sideboard(1, SideboardHeight, Palette.Hazard).At(CoffeePlace),
                    Furniture.Sideboard(1.9f, SideboardHeight, Palette.Wood).At(TvPlace),
                    Props.Bin().At(-1.3f, 0, -1.55f)
                )
                .Merged()
        );
    }

    private void Guard(BaseManager manager)
    {
        var guard = Put(Cast.Guard(Prison.Gender).At(-0.2f, 0, 2.3f).Turned(180));
        guard.Get<Figure>().Mood = Mood.Happy;
        var animator = guard.Add(new Animator(Clips.HandsBehindBack));
        // The cheer is tied to the manager's Furnished event, so the manager has to exist before
        // this method is called.
        manager.Furnished += () => animator.Perform(Clips.Cheer);
    }

    private void Hints(BaseManager manager)
    {
        var spots = manager.BaseCustomizeControllers;
        var banner = Ui.Put(Widgets.Banner("FURNISH YOUR OFFICE").Anchored(Anchor.Bottom, 0, 150));
        var hand = Ui.Put(Widgets.Hand(Gesture.Tap(spots[(int)BaseType.Pc].BaseActivateButton)));
        Ui.Add(
            new EveryFrame(
                (_, _) =>
                {
                    // Both are worked out anew each frame, the banner first because the hand
                    // depends on it. The hand goes for good once a spot reports IsOpenedBefore,
                    // while the banner returns whenever an activate button is shown.
                    banner.IsShown = Array.Exists(spots, spot => spot.BaseActivateButton.IsShown);
                    hand.IsShown = banner.IsShown && !Array.Exists(spots, spot => spot.IsOpenedBefore);
                }
            )
        );
    }
}
