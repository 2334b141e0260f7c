/*
 * Builds the searchlight's playing field and hands it over as a SearchlightStage. The constructor
 * opens an environment and enlarges its root by Metre; Stage then fills that root with scenery,
 * wall triggers, the light, the lookout, the escapees and the catching guards, and returns what
 * the game drives. Places under the root are in metres, while lengths used in world space, such as
 * speeds, ranges and the running ground, are multiplied by Metre by hand. Lamp, trigger and glow
 * hang below the light's node, so one drag moves them together, and Shaft then aims the beam from
 * the tower at the glow.
 */
namespace Warden;

/// <summary>The searchlight's set: a walled yard by night, with the tower behind its far wall.</summary>
public sealed class NightYard
{
    /// <summary>
    /// In metres. It sizes the pool, the halo, the beam's end and the trigger, but the lamp's cone
    /// is not derived from it: change SpotAngle, or the lamp's height, by hand along with it.
    /// </summary>
    public const float SpotRadius = 1.35f;
    public const float SpotAngle = 6.2f;

    /// <summary>The chase's rules count in smaller units, so everything is built in metres and enlarged.</summary>
    private const float Metre = 1.6f;
    private const float Width = 9;
    private const float Length = 14;

    /// <summary>How far from the walls the running is done, clear of what stands along them.</summary>
    private const float Verge = 1.1f;
    private const int EscapeeLayer = 9;

    /// <summary>
    /// The far wall stands at z = 7, so the tower is 1.5 m behind it.
    /// </summary>
    private static readonly Vector3 Tower = new(1.6f, 0, Length / 2 + 1.5f);
    /// <summary>
    /// From the light to the camera, in metres. The following camera gets it times Metre and the
    /// viewpoint, being a child of the yard, gets it bare, so that both mean the same place.
    /// </summary>
    private static readonly Vector3 CameraOffset = new(0, 7.8f, -7);

    /// <summary>
    /// Searchlight.GetSpotted triggers "Panic" and, 0.6 seconds later, "Fall" by these very names,
    /// so a state renamed here must be renamed there.
    /// </summary>
    private static readonly StateMachine EscapeeMoves = new StateMachine(
        "Run",
        Clips.Run,
        speedFrom: "RunMultiplier",
        offsetFrom: Day4Prisoner.WalkOffset
    )
        .State("Panic", Clips.Panic)
        .Go(StateMachine.Any, "Panic", When.Triggered("Panic"), fade: 0.1f)
        .Go("Panic", "Run", When.Past(0.8f))
        .Hold("Fall", Clips.Fall);

    /// <summary>
    /// A guard runs in while Surround moves him, until CatchPrisonerWithRandomDelay triggers
    /// "Catch"; from there he goes on to "Proud" by himself.
    /// </summary>
    private static readonly StateMachine CatchingMoves = new StateMachine("Run", Clips.Run)
        .Hold("Catch", Clips.Catch)
        .State("Proud", Clips.HandsOnHips)
        .Go("Catch", "Proud", When.Ended);

    private static readonly StateMachine LookoutMoves = new StateMachine("Idle", Clips.HandsBehindBack).Hold(
        "Alarm",
        MakeAlarm()
    );

    private readonly DayFourScene scene;
    private readonly Node yard;

    public NightYard(DayFourScene scene)
    {
        this.scene = scene;
        (yard, Ui) = scene.NewEnvironment(Lights.Night() with { ShadowArea = null }, Palette.Night);
        yard.Scaled(Metre);
    }

    public UiRect Ui { get; }

    public SearchlightStage Stage()
    {
        Scenery();
        Walls();

        // 6.8 by 11.8 m, which is 10.88 by 18.88 world units. Surround lets guards stand one unit
        // (0.625 m) outside it, which still falls within the 1.1 m verge.
        var ground = Bounds.Around(default, new Vector3(Width - 2 * Verge, 0, Length - 2 * Verge) * Metre);
        // Placed before the viewpoints are made, because they are worked out from its local
        // position.
        var light = yard.Put(new Node("Light").At(0, 0, -1));
        var (lamp, middle) = SpotLight(light);
        var deck = Tower + Vector3.Up * YardProps.DeckHeight;
        var lookout = yard.Put(new Node().At(deck + new Vector3(-0.05f, 0, -0.55f)).Turned(185))
            .Add(new Day4Guardian(LookoutMoves));
        // The tower has a small plinth here: 0.06 thick and centred 0.72 above the deck, so its
        // top is at 0.75, where the beacon stands.
        yard.Put(AlarmController.On(Props.Beacon().At(deck + new Vector3(-0.8f, 0.75f, -1.1f))));

        // EscapingCounts may not ask for more men than EscapingPrisoners holds, or the catches
        // would never reach the count that ends the game. Surround slices its guards from
        // CatchingGuardians, so four is the most it can be asked for. Metre stands in both
        // MoveSpeedModifier and the divisor of MoveAnimationSync, and so cancels: the run's clip
        // keeps to the pace in metres, whatever the enlargement.
        return new()
        {
            Environment = yard,
            Camera = scene.Camera,
            FollowingCamera = scene.Camera.Node.Add(
                new Day4CameraFollow { Light = light, Offset = CameraOffset * Metre }
            ),
            ThirdCameraPosition = Viewpoint(
                light.LocalPosition + CameraOffset,
                light.LocalPosition + Vector3.Forward * 1.3f
            ),
            ThirdCameraStartPosition = Viewpoint(new(0, 3.6f, -3), deck + new Vector3(-0.3f, -0.4f, 0)),
            ThirdCameraStartCloseupPosition = Viewpoint(
                deck + new Vector3(-0.3f, 1.5f, -5.6f),
                deck + Vector3.Up * 1.2f
            ),
            Yard = ground,
            TheLight = light,
            SpotLight = lamp,
            SpotMiddlePoint = middle,
            EscapingCounts = [3],
            EscapingPrisoners =
            [
                Escapee(0, new(-1.2f, 0, 1.6f), 80, ground),
                Escapee(1, new(2, 0, 4.5f), 235, ground),
                Escapee(2, new(1.4f, 0, -3.6f), 260, ground),
            ],
            SpotDuration = 3.2f,
            MoveSpeedModifier = 1.9f * Metre,
            MoveAnimationSync = 1.15f / (Clips.RunPace * Metre),
            Guardian = lookout,
            TowerPointLight = yard.Put(
                new Node("TowerLight")
                    .At(deck + new Vector3(0, 1.9f, -2))
                    .With(
                        new Lamp
                        {
                            Color = Lights.Warm.Lighter(0.3f),
                            Intensity = 1,
                            Range = 4.5f * Metre,
                        }
                    )
            ),
            CatchingGuardians = [.. Enumerable.Range(0, 4).Select(_ => CatchingGuard())],
            GuardiansRadius = 2.6f * Metre,
            ThirdTutorial = Ui.Put(
                new UiRect()
                    .Stretched()
                    .Holding(
                        Widgets.Banner("CATCH THE RUNAWAYS").Anchored(Anchor.Top, 0, -330),
                        Widgets.Hand(Gesture.Circle(190)).Anchored(Anchor.Bottom, 0, 1000),
                        Widgets.Pill("DRAG THE LIGHT", Palette.Good, width: 760).Anchored(Anchor.Bottom, 0, 160)
                    )
                    .Hidden()
            ),
        };
    }

    private static Clip MakeAlarm()
    {
        var shouting = Pose
            .Stand.Feeling(Mood.Angry)
            .Talking()
            .Lean(8)
            .Right(Arm.Raised(80, 15, 5).With(HandShape.Point));
        // Both poses of the loop grow from the same shouting figure, so only the left arm,
        // swinging between 75 and 115, and the turn of the head differ.
        Pose Waving(float outward) => shouting.Left(Arm.Raised(35, outward, 45, across: -70).With(HandShape.Open));
        return new Choreography(Waving(75)).To(0.2f, Waving(115).Look(right: 18)).Loop(0.2f);
    }

    /// <summary>Moonlight alone would sink a figure into the ground behind it.</summary>
    private static Node PickedOut(Node figure)
    {
        foreach (var model in figure.Get<Figure>().Skin.AllBelow<Model>())
            model.Glow = new(0.3f, 0.15f, 0.02f);
        return figure;
    }

    /// <summary>
    /// Both points are in the yard's metres. The node is turned before it goes under the yard, and
    /// the yard's even scale leaves that direction as it was.
    /// </summary>
    private Node Viewpoint(Vector3 from, Vector3 at) => yard.Put(new Node("Viewpoint").At(from).Facing(at));

    private void Scenery()
    {
        // The far wall's z, 7; the near fence stands at its negative.
        const float Back = Length / 2;
        // Three centimetres under the concrete, so that the two flat surfaces don't fight for the
        // same depth.
        yard.Put(YardProps.Lawn().At(0, -0.03f, 8));
        yard.Put(Sets.Skyline(70, 34, night: true).At(0, 0, 26));
        // The far wall is a metre wider than the yard and so laps half a metre past each corner.
        // The side walls are turned opposite ways to show the same face inward.
        yard.Put(
            new Node("Yard")
                .Holding(
                    Sets.ConcreteFloor(Width, Length),
                    YardProps.Court(Width - 3, Length - 4),
                    YardProps.Hoop().At(0, 0, Back - 0.5f),
                    Sets.YardWall(Width + 1).At(0, 0, Back),
                    Sets.YardWall(Length).At(-Width / 2, 0).Turned(-90),
                    Sets.YardWall(Length).At(Width / 2, 0).Turned(90),
                    Sets.Fence(Width).At(0, 0, -Back).Scaled(1, 0.6f, 1),
                    Props.Sign("NO ESCAPING", Palette.Bad, 1.9f, 0.55f).At(-2.1f, 1.8f, Back - 0.2f),
                    Props.Bench().At(-Width / 2 + 0.45f, 0, 2).Turned(90),
                    Props.Bench().At(Width / 2 - 0.45f, 0, -1.5f).Turned(90),
                    Props.Crate().At(Width / 2 - 0.55f, 0, Back - 0.6f),
                    Props.Crate().At(-Width / 2 + 0.55f, 0, -3.5f).Turned(8),
                    Props.Bin().At(-Width / 2 + 0.5f, 0, Back - 0.6f),
                    Props.Bucket().At(Width / 2 - 0.5f, 0, 3)
                )
                .Merged()
        );

        var outside = new Node("Outside").Holding(
            YardProps.Watchtower().At(Tower),
            YardProps.Wing(11).At(-5.5f, 0, Back + 5),
            YardProps.Wing(9).At(9, 0, Back + 8)
        );
        // Even firs go left and odd ones right: i % 2 * 2 - 1 gives -1 or 1. Each stands 6.7 m
        // from the middle plus its scatter, clear of the side walls at 4.5, and z runs from -6 to
        // 11.
        for (int i = 0; i < 18; i++)
            outside.Put(
                YardProps
                    .Fir()
                    .At((i % 2 * 2 - 1) * (Width / 2 + 2.2f + 3.5f * Kit.Scatter(i)), 0, i - 6)
                    .Scaled(1 + 0.5f * Kit.Scatter(i, 1))
            );
        // Seven bushes from x = -6.3 to 6.3, just outside the near fence, each turned 70 degrees
        // further so that the one shape doesn't visibly repeat.
        for (int i = 0; i < 7; i++)
            outside.Put(YardProps.Bush().At(2.1f * (i - 3), 0, -Back - 0.6f).Turned(i * 70).Scaled(0.6f));
        outside.Holding(YardProps.Road().At(0, 0, -Back - 2.5f), YardProps.Van().At(-0.8f, 0, -Back - 2.2f));
        yard.Put(outside.Merged());
    }

    /// <summary>The triggers that turn an escapee, a little before he reaches the verge.</summary>
    private void Walls()
    {
        // Half of it is added to each centre, so a trigger's inner face lies exactly on the
        // running ground's edge: 7 - 1.1 = 5.9 along the yard and 3.4 across it. An escapee's own
        // 0.3 m sphere touches that face at 5.6 or 3.1, before he gets to the edge.
        const float Thickness = 2;
        foreach (int side in new[] { -1, 1 })
        {
            // Twice the yard's width, as the side triggers are twice its length, so that they
            // cross at the corners and leave no gap.
            yard.Put(
                    new Node()
                        .Tagged(Day4_3Prisoner.HorizontalWallTag)
                        .At(0, 0, side * (Length / 2 - Verge + Thickness / 2))
                )
                .Add(new BoxCollider(2 * Width, 4, Thickness) { IsTrigger = true });
            yard.Put(
                    new Node().Tagged(Day4_3Prisoner.VerticalWallTag).At(side * (Width / 2 - Verge + Thickness / 2), 0)
                )
                .Add(new BoxCollider(Thickness, 4, 2 * Length) { IsTrigger = true });
        }
    }

    /// <summary>The lamp hangs high over the camera's shoulder, so that it lights faces and no wall gets in its way.</summary>
    private (Lamp Lamp, Node Middle) SpotLight(Node light)
    {
        // In metres from the light's node, about 28.5 m away in all. The range is that distance in
        // world units divided by 0.83, so the ground lies well inside the lamp's reach.
        var above = new Vector3(0, 27, -9);
        // The node is hidden until Searchlight.SwitchOn shows it, and the trigger and glow below
        // it are hidden with it. Here lamp is the node and bulb the Lamp on it.
        var lamp = light.Put(new Node("SpotLight").With(new Day4SpotLight()).Hidden());
        var bulb = new Lamp
        {
            ConeAngle = SpotAngle,
            Intensity = 6,
            Range = above.Length() * Metre / 0.83f,
        };
        // The light's node is the origin here, so the way from the lamp down to it is -above.
        lamp.At(above).LocalRotation = Quaternion.Looking(-above);
        lamp.Add(bulb);

        var middle = lamp.Put(new Node("Middle").Tagged(Day4_3Prisoner.SpotLightTag));
        // Brings the middle down to the ground although its parent hangs 27 m up. This has to
        // follow the lamp's placing, which would otherwise carry the middle away.
        middle.SnapTo(light);
        // 1.2 m, less than the painted pool. With an escapee's 0.3 m sphere they touch when he is
        // 1.5 m off, his edge then 0.15 m inside the pool's rim.
        middle.Add(new SphereCollider(SpotRadius - 0.15f) { IsTrigger = true });

        var glow = middle.Put(YardProps.Pool(SpotRadius).At(0, 0.02f));
        glow.Get<Model>().Material = Material.Overlay with { Order = -1 };
        // The front of the tower's searchlight: its glass sits 0.235 along a barrel tipped by 110
        // degrees, which comes to 0.08 below and 0.22 in front of the barrel's middle at (0.8, 1,
        // -0.9) over the deck.
        var lens = yard.Put(new Node("Lens").At(Tower + new Vector3(0.8f, YardProps.DeckHeight + 0.92f, -1.1f)));
        var beam = lens.Put(YardProps.Beam(SpotRadius * 0.8f));
        // Made after the bulb has its full intensity, because Shaft takes the value it finds at
        // that moment as full strength.
        lens.Add(new Shaft(beam.Get<Model>(), glow.Get<Model>(), bulb));
        return (bulb, middle);
    }

    private Day4_3Prisoner Escapee(int model, Vector3 place, float heading, Bounds ground)
    {
        Node Runner(Gender gender) =>
            PickedOut(Cast.Prisoner(gender, model, isRandom: false)).With(new Animator(EscapeeMoves));

        // The heading varies by up to 25 degrees either way, so 80 may come out as anything from
        // 55 to 105.
        var figure = yard.Put(new Node("Escapee").At(place).Turned(heading + Chance.Between(-25, 25)).Hidden());
        figure.Layer = EscapeeLayer;
        // Leaving out the escapees' own layer keeps two runners from setting off each other's
        // triggers, while walls and spotlight still do.
        figure.Add(new SphereCollider(0.3f) { IsTrigger = true, Meets = LayerMask.All.Without(EscapeeLayer) });
        var gauge = Widgets.RingGauge(Palette.Bad);
        // The agent's speed, radius and area are all in world units, hence the factors of Metre;
        // the ring is a child of the figure and stays in plain metres.
        return figure.Add(
            new Day4_3Prisoner(Runner)
            {
                HasWalkOffset = scene is CombinedScene,
                Agent = figure.Add(
                    new Agent
                    {
                        Speed = Metre,
                        Radius = 0.3f * Metre,
                        Area = ground,
                    }
                ),
                SpottingFill = gauge.Filling,
                SpottingCircle = figure.Put(gauge.InWorld(width: 1.6f).At(0, 0.05f)),
            }
        );
    }

    /// <summary>
    /// Needs no place of its own: Surround puts each guard at his post before showing him.
    /// </summary>
    private Day4Guardian CatchingGuard() => yard.Put(new Node().Hidden()).Add(new Day4Guardian(CatchingMoves));

    /// <summary>Stretches the beam from the tower to its glow on the ground, both in the lamp's colour and strength.</summary>
    private sealed class Shaft(Model beam, Model glow, Lamp lamp) : Component
    {
        private readonly float fullIntensity = lamp.Intensity;

        /// <summary>
        /// Runs late in the frame, so that the beam is aimed at where the light has got to and not
        /// where it was.
        /// </summary>
        protected override void OnLateUpdate()
        {
            // Dimming the lamp fades beam and glow alike: at half intensity the beam's alpha is
            // 0.5 and the glow's 0.33.
            float strength = lamp.Intensity / fullIntensity;
            // The beam hangs from the tower, not below the lamp's node, so hiding that node would
            // not hide it.
            beam.IsEnabled = lamp.IsRunning;
            beam.Color = lamp.Color.Lighter(0.3f).WithAlpha(strength);
            glow.Color = lamp.Color.Lighter(0.85f).WithAlpha(0.66f * strength);
            beam.Node.LookAt(glow.Node.Position);
            // The beam is one unit long before the yard enlarges it, so the world distance is
            // divided by Metre: 16 units away gives a scale of 10, which the yard turns back into
            // 16.
            beam.Node.Scale = new(1, 1, Node.Position.DistanceTo(glow.Node.Position) / Metre);
        }
    }
}
