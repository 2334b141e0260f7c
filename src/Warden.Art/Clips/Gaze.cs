namespace Warden.Art;

/// <summary>Turns a figure's head toward a node, as far as a neck goes, over whatever its clips do.</summary>
public sealed class Gaze : Component
{
    private const float MostTurn = 65;
    private const float MostNod = 30;
    private const float Quickness = 8;
    private static readonly Vector3 Eyes = new(0, 0.2f, 0);

    private Node head = null!;
    private Quaternion aim = Quaternion.Identity;
    private float weight;

    /// <summary>Without one, the head eases back to its clips.</summary>
    public Node? Target { get; set; }

    protected override void OnStart() => head = Node.Find(nameof(Bone.Head));

    protected override void OnLateUpdate()
    {
        float step = 1 - MathF.Exp(-Quickness * Clock.Delta);
        bool isLooking = Target is { IsActive: true };
        weight = Maths.Mix(weight, isLooking ? 1 : 0, step);
        if (isLooking)
        {
            var angles = Quaternion.Looking(head.Parent!.ToLocal(Target!.Position) - head.LocalPosition - Eyes).Angles;
            aim = aim.Mix(Quaternion.Euler(Within(angles.X, MostNod), Within(angles.Y, MostTurn), 0), step);
        }
        head.LocalRotation = head.LocalRotation.Mix(aim, weight);
    }

    private static float Within(float angle, float limit) => Math.Clamp(Maths.Turn(0, angle), -limit, limit);
}
