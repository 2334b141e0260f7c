/*
 * Holds resting poses and the idle loops made from them. The poses are built with the class, while
 * the clips wait until first read and are then kept. Most idles pass a pose to Breathing, which
 * lays small sine movements over it; Nervous and Sleep compute their own phases, and Bored is a
 * keyed choreography that loops. In the phased loops the sines run at whole multiples of the
 * phase, so that the end meets the start; a fractional multiple would make a jump.
 */
using static Warden.Art.Pose;

namespace Warden.Art;

/// <summary>The clips that many scenes share. They use the right hand; <see cref="Clip.Mirrored"/> gives the left.</summary>
public static partial class Clips
{
    /// <summary>The mask for a layer that leaves the legs to the layers beneath it.</summary>
    public const string UpperBody = nameof(Bone.Chest);

    /// <summary>
    /// Negative x carries each hand across the midline, and the heights 1.04 and 0.95 keep one
    /// forearm above the other.
    /// </summary>
    public static Pose Folded { get; } =
        Stand
            .Right(Arm.Touching(-0.13f, 1.04f, 0.23f).Elbow(new(0.5f, -1, 0.8f)).Palm(Vector3.Back))
            .Left(Arm.Touching(-0.1f, 0.95f, 0.22f).Elbow(new(0.5f, -1, 0.8f)).Palm(Vector3.Back));

    /// <summary>
    /// The shift is measured from the hips' rest height, so subtracting that leaves them 0.11 above
    /// the seat. The hands use Reaching, not Touching, so they stay in place while breathing moves
    /// the chest.
    /// </summary>
    public static Pose Seated { get; } =
        Stand
            .Shift(up: Props.SeatHeight + 0.11f - Bone.Hips.Rest.Y)
            .Lean(4)
            .Look(down: -3)
            .Both(new Foot(Forward: 0.31f, Up: 0.04f, Outward: 0.03f, Tiptoe: 14, Splay: 8))
            .Both(Arm.Reaching(0.16f, Props.SeatHeight + 0.115f, 0.27f).Palm(Vector3.Down, new(-0.2f, -0.3f, 1)));

    /// <summary>On its back on y = 0, hips over the origin and head toward -z.</summary>
    public static Pose Lying { get; } =
        Stand.Tumble(-90).Lift(-0.56f).Look(down: 18).Both(new Foot(-0.07f, 0, 0.04f, Tiptoe: 15, Splay: 20));

    public static Clip Idle => field ??= Breathing(Stand, 4.8f);
    public static Clip ArmsCrossed => field ??= Breathing(Folded, 5.2f);
    public static Clip HandsOnHips => field ??= Breathing(Stand.Both(Arm.OnHip).Both(Astride), 4.4f);
    public static Clip HandsBehindBack => field ??= Breathing(Stand.Both(Arm.BehindBack), 5.6f);
    /// <summary>
    /// Without sway the hips do not slide from side to side on the seat; the breathing and the
    /// turning of the head remain.
    /// </summary>
    public static Clip Sit => field ??= Breathing(Seated, 4.8f, sway: 0);
    public static Clip APose => field ??= Stand.Both(Arm.Raised(outward: 28, elbow: 4).With(HandShape.Open)).Still();

    /// <summary>Both hands under something held before the belly. Mask it to <see cref="UpperBody"/> over a walk.</summary>
    public static Clip Carry => field ??= Breathing(Stand.Both(Carrying), 4, sway: 0.4f);

    /// <summary>The calm idles, to deal out over a crowd.</summary>
    public static Clip[] Idles => [Idle, ArmsCrossed, HandsOnHips, HandsBehindBack, Bored];

    public static Clip Nervous =>
        field ??= Choreography.Cycle(
            3,
            phase =>
            {
                float rub = 0.02f * Maths.Sin(7 * phase);
                // The factor 3 overshoots and the clamp cuts it flat, so the head rests at a side
                // before it darts across. At phase 60 the product is about -2.6 and gives -1; at
                // 90 it is 0; at 120 it is about 2.6 and gives 1.
                float glance = Math.Clamp(3 * Maths.Sin(phase) * Maths.Sin(3 * phase + 90), -1, 1);
                // Both arms aim near the midline, and the opposite offsets make the hands slide
                // past each other, up to 0.02 each way.
                Arm Wringing(float offset) =>
                    Arm.Touching(0.005f, 0.98f + offset, 0.28f).Palm(Vector3.Left).With(HandShape.Grip);
                return Stand
                    .Shift(0.012f * Maths.Sin(2 * phase), -0.025f + 0.004f * Maths.Sin(14 * phase))
                    .Lean(7, 6 * glance)
                    .Look(right: 26 * glance)
                    .Shrug(13)
                    .Right(Wringing(rub))
                    .Left(Wringing(-rub))
                    .Both(new Foot(Splay: -9))
                    .Feeling(Mood.Nervous);
            }
        );

    public static Clip Bored => field ??= MakeBored();

    public static Clip Sleep =>
        field ??= Choreography.Cycle(
            4,
            phase =>
                Lying
                    .Lean(2 + 2 * Maths.Sin(phase))
                    .Shrug(3 + 4 * Maths.Sin(phase))
                    .Look(down: 18 - 3 * Maths.Sin(phase - 30), right: 18)
                    .Right(
                        Arm.Touching(0.08f, 0.9f, 0.19f + 0.012f * Maths.Sin(phase))
                            .Elbow(Vector3.Right)
                            .Palm(Vector3.Back, new(-1, -0.4f, 0.15f))
                    )
                    .Left(Arm.Raised(forward: -10, outward: 2, elbow: 12))
                    .Feeling(Mood.Asleep)
        );

    private static Foot Astride => new(Outward: 0.06f, Splay: 14);
    private static Arm Carrying => Arm.Touching(0.15f, 0.92f, 0.36f).Palm(new(-0.4f, 1, 0));

    /// <summary>A loop that keeps a pose alive: it breathes, glances about and shifts its weight from leg to leg.</summary>
    public static Clip Breathing(Pose pose, float seconds = 4.8f, float sway = 1) =>
        // So slow a movement needs few frames: it is worked out short and then stretched.
        Choreography
            .Cycle(
                1.2f,
                phase =>
                {
                    // The tanh flattens the peaks, so the weight rests on one leg and passes
                    // quickly to the other: it is 0.76 of the sway at phase 30 and 0.96 at 90.
                    float weight = sway * MathF.Tanh(2 * Maths.Sin(phase));
                    // Two breaths a loop, so one takes 2.4 s when the loop lasts 4.8.
                    float breath = Maths.Sin(2 * phase);
                    // Read back so that the movement is added to the pose's own shift and angles
                    // instead of replacing them. The tilts, in Z, change sign when passed in
                    // again.
                    var (hips, torso, head) = (pose.HipShift, pose.TorsoAngles, pose.HeadAngles);
                    return pose.Shift(hips.X + 0.036f * weight, hips.Y, hips.Z)
                        .Hips(pose.HipAngles.X, pose.HipAngles.Y + 3 * weight, -pose.HipAngles.Z - 4 * weight)
                        .Lean(torso.X - 2 * breath, torso.Y - 2 * weight, -torso.Z + 6.5f * weight)
                        .Look(
                            head.X + 2 * Maths.Sin(2 * phase - 40),
                            head.Y + 7 * Maths.Sin(phase + 70),
                            -head.Z - 2.5f * sway * Maths.Sin(phase - 25)
                        )
                        .Shrug(pose.ShoulderLift + 1 + 3 * breath);
                }
            )
            .Lasting(seconds);

    private static Clip MakeBored()
    {
        var slouch = Stand.Weight(-1).Left(Arm.OnHip).Shrug(-4).Look(down: 4, tilt: -9);
        var tapping = Foot.Planted with { Forward = 0.09f, Outward = 0.05f, Splay = 22 };
        // Only the toes differ between these two, so the swing taps the foot with the heel down.
        // It begins with the raised one because the clip starts in the other.
        var (down, up) = (slouch.Right(tapping), slouch.Right(tapping with { Tiptoe = -24 }));
        return new Choreography(down)
            .Swing(4, 0.22f, up, down)
            .To(0.9f, down.Lean(-7, tilt: -4).Look(down: -18, right: 14).Shrug(12))
            .To(0.6f, down.Lean(9, tilt: -6).Look(down: 12, tilt: -5).Shrug(-8))
            .Hold(0.5f)
            .Loop(0.9f);
    }
}
