namespace Warden.Art;

/// <summary>
/// One of the player's own arms. Its node is at the wrist: the fingers point along +z with the palm down, and the sleeve
/// runs back along -z, out of the picture. Move the node with tweens or clips; roll it to turn the palm.
/// </summary>
public sealed class WardenArm : Component
{
    private const float KeysASecond = 4.5f;

    private readonly bool isLeft;
    private readonly Node[] joints;
    private HandShape shape;

    [NotCloned]
    private Tween? reshaping;

    private WardenArm(Node arm, bool isLeft)
    {
        this.isLeft = isLeft;
        string side = SideName(isLeft);
        Wrist = arm.Put(new Node($"{side}Wrist"));
        joints = [.. Digit.All.SelectMany(digit => digit.Raise(Wrist, side, isLeft))];
        Grip = Wrist.Put(new Node($"{side}Grip").At(0, -0.045f, 0.085f));
        Palm = Wrist.Put(new Node($"{side}Palm").At(0, -0.028f, 0.07f).Turned(0, 0, 180));
        Pinch = Wrist.Put(
            new Node($"{side}Pinch").At(new Vector3(-0.034f, -0.066f, 0.127f).MirroredIf(isLeft)).Turned(48, 0, 0)
        );
        Fingertip = joints[2 * Digit.Joints - 1].Put(new Node($"{side}Fingertip").At(0, 0, Digit.All[1].Lengths.Z));

        var armature = arm.Add(new Armature(arm, [arm, Wrist, .. joints]) { Padding = WardenArmMesh.SleeveLength });
        arm.Add(
            new SkinnedModel(armature, isLeft ? WardenArmMesh.Left : WardenArmMesh.Right, WardenArmMesh.Material)
            {
                CastsShadow = false,
            }
        );
        Shape = HandShape.Relaxed;
    }

    /// <summary>Turn it to bend the hand while the sleeve stays put.</summary>
    public Node Wrist { get; }

    /// <summary>The middle of a <see cref="HandShape.Grip"/>. A handle put here lies along its x axis.</summary>
    public Node Grip { get; }

    /// <summary>On the palm, with its y axis pointing out of it: things stand on it when the palm is turned up.</summary>
    public Node Palm { get; }

    /// <summary>Between finger and thumb of a <see cref="HandShape.Pinch"/>. A paper lies in its x-z plane, toward +z.</summary>
    public Node Pinch { get; }
    public Node Fingertip { get; }

    public HandShape Shape
    {
        get => shape;
        set
        {
            reshaping?.Kill();
            Show(value);
        }
    }

    /// <summary>Drums the fingers, over whatever shape they have.</summary>
    public bool IsTyping
    {
        get;
        set
        {
            field = value;
            Show(shape);
        }
    }

    /// <summary>A loose node, "RightArm", that carries a <see cref="WardenArm"/>.</summary>
    public static Node Right(HandShape? shape = null) => Build(isLeft: false, shape);

    /// <summary>A loose node, "LeftArm", that carries a <see cref="WardenArm"/>.</summary>
    public static Node Left(HandShape? shape = null) => Build(isLeft: true, shape);

    /// <summary>Tracks that take a hand's fingers through shapes, for <see cref="Clip.With"/>.</summary>
    public static IEnumerable<Track> Fingers(bool isLeft, params (float Time, HandShape Shape)[] keys)
    {
        var place = new Curve([.. keys.Select((key, index) => (key.Time, (float)index))]);
        HandShape ShapeAt(float at) => HandShape.Mix(keys[(int)at].Shape, keys[(int)MathF.Ceiling(at)].Shape, at % 1);
        return from digit in Digit.All
            from joint in Enumerable.Range(0, Digit.Joints)
            select new Track(
                digit.NameOf(SideName(isLeft), joint),
                Channel.Rotation,
                time => digit.Turn(joint, ShapeAt(place.At(time))).MirroredIf(isLeft).AsVector4()
            );
    }

    /// <summary>
    /// Places the arm so that it pinches an upright paper facing -z, thumb in front, at a point of its parent's space.
    /// </summary>
    /// <param name="heading">The way the hand reaches onto the paper, in degrees clockwise from up.</param>
    public void PinchAt(Vector3 point, float heading = 0)
    {
        Shape = HandShape.Pinch;
        var onPaper = Quaternion.Looking(new(Maths.Sin(heading), Maths.Cos(heading), 0), Vector3.Forward);
        Node.LocalRotation = onPaper * Pinch.LocalRotation.Inverted;
        Node.LocalPosition = point - Node.LocalRotation * (Pinch.LocalPosition * Node.Scale);
    }

    public Tween ShapeTo(HandShape target, float seconds = 0.15f)
    {
        reshaping?.Kill();
        var from = shape;
        return reshaping = this.Animate(seconds, t => Show(HandShape.Mix(from, target, t)));
    }

    protected override void OnUpdate()
    {
        if (IsTyping)
            Show(shape);
    }

    private static string SideName(bool isLeft) => isLeft ? "Left" : "Right";

    private static Node Build(bool isLeft, HandShape? shape)
    {
        var arm = new Node($"{SideName(isLeft)}Arm");
        arm.Add(new WardenArm(arm, isLeft)).Shape = shape ?? HandShape.Relaxed;
        return arm;
    }

    private void Show(HandShape value)
    {
        shape = value;
        for (int i = 0; i < joints.Length; i++)
        {
            var (digit, joint) = Math.DivRem(i, Digit.Joints);
            var turn = Digit.All[digit].Turn(joint, value);
            if (IsTyping && joint == 0 && digit > 0)
                turn *= Quaternion.Euler(
                    20 * Maths.Sin(360 * KeysASecond * Clock.Time + 140 * digit + (isLeft ? 90 : 0)),
                    0,
                    0
                );
            joints[i].LocalRotation = turn.MirroredIf(isLeft);
        }
    }
}
