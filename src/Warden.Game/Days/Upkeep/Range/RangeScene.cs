/*
 * Sets up the shooting game: camera, light, yard, targets, the player's hands and guns, the
 * revolver's case and the on-screen parts, all handed to a ShootingGameController that runs the
 * play. Build does this in order, since the controller takes finished nodes, and the offer's
 * buttons can be filled in only once the controller exists to answer them. The Tiers table places
 * walls, targets and decoration alike, so a change there moves them together. Robbers are numbered
 * along the tiers, and that number also picks their shirt.
 */
using static Warden.Art.Palette;

namespace Warden;

/// <summary>
/// A range in the yard: three walls, each higher than the one before, with targets along their tops. The name board
/// stands on the back wall between its two targets, above where the middle wall's targets reach; below them the back
/// wall is panelled, a board behind each of the middle wall's lanes.
/// </summary>
public sealed class RangeScene : MechanicScene
{
    /// <summary>
    /// Nodes are given the plain layer number, while the controller gets a mask made from it.
    /// </summary>
    private const int TargetLayer = 8;
    private const int WallLayer = 9;
    private const float Width = 9;
    /// <summary>
    /// Used for both the bullet count and the icons. Magazine centres its row with 3.5, which is (8
    /// - 1) / 2, so that figure has to change along with this one.
    /// </summary>
    private const int Rounds = 8;

    /// <summary>
    /// Seven robbers share three shirts by index % 3, giving 0, 1, 2, 0, 1, 2, 0. The splinters in
    /// Targets are listed in this same order.
    /// </summary>
    private static readonly Color[] Shirts = [Purple, Info, Good];

    /// <summary>
    /// Nearest wall first, as Yard takes them by position as low, middle and high. The middle lanes
    /// must be evenly spaced around 0, because Yard measures the step between the first two and
    /// uses it for the fence posts and the boards behind.
    /// </summary>
    private static readonly (float Top, float Z, float[] Lanes)[] Tiers =
    [
        (0.82f, 4.6f, [-0.55f, 0.55f]),
        (1.8f, 6, [-0.98f, 0, 0.98f]),
        (3.05f, 7.4f, [-1.32f, 1.32f]),
    ];

    protected override void Build()
    {
        // A little above the walls' tops, so that they are seen as steps going back.
        var camera = AddCamera(from: new(0, 2.2f, 0), at: new(0, 1.95f, 6), fieldOfView: 55);
        // The shadow box spans the walls' full width, and its top of 4.6 clears the upper robbers,
        // who reach 4.275. The towers and skyline lie beyond its far end.
        Lighting = Lights.Day() with
        {
            SunDirection = new(0.45f, -0.5f, 0.75f),
            ShadowArea = new(new(-4.5f, -0.2f, 1), new(4.5f, 4.6f, 8)),
        };
        Put(Yard().Merged());
        Targets();

        // Both guns start hidden and share one grip point, so the hands fit whichever is shown.
        var (pistol, revolver) = (RangeGuns.Pistol().Hidden(), RangeGuns.Revolver().Hidden());
        var muzzle = RangeGuns.Muzzle();
        // The arms hang from the camera, so they keep their place in the view.
        var arms = camera
            .Node.Put(new Node("Arms").Turned(-5, 0, 0))
            .Holding(RangeGuns.HandsHolding(pistol, revolver, muzzle));
        var gunCase = camera.Node.Put(RangeGuns.Case().At(0, -0.19f, 1.8f).Turned(-16, 0, 0).Scaled(0).Hidden());
        var magazine = Magazine();
        // Made empty here because the controller needs the panel, while the panel's buttons need
        // the controller. Offer fills it afterwards.
        var offer = Ui.Put(new UiRect().Stretched().Scaled(0).Hidden());

        // The muzzle node serves twice, as the point shots leave from and as the flash. The trail
        // is put in the scene and not under the hands, so it does not swing with them. The bullet
        // icons are gathered from the magazine's children, which Magazine has already added from
        // left to right.
        var range = Add(
            new ShootingGameController
            {
                BulletCounts = [Rounds],
                CurrentLevel = 0,
                MagazineCount = 2,
                Guns = new()
                {
                    [ShootingGameController.StandardGun] = new(pistol, RangeGuns.PistolHandling),
                    [ShootingGameController.RewardedGun] = new(revolver, RangeGuns.RevolverHandling),
                },
                GuardianArms = arms,
                GuardianRotationLimits = new(-5, ByShape(6.5f, 9, 12)),
                GuardianRotationLimitsMagnum = new(-4.5f, ByShape(6, 8, 11)),
                MoveSpeedMultiplier = 1.2f,
                MainCamera = camera,
                TargetLayer = LayerMask.Of(TargetLayer),
                BackWallLayer = LayerMask.Of(WallLayer),
                MuzzlePoint = muzzle,
                ShootingParticles = muzzle,
                BulletEffect = Put(RangeGuns.Trail()),
                Magazine = magazine,
                MagazineBullets = [.. magazine.AllBelow<Image>()],
                Status = Ui.Put(Widgets.Banner("SHOOT THE TARGETS").Hidden()),
                TutorialText = Tutorial(),
                Crosshair = Ui.Put(UiRect.Of(RangeProps.Crosshair).Anchored(Anchor.BottomLeft).Hidden()).Image,
                MissedFeedback = Note(Mistake("MISS"), RangeSounds.Ricochet),
                ShotFeedback = Note(Praise("HIT!", "NICE!"), null),
                HeadshotFeedback = Note(Praise("HEADSHOT!"), Sounds.Right),
                RewardedGunPanel = offer,
                RewardedGunBox = gunCase,
                RewardedBoxAnimator = gunCase.Get<Animator>(),
            }
        );
        Offer(offer, range);
        // The case is pitched by -16, so this turn of 16 cancels it and the sunburst behind stands
        // square to the view.
        gunCase.Put(UiRect.Of(Widgets.Sunburst, 700).InWorld(1.9f).At(0, 0.3f, 0.6f).Turned(16, 0, 0));
    }

    /// <summary>
    /// Puts the wall colliders straight into the scene and returns just the scenery, which Build
    /// then merges.
    /// </summary>
    private Node Yard()
    {
        var (low, middle, high) = (Tiers[0], Tiers[1], Tiers[2]);

        // Whole inside the view, or out of it: never cut by its edge.
        float posters = ByShape(2.3f, 1.76f, 2.3f);
        // A collider's top is level with the wall's, and it reaches from z - 0.2 to z, where the
        // targets stand.
        foreach (var (top, z, _) in Tiers)
            Put(new Node("Wall").With(new BoxCollider(Width, top, 0.2f)).At(0, top / 2, z - 0.1f).OnLayer(WallLayer));

        // The fence's six posts fall at 0.49, 1.47 and 2.45 to either side, midway between the
        // lanes, which leaves room for the numbered signs. Four rows of sandbags reach about 0.82,
        // the low tier's top. Seen from the camera, the middle robbers' heads at 3.025 cover the
        // back wall up to about 3.22, still below the name board, which begins near 3.39.
        return new Node("Yard").Holding([
            Sets.ConcreteFloor(Width, 9, Color.Hex(0x86c46a)).At(0, 0, 4.5f),
            .. Enumerable.Range(0, 4).Select(lane => Sets.FloorLine(3, Paper).At(1.1f * lane - 1.65f, 0, 3)),
            RangeProps.Sandbags(9, 4).At(0, 0, low.Z - 0.25f),
            RangeProps.Planks(6, middle.Top, middle.Lanes[1] - middle.Lanes[0]).At(0, 0, middle.Z - 0.12f),
            .. middle.Lanes.Select(
                (x, lane) => Props.Sign($"{lane + 1}", Navy, 0.34f, 0.34f).At(x, middle.Top - 0.38f, middle.Z - 0.17f)
            ),
            Sets.Wall(Width, high.Top, Teal, Teal.Lighter(0.25f)).At(0, 0, high.Z - 0.15f),
            RangeProps.LaneBoards(Width, middle.Lanes[1] - middle.Lanes[0], high.Top - 0.43f).At(0, 0, high.Z - 0.15f),
            RangeProps.Coping(Width, Paper).At(0, high.Top + 0.02f, high.Z - 0.2f),
            RangeProps.Bunting(Width).At(0, high.Top - 0.1f, high.Z - 0.38f),
            RangeProps.Billboard().At(0, high.Top + 0.7f, high.Z - 0.3f),
            Props.Poster(Prints.Wanted).At(-posters, 2.2f, high.Z - 0.28f),
            Props.Poster(Prints.NoDigging).At(posters, 2.2f, high.Z - 0.28f),
            RangeProps.Barrel(Bad).At(-1.7f, 0.5f, 5.2f),
            RangeProps.Barrel(Info).At(1.75f, 0.5f, 5.2f),
            Sets.Tower().At(-4.3f, 1.2f, 19),
            Sets.Tower().At(4.6f, 1.8f, 24),
            Sets.Skyline(34, 18).At(0, 3, 26),
            Bench(),
        ]);
    }

    /// <summary>The shooting booth's counter, just in view below the hands, with its things spread to the screen's width.</summary>
    private static Node Bench()
    {
        // Scales the sideways places alone. At 1.3 the ear defenders are 0.73 from the middle,
        // well within the counter's half width of 1.8.
        float spread = ByShape(0.6f, 0.8f, 1.3f);
        return Props
            .Counter(3.6f, Wood)
            .At(0, 0, 2.5f)
            .Holding(
                RangeProps.AmmoBox().At(-0.3f * spread, Props.CounterHeight, -0.1f).Turned(15),
                RangeProps.AmmoBox().At(0.5f * spread, Props.CounterHeight, -0.12f).Turned(-20),
                RangeProps.EarDefenders().At(-0.56f * spread, Props.CounterHeight, -0.16f).Turned(-25)
            );
    }

    private void Targets()
    {
        // One stake for each lane, low tier first. A robber hangs from its stake, so whatever
        // moves the stake moves him too.
        Node[] hinges =
        [
            .. Tiers.SelectMany(tier => tier.Lanes.Select(x => Put(RangeProps.Stake().At(x, tier.Top, tier.Z)))),
        ];
        // Entry i of both lists belongs to the same robber, whose ShootingTarget carries i as its
        // Index. The parts are functions, so splinters are built when asked for.
        Add(
            new ShootingTargetController
            {
                Targets = hinges,
                InnerTargets = [.. hinges.Select((hinge, i) => hinge.Put(Robber(i)))],
                TargetParts = [.. Shirts.Select(shirt => (Func<Node>)(() => Splinters(shirt)))],
            }
        );
    }

    /// <summary>
    /// The body's box runs from y 0.1 to 0.8, like the card. The head has a node and collider of
    /// its own, with a link back to the target, so that a headshot can be told from a body hit and
    /// still be credited to the right robber.
    /// </summary>
    private static Node Robber(int index)
    {
        var robber = RangeProps.Robber(Shirts[index % Shirts.Length]);
        var target = robber.Add(new ShootingTarget { Index = index });
        robber.Add(new BoxCollider(0.72f, 0.7f, 0.06f) { Centre = new(0, 0.45f, 0) });
        robber
            .Put(new Node("Head").At(0, RangeProps.HeadHeight))
            .With(new SphereCollider(0.25f))
            .With(new ShootingTargetHead { Target = target });
        // Set last, when the head is already a child, as the head is given no layer of its own.
        return robber.OnLayer(TargetLayer);
    }

    /// <summary>
    /// Breaks up a fresh copy of the robber in the same shirt, so the standing one is left as it
    /// is.
    /// </summary>
    private static Node Splinters(Color shirt) =>
        new Node("Splinters").Holding(
            Effects.Pieces(RangeProps.Robber(shirt), drop: 1).Tuned(pieces => pieces.Life = (0.8f, 1)).Playing()
        );

    /// <summary>
    /// Icons run from x -280 to 280 in steps of 80. The row starts at scale 0, so it is not seen
    /// until something scales it up.
    /// </summary>
    private UiRect Magazine() =>
        Ui.Put(new UiRect().Anchored(Anchor.Top, 0, -140).Scaled(0))
            .Holding(Enumerable.Range(0, Rounds).Select(i => UiRect.Of(RangeProps.Bullet).At(80 * (i - 3.5f), 0)));

    private UiRect Tutorial() =>
        Ui.Put(new UiRect().Anchored(Anchor.Bottom, 0, 420).Hidden())
            .Holding(
                UiRect.Of("DRAG TO AIM, LET GO TO FIRE", Lettering.Title(62)).At(0, -280),
                Widgets.Hand(Gesture.Rub(220, 60)).At(0, 100)
            );

    /// <summary>
    /// A null sound is passed on as it is, which leaves that note silent. The note's node must be a
    /// UiRect, or the cast throws.
    /// </summary>
    private static Node Note(UiFeedback note, SoundClip? sound)
    {
        (note.Sound, note.KeepsOnScreen) = (sound, true);
        return ((UiRect)note.Node).Anchored(Anchor.BottomLeft).Scaled(0.62f);
    }

    /// <summary>
    /// Has to run after the controller is added, since the two buttons call its methods.
    /// </summary>
    private static void Offer(UiRect offer, ShootingGameController range) =>
        offer.Holding(
            Widgets
                .Panel(900, 580)
                .Anchored(Anchor.Bottom, 0, 490)
                .Holding(
                    UiRect.Of("Comes with an extra magazine!", Lettering.Body(52)).At(0, 205),
                    Widgets
                        .PillButton("GET IT", Good, width: 600, height: 180)
                        .ForAdvertisement()
                        .Named("Accept")
                        .At(0, 10)
                        .OnClick(range.AcceptRewardedOffer),
                    Widgets.TextButton("NO THANKS").Named("Decline").At(0, -175).OnClick(range.RejectRewardedOffer)
                ),
            Widgets.Banner("THE GOLDEN REVOLVER", Purple)
        );
}
