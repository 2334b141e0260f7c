/*
 * Builds the washroom and wires up the parts that run in it. Build sets the camera and light, then
 * the room, then a ShowerManager with its prisoners, marks, platform and two hoses, and last the
 * GameManager, which needs that ShowerManager and the panels from Interface. Two sets of axes are
 * in use: the room, the guard and the hoses hang under the washroom node, which is turned by 180
 * degrees, while the marks, the platform and the prisoners use the scene's own axes. A positive x
 * is therefore on the camera's right in the first and on its left in the second.
 */
namespace Warden.Day2Shower;

/// <summary>The washroom. The camera looks toward -z, so that a prisoner who is not turned faces it.</summary>
public sealed class ShowerScene : MechanicScene
{
    /// <summary>
    /// ShowerManager treats the last prisoner as the bonus, so three means two ordinary showers and
    /// one on offer.
    /// </summary>
    private const int PrisonerCount = 3;

    private static readonly Color Tiles = Color.Hex(0x2fb4d9);

    /// <summary>All that is laid out as the camera sees it: x to its right and z away from it.</summary>
    private readonly Node washroom = new Node("Washroom").Turned(180);

    protected override void Build()
    {
        var camera = AddCamera(from: new(0, 1.95f, 3.6f), at: new(0, 1.03f, 0), fieldOfView: 46);
        Lighting = Lights.Day(reach: 3.5f);
        camera.Node.Add(new SunOverShoulder(Lighting));
        Put(washroom).Put(Room().Merged());
        // The guard is put in beside the merged room and not as a piece of it, because his
        // Animator has to move him.
        washroom.Put(Cast.Guard(Prison.Gender).At(-0.95f, 0, 2.9f).Turned(160)).Add(new Animator(Clips.ArmsCrossed));

        // Put nothing but prisoners under this node: each finds his place in the line, and from it
        // his body, by his index among its children.
        var line = Put(new Node("Prisoners"));
        // The walk goes toward -x, from 1.65 through the platform at 0 to -2.4, and a turn of -90
        // faces that way. Heights follow the same path: the start is at 0.03, the platform's top
        // at 0.06 and the exit at 0, so a prisoner steps up and then down.
        var shower = Add(
            new ShowerManager
            {
                Prisoners = [.. Enumerable.Range(0, PrisonerCount).Select(_ => Prisoner(line))],
                StartPos = Mark(1.65f, Plumbing.PlatformHeight / 2, 0).Turned(-90),
                ShowerPlatform = Put(Plumbing.Platform().At(0, Plumbing.PlatformHeight).Turned(-90)),
                ExitPos = Mark(-2.4f, 0, 0).Turned(-90),
                SoapHose = Hose(Palette.Hazard, Foam(), hasFlask: true, soundPitch: 1.4f),
                WaterHose = Hose(
                    Palette.Info,
                    Effects.Spray().Tuned(water => water.Size = (0.04f, 0.065f)),
                    hasFlask: false,
                    soundPitch: 1
                ),
                HeadBlock = Mark(0, 1.52f, 0).With(new SphereCollider(0.17f)).OnLayer(Bathers.Layer).Hidden(),
                PlatformRotateSpeed = 60,
                CongratsObject = Praise("ALL CLEAN!", "SPOTLESS!", "SO FRESH!").Node.At(0, 800),
                CutSceneRewarded = CutScene(camera.Node),
            }
        );
        // Comes last because it takes the finished ShowerManager.
        Add(new GameManager { ShowerManager = shower, UiManager = Interface() });
    }

    private static Node Room()
    {
        var room = new Room(
            6,
            7,
            4.2f,
            Tiles,
            floor: Sets.TiledFloor(6, 7, Palette.Floor.Lighter(0.3f), tile: 0.5f),
            wall: (width, height) => Sets.TiledWall(width, height, Tiles)
        );
        room.Ceiling.Hide();
        // Places here are relative to the back wall. The wider gap between the second and third
        // shower heads, from -0.35 to 1.75, leaves room for the poster at 0.92.
        room.BackWall.Holding(
            Plumbing.ShowerHead().At(-1.75f, 0),
            Plumbing.ShowerHead().At(-0.35f, 0),
            Plumbing.ShowerHead().At(1.75f, 0),
            Props.Pipe(6, Palette.Chrome).At(0, 2.5f),
            Props.Sign("NO SINGING", Palette.Bad, 1.2f, 0.32f).At(0, 2.82f),
            Props.Poster(Plumbing.Reminder).At(0.92f, 1.62f),
            Props.Vent().At(-1.05f, 2.1f),
            Props.Window(0.9f, 0.6f).At(-1.7f, 3),
            Props.Window(0.9f, 0.6f).At(1.7f, 3),
            Plumbing.Towel(Palette.Pink).At(-2.3f, 1.9f),
            Plumbing.Towel(Palette.Hazard).At(2.3f, 1.9f)
        );
        // The duck shares the bench's z and is raised by the seat's height, so it must move with
        // the bench. The puddles get different seeds so that they don't look alike.
        return new Node("Room").Holding(
            room,
            Props.Bench(1.3f).At(1.35f, 0, 2.6f),
            Harmless.Duck.Make().At(0.92f, Props.SeatHeight + 0.135f, 2.6f).Turned(15),
            Props.Bucket(Palette.Bad).At(0.82f, 0, 1.2f),
            Props.Bin(Palette.Teal).At(-1.75f, 0, 2.4f),
            Plumbing.Puddle(1).At(-1.15f, 0, 0.75f),
            Plumbing.Puddle(2).At(0.35f, 0, -1.1f),
            Plumbing.Drain().At(-0.95f, 0, -0.7f),
            Plumbing.Soap().At(-0.42f, 0, -0.85f).Turned(30)
        );
    }

    /// <summary>
    /// The first two points look at the prisoner from low down and then from head height. The last
    /// copies the camera's present place and heading into a node of its own, so it still marks the
    /// opening view after the camera has moved. The camera must be placed before this is called.
    /// </summary>
    private CutSceneRewarded CutScene(Node camera) =>
        Put(new Node("CutScene"))
            .Add(
                new CutSceneRewarded
                {
                    CameraTransform = camera,
                    CameraPoints =
                    [
                        Mark(-0.8f, 0.6f, 1.8f).Facing(new(0, 0.4f, 0)),
                        Mark(0.6f, 1.6f, 1.8f).Facing(new(0, 1.5f, 0)),
                        Put(new Node().At(camera.Position).Facing(camera.Position + camera.Forward)),
                    ],
                    SecondsPerPoint = 1.2f,
                }
            );

    private static Prisoner Prisoner(Node line)
    {
        // Hidden until ShowerManager calls him, which also puts off the making of his body.
        var node = line.Put(new Node(nameof(Prisoner)).Hidden());
        // Both sets of bodies are handed over, since the prisoner picks between them by gender
        // only when he is created.
        return node.Add(
            new Prisoner
            {
                MaleMeshes = Bathers.Of(Gender.Male),
                FemaleMeshes = Bathers.Of(Gender.Female),
                Smoke = node.Put(Bathers.Stink()),
                Glow = node.Put(Effects.Shine(new(0.9f, 1.7f, 0.7f)).At(0, 1)),
            }
        );
    }

    /// <summary>
    /// Foam flies as round flecks without stretching, where the water keeps the spray's own shape.
    /// </summary>
    private static Effect Foam() =>
        Effects
            .Spray(Palette.Purple.Lighter(0.7f))
            .Tuned(foam => (foam.Shape, foam.Stretch, foam.Size) = (Plumbing.Fleck, 0, (0.035f, 0.075f)));

    private Hose Hose(Color color, Effect spray, bool hasFlask, float soundPitch)
    {
        // The hose's rules hold the nozzle 0.675 above and 1.707 behind it, and raise the hose to about 0.8.
        var hose = washroom
            .Put(new Node().At(0, -0.45f, -0.15f).Turned(-3.5f))
            .Put(new Node(nameof(Hose)).At(0, 0.8f).Hidden());
        // The gun's mouth is at the nozzle's origin, so the spray, put there without an offset,
        // leaves from the mouth and turns with the gun.
        var nozzle = hose.Put(new Node("Nozzle")).Holding(Plumbing.Nozzle(color, hasFlask), spray);
        var arm = nozzle.Put(WardenArm.Right(HandShape.Grip).Turned(-12, -24, -90)).Get<WardenArm>();
        // Shifts the whole arm by the distance from its hand to the centre of the gun's grip, the
        // same (0, -0.11, -0.26) as in Plumbing.Nozzle. It has to follow the turn above, which
        // moves the hand.
        arm.Node.Position += nozzle.ToWorld(new(0, -0.11f, -0.26f)) - arm.Grip.Position;

        // The jet hits only the bathers' layer. HeadBlock is on that layer too, which is how it
        // can stop the soap.
        var jet = spray.Get<Particles>();
        (jet.Hits, jet.Gravity, jet.Cone, jet.Rate) = (LayerMask.Of(Bathers.Layer), 0.6f, 4.5f, 90);
        // Takes its look from the jet, so the spray must be tuned before it gets here. It bursts
        // wide and falls fast: a cone of 85 against the jet's 4.5, and a gravity of 8 against 0.6.
        var spatter = new Particles
        {
            Shape = jet.Shape,
            Material = jet.Material,
            Colors = jet.Colors,
            Cap = 30,
            Direction = new(0, 0.5f, 1),
            Cone = 85,
            Speed = (0.8f, 1.8f),
            Gravity = 8,
            Life = (0.25f, 0.4f),
            Size = (0.03f, 0.055f),
        };
        // Added to the scene and not to the nozzle, so drops already in the air neither swing with
        // the gun nor vanish when the hose is hidden.
        Add(spatter);
        return hose.Add(
            new Hose
            {
                HoseTransform = nozzle,
                ParticleSys = jet,
                Spatter = spatter,
                SoundPitch = soundPitch,
            }
        );
    }

    private UIManager Interface()
    {
        var soap = BarPanel("SOAP THEM UP", Palette.Purple, Plumbing.SoapIcon);
        var water = BarPanel("RINSE IT OFF", Palette.Info, Icons.Drop);
        var tutorial = new UiRect().Holding(
            Widgets.Hand(Gesture.Rub(30, 260)).At(290, -150),
            Widgets.Pill("DRAG TO SPRAY", Palette.Info, width: 700, height: 140).At(0, -500)
        );
        // The bars' panels are made first because each is needed twice, once whole and once for
        // its filling.
        return Add(
            new UIManager
            {
                TutorialPanel = Ui.Put(tutorial.Hidden()),
                SoapPanel = soap,
                SoapFiller = soap.Filling,
                WaterPanel = water,
                WaterFiller = water.Filling,
                RewardedAdPanel = Offer(),
                FadeOutScreen = Ui.Put(Widgets.Fade(Color.Black)),
            }
        );
    }

    /// <summary>
    /// Both panels get the same spot at the top of the screen, which works because
    /// UIManager.ShowOnly hides one as it shows the other.
    /// </summary>
    private UiRect BarPanel(string task, Color color, Texture icon) =>
        Ui.Put(new UiRect().Anchored(Anchor.Top, 0, -335).Hidden())
            .Holding(
                Widgets.Pill(task, color, width: 660, height: 130).At(0, 70),
                Widgets.ProgressBar(color, 780, 92, icon).At(20, -62)
            );

    /// <summary>It keeps to the foot of the screen, where it doesn't hide the star who is on offer.</summary>
    private UiRect Offer() =>
        Ui.Put(Widgets.Panel(960, 360, "A SUPERSTAR!", Palette.Purple).Anchored(Anchor.Bottom, 0, 400).Hidden())
            .Holding(
                Widgets
                    .PillButton("VIP SHOWER", Palette.Good, width: 740, height: 180)
                    .ForAdvertisement()
                    .Named("Accept")
                    .At(0, -30)
                    .OnClick(UIManager.UIButton_ShowRewarded),
                Widgets
                    .TextButton("NO THANKS")
                    .Named("Decline")
                    .Anchored(Anchor.Bottom, 0, -90)
                    .OnClick(() => GameManager.Required.UiManager.UIButton_CancelRewareded())
            );
}
