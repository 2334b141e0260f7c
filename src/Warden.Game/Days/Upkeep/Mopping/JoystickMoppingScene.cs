/*
 * Builds the joystick version of the game: one GameController_joystick, with a
 * CleanManager_joystick for each cell. The joystick moves the camera and the mop goes with it, so
 * CameraOffset is used throughout to get from the camera's position to the mop's point on the
 * floor.
 */
namespace Warden.Day9;

public sealed class JoystickMoppingScene : MoppingScene
{
    /// <summary>Above the dirt, which lies just above the floor.</summary>
    private const float MarkerLift = 0.02f;

    private static readonly Picture Ring = new(
        400,
        400,
        c =>
        {
            c.Circle(200, 200, 186, Palette.Ink.WithAlpha(0.35f));
            c.Circle(200, 200, 186, Brush.Stroke(Color.White, 12));
            // One arrowhead, its tip 162 from the centre and so inside the rim, is drawn at 0, 90,
            // 180 and 270 degrees.
            for (int way = 0; way < 4; way++)
                c.Turned(200, 200, way * 90, () => c.Polygon(Color.White, (0, -162), (28, -128), (-28, -128)));
        }
    );

    private static readonly Picture Knob = new(
        190,
        190,
        c =>
        {
            c.Circle(95, 95, 84, Palette.Hazard.To(Palette.Jumpsuit).Outlined(Palette.Ink, 8));
            c.Oval(80, 55, 38, 18, Color.White.WithAlpha(0.55f));
        }
    );

    /// <summary>
    /// Prohibited is set after Shrunk, so the boxes get their margin once, from Furniture, and the
    /// room gets its own from Shrunk. FullPercent has to stay above Percent, or NextCell has
    /// nothing to wait for.
    /// </summary>
    protected override void AddController(Bucket bucket)
    {
        // The animator, splash and joystick are made once and shared by the cells, since there is
        // one mop and JoystickCharacter expects to be the only one.
        var hands = Rig.Hands.Find("Hands").Get<Animator>();
        var splash = Rig.Hands.Put(Effects.Splash());
        var joystick = Joystick();
        Add(
            new GameController_joystick
            {
                CellCounts = [CellCount],
                Cells = Cells(
                    (cell, floor) =>
                        new CleanManager_joystick
                        {
                            Rig = Rig,
                            Floor = floor,
                            HandsAnimator = hands,
                            BroomWaterSplash = splash,
                            JoystickManager = joystick,
                            Range = new MopRange(Wing.Floor(cell)).Shrunk(new(Margin)) with
                            {
                                Prohibited = Wing.Furniture(cell, Margin),
                            },
                            FadeSeconds = 0.7f,
                        }
                ),
                Rig = Rig,
                Bucket = bucket,
                Interface = Interface("HOLD AND STEER TO MOP", Gesture.Circle(150)),
                HandsAnimator = hands,
                CameraOffset = CameraOffset,
                Percent = 0.72f,
                FullPercent = 0.8f,
            }
        );
    }

    /// <summary>
    /// LimitOffset makes the range hold the mop's floor point and not the camera. OffsetY brings
    /// the marker from the camera's height down to just above the dirt. The sensitivity makes the
    /// joystick's reach 160 on an upright screen of any width: at 1080 wide it is 6.75, and 1080 /
    /// 6.75 = 160.
    /// </summary>
    private JoystickCharacter Joystick()
    {
        // The knob is put inside the ring, so it moves with the ring and only its local position
        // follows the input.
        var ring = Ui.Put(UiRect.Of(Ring));
        return Add(
            new JoystickCharacter
            {
                Character = Rig.Camera,
                MaxSpeed = 1.5f,
                LimitOffset = CameraOffset,
                Indicator = new()
                {
                    IndicatorVisuals = Marker(),
                    OffsetY = MarkerLift - CameraOffset.Y,
                    DistanceMultiplier = 0.8f,
                },
                PointerSensitivity = Screen.Width / 160f,
                JoystickBehaviour = JoystickCharacter.JoystickBehaviourType.AdjustToDistance,
                JoystickCanvas = Ui,
                JoystickBaseTransform = ring,
                JoystickHandleTransform = ring.Put(UiRect.Of(Knob)),
                JoystickHandleRange = 150,
            }
        );
    }

    /// <summary>
    /// Where the mop is heading. It is placed as the camera is, which is what the joystick moves: the ring in it lies on
    /// the floor by the mop.
    /// </summary>
    private Node Marker() => Put(new Node("Heading").Holding(MopLook.Marker().At(-CameraOffset.Flat)));
}
