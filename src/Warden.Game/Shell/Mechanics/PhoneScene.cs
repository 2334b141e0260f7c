namespace Warden;

/// <summary>A guard who can be given the phone.</summary>
/// <param name="PhoneLocal">Its pose in the world is the phone's pose in <paramref name="Hand"/>.</param>
/// <param name="CameraPhone">Over the guard's shoulder, square to the phone's screen.</param>
public sealed record PhoneGuard(Node Guard, Node Hand, Node PhoneLocal, Node CameraPhone)
{
    public void Hold(Node phone)
    {
        Hand.Put(phone);
        (phone.LocalPosition, phone.LocalRotation) = (PhoneLocal.Position, PhoneLocal.Rotation);
        phone.Scale = PhoneLocal.Scale;
    }
}

/// <summary>The base of the scenes that are played on a guard's phone, in the staff room.</summary>
public abstract class PhoneScene : MechanicScene
{
    protected const float FieldOfView = 45;

    /// <summary>How far the phone sits below the middle of the picture, in screen units, to leave room for a banner.</summary>
    private const float Drop = 150;

    // The guard holds the phone out to the side, so that the camera finds room beside his head.
    private static readonly Vector3 PhonePlace = new(0.36f, 1.33f, 0.42f);
    private static readonly Quaternion PhoneTurn = Quaternion.Euler(20, -10, 0);

    protected static Pose Browsing { get; } =
        Pose
            .Stand.Look(down: 10, right: 34)
            .Feeling(Mood.Happy)
            .Left(Arm.OnHip)
            .Right(
                Arm.Touching(Palm.X, Palm.Y, Palm.Z)
                    .Elbow(new(0.4f, -1, -0.2f))
                    .Palm(PhoneTurn * Vector3.Back, fingers: PhoneTurn * Vector3.Up)
            );

    private static Clip Napping =>
        field ??= Clips.Breathing(Clips.Seated.Look(down: 10, tilt: -8).Feeling(Mood.Asleep), sway: 0);

    private static Vector3 Palm => PhonePlace + PhoneTurn * new Vector3(0.02f, -0.11f, 0.035f);

    /// <summary>Furnishes the room, and returns the camera, which faces the guard.</summary>
    protected Camera StaffRoomCamera()
    {
        Put(StaffRoom.Furnished());
        Lighting = Lights.Day(reach: 5);
        var camera = AddCamera(from: new(0.7f, 1.75f, 3.6f), at: new(-0.4f, 1.15f, 0), FieldOfView);
        camera.Near = 0.05f;
        camera.Node.Add(new SunOverShoulder(Lighting));
        Put(Cast.Guard(Prison.Pick(Gender.Female, Gender.Male)).At(-0.92f, 0, 4.2f).Turned(180))
            .Add(new Animator(Napping));
        return camera;
    }

    /// <summary>A guard in the <see cref="Browsing"/> pose.</summary>
    protected PhoneGuard Guard(Gender gender)
    {
        var guard = Put(Cast.Guard(gender).At(-0.4f, 0, 0).Turned(10).Grounded(0.5f, 0.4f));
        Browsing.Still().Pose(guard, 0);
        var figure = guard.Get<Figure>();
        var hand = figure.RightGrip;
        var (place, turn) = (guard.ToWorld(PhonePlace), guard.Rotation * PhoneTurn);

        // From this far, a unit of the phone's screen is a unit of ours.
        float distance = Screen.Height / 2 / Maths.Tan(FieldOfView / 2);
        var eye = place + turn * new Vector3(0, Drop, -distance) * Smartphone.Unit;
        var inHand = Posed(hand.ToLocal(place), hand.Rotation.Inverted * turn);
        ReadyForCloseUp(figure, inHand);
        return new(guard, hand, inHand, Posed(eye, turn));
    }

    /// <summary>From this near, a figure's own fingers are too coarse and its head would put the phone in the shade.</summary>
    private static void ReadyForCloseUp(Figure figure, Node inHand)
    {
        foreach (var digit in (Bone[])[Bone.RightThumb, Bone.RightIndex, Bone.RightFingers])
            figure[digit].Scaled(0.01f);
        figure.RightGrip.Put(Smartphone.Grasp(figure.Look.Physique.Skin).At(inHand.Position)).LocalRotation =
            inHand.Rotation;
        foreach (var model in figure.Skin.AllBelow<Model>())
            model.CastsShadow = false;
    }

    private Node Posed(Vector3 position, Quaternion rotation) =>
        Put(new Node("Pose") { LocalPosition = position, LocalRotation = rotation });
}
