/*
 * Defines the lifter's animation as a state machine whose clips are built from a few shared poses.
 * "Lift" takes him from Ready to Clean and on to Press, while "Fail" leads to Buckle from the
 * start of the lift and to Topple from Clean; Day16Manager sends these triggers and sets "Walk".
 * Clips begin in the pose where the one before them ends, so a change to Hang or Rack affects both
 * sides of a transition. Events inside the clips mark the struggle, the sweating, and the moments
 * when the barbell is let go and lands.
 */
using static Warden.AnimEvents;

namespace Warden;

/// <summary>A weightlifter's moves: from the floor to the thighs, to the chest, overhead, and the two ways to fail.</summary>
internal static class Lifting
{
    /// <summary>The clip event at which the hands open.</summary>
    public const string LetGo = "LetGo";

    /// <summary>How far in front of the lifter the barbell lies.</summary>
    public const float Reach = 0.36f;

    /// <summary>
    /// The stance under the other lifting poses; a change to the feet or the mood here carries into
    /// all that don't set their own.
    /// </summary>
    private static readonly Pose Braced = Pose.Stand.Both(new Foot(Outward: 0.09f, Splay: 18)).Feeling(Mood.Angry);
    /// <summary>
    /// Hands at the height of a barbell resting on its plates, and as far forward as it lies, so
    /// that they close around it.
    /// </summary>
    private static readonly Pose Squat = Braced
        .Shift(up: -0.3f, forward: -0.1f)
        .Hips(25)
        .Lean(28)
        .Look(down: -44)
        .Both(Overhand(GymProps.PlateRadius, Reach));
    /// <summary>
    /// The last pose of Grab, the pose held by Ready and the first of Clean and Buckle; it has to
    /// stay common to them or the figure jumps between states.
    /// </summary>
    private static readonly Pose Hang = Braced
        .Shift(up: -0.07f, forward: -0.03f)
        .Lean(10)
        .Look(down: -14)
        .Both(Overhand(0.66f, 0.27f));
    /// <summary>
    /// Where Clean ends and Press and Topple begin. The grip is underhand from here up, with the
    /// elbows below the bar.
    /// </summary>
    private static readonly Pose Rack = Braced.Shift(up: -0.04f).Lean(-5).Look(down: -4).Both(Underhand(1.14f, 0.3f));
    private static readonly Pose Overhead = Braced
        .Lean(-5)
        .Look(down: -6)
        .Shrug(14)
        .Both(Underhand(1.7f, 0.03f, apart: 0.31f))
        .Feeling(Mood.Happy);

    /// <summary>
    /// The same trigger means different things in different states, so the sender's timing matters:
    /// "Fail" gives Buckle from Grab or Ready but Topple from Clean. Grab has exits of its own
    /// because a tap can come before its 0.7 seconds are over and Ready is reached.
    /// </summary>
    public static StateMachine Moves { get; } =
        new StateMachine("Idle", Clips.ArmsCrossed)
            .While("Walk", Clips.Run, fade: 0.12f)
            .Hold("Grab", new Choreography(Pose.Stand).To(0.18f, Squat).Hold(0.12f).To(0.4f, Hang), fade: 0.05f)
            .State("Ready", Clips.Breathing(Hang, 2, sway: 0.2f))
            .State("Clean", Clean())
            .State("Press", Press())
            .State("Buckle", Buckle())
            .State("Topple", Topple())
            .Go("Grab", "Ready", When.Ended)
            .Go("Grab", "Clean", When.Triggered("Lift"))
            .Go("Ready", "Clean", When.Triggered("Lift"))
            .Go("Clean", "Press", When.Triggered("Lift"), fade: 0.1f)
            .Go("Grab", "Buckle", When.Triggered("Fail"))
            .Go("Ready", "Buckle", When.Triggered("Fail"))
            .Go("Clean", "Topple", When.Triggered("Fail"), fade: 0.1f)
            .Go("Press", "Walk", When.True("Walk"))
            .Go("Buckle", "Walk", When.True("Walk"))
            .Go("Topple", "Walk", When.True("Walk"));

    /// <summary>
    /// Dips, strains at the pull, drops under the bar with the hands turned, then stands up into
    /// Rack. Day16Manager sends the next trigger 1.8 seconds after the first by its own waits, so
    /// check those when changing the length of this clip.
    /// </summary>
    private static Clip Clean()
    {
        var pull = Braced.Lean(-8).Shrug(14).Both(Overhand(0.85f, 0.3f)).Feeling(Mood.Nervous);
        return new Choreography(Hang)
            .To(0.2f, Hang.Shift(up: -0.15f, forward: -0.06f).Lean(18).Both(Overhand(0.55f, 0.3f)))
            .Event(StartStruggle)
            .Trembling(pull, times: 4)
            .To(0.25f, Rack.Shift(up: -0.22f).Both(Underhand(0.96f, 0.3f)))
            .To(0.4f, Rack)
            .Event(StopStruggle)
            .Hold(0.2f);
    }

    /// <summary>Nobody's arms reach over a head this size, so they swell with the effort until they do.</summary>
    private static Clip Press()
    {
        const float Swollen = 1.45f;
        // Times follow the choreography below: the first dip ends at 0.3 seconds and Overhead is
        // reached at 0.3 + 0.25 + 0.35 = 0.9, so the arms are at full size just before they must
        // reach. Change those steps and these keys need to follow.
        ClipKey[] swelling =
        [
            (0.3f, 1, 1, 1),
            (0.85f, Swollen, Swollen, Swollen),
            (4, Swollen, Swollen, Swollen),
            (4.6f, 1, 1, 1),
        ];
        var flex = Braced.Both(Arm.Raised(5, 85, 85, across: -85).With(HandShape.Fist)).Feeling(Mood.Happy);
        Clip press = new Choreography(Rack)
            .Event(StartSweating)
            .To(0.3f, Rack.Shift(up: -0.2f).Both(Underhand(0.98f, 0.3f)))
            .To(0.25f, Rack.Lean(-12).Look(down: -15).Both(Underhand(1.45f, 0.28f)))
            .To(0.35f, Overhead)
            .Event(BarbellSuccess)
            .Swing(2, 0.35f, Overhead.Lean(-5, tilt: 4), Overhead.Lean(-5, tilt: -4))
            .Event(StopSweating)
            .To(0.3f, Overhead.Lean(-8).Both(Underhand(1.4f, 0.3f)))
            .Dropping(Braced.Feeling(Mood.Happy))
            .To(0.3f, flex)
            .Swing(2, 0.25f, flex.Lean(right: 14).Look(right: 25), flex.Lean(right: -14).Look(right: -25))
            .To(0.6f, Pose.Stand.Feeling(Mood.Happy));
        // Both arms take the same keys; with different ones the hands would no longer be level.
        return press.Scale(nameof(Bone.LeftUpperArm), swelling).Scale(nameof(Bone.RightUpperArm), swelling);
    }

    /// <summary>The weight wins at once, and drags him down with it.</summary>
    private static Clip Buckle()
    {
        var sore = Pose.Stand.Lean(24).Look(down: -20).Both(Arm.OnHip).Feeling(Mood.Sad);
        // The body is already down in Squat when the hands open, with the barbell at floor height,
        // so letting go and hitting the ground follow at once, without the fall that Dropping
        // allows for.
        return new Choreography(Hang)
            .Event(StartStruggle)
            .Trembling(Hang.Lean(-4).Shrug(16).Both(new Foot(Outward: 0.1f, Splay: -16)).Feeling(Mood.Nervous), 6)
            .Event(StopStruggle)
            .To(0.2f, Squat.Feeling(Mood.Surprised), Ease.InQuad)
            .Event(LetGo)
            .Event(BarbellHitGround)
            .Hold(0.4f)
            .To(0.5f, sore)
            .Swing(2, 0.25f, sore.Look(-20, 18), sore.Look(-20, -18))
            .To(0.4f, Pose.Stand.Feeling(Mood.Sad));
    }

    /// <summary>Gets it to the chin, wobbles, lets go and lands on his seat.</summary>
    private static Clip Topple()
    {
        var stuck = Rack.Lean(-12).Both(Underhand(1.28f, 0.3f)).Feeling(Mood.Nervous);
        var startled = Braced.Lean(-15).Both(Arm.Raised(50, 60, 40).With(HandShape.Open)).Feeling(Mood.Surprised);
        // Seated, with the hands behind him and close to the floor as if to prop himself up.
        var sprawled = Pose
            .Stand.Shift(up: -0.54f, forward: -0.35f)
            .Lean(-10)
            .Both(new Foot(Forward: 0.15f, Outward: 0.16f, Tiptoe: -55, Splay: 20))
            .Both(Arm.Reaching(0.36f, 0.1f, -0.45f))
            .Feeling(Mood.Sad);
        // Starts from Rack because this state is entered from Clean. The struggle is closed before
        // the drop, so that whatever it started does not go on while he falls.
        return new Choreography(Rack)
            .Event(StartStruggle)
            .Swing(2, 0.28f, Lopsided(stuck), Lopsided(stuck).Mirrored())
            .To(0.15f, stuck)
            .Event(StopStruggle)
            .Dropping(startled)
            .To(0.25f, sprawled, Ease.InQuad)
            .Swing(2, 0.3f, sprawled.Look(tilt: 14), sprawled.Look(tilt: -14))
            .To(0.35f, Squat.Feeling(Mood.Sad).Both(Arm.Hanging))
            .To(0.45f, Pose.Stand.Feeling(Mood.Sad));

        // The right hand is 0.18 lower than the left. HeldBarbell lays the bar from grip to grip,
        // so it tilts along with him, and the mirrored pose tips it the other way.
        static Pose Lopsided(Pose pose) =>
            pose.Shift(0.06f, -0.1f).Lean(-12, tilt: 9).Right(Underhand(1.08f, 0.3f)).Left(Underhand(1.26f, 0.3f));
    }

    /// <summary>
    /// The hands are 0.3 to either side of the middle, at height y and z in front of the body. The
    /// palms face back, as in a pull from the floor.
    /// </summary>
    private static Arm Overhand(float y, float z) =>
        Arm.Reaching(0.3f, y, z).Elbow(new(1, 0.2f, -0.5f)).Palm(Vector3.Back).With(HandShape.Fist);

    /// <summary>
    /// Palms forward and elbows down, to carry the bar from below. Overhead narrows the grip with
    /// its own value for apart.
    /// </summary>
    private static Arm Underhand(float y, float z, float apart = 0.34f) =>
        Arm.Reaching(apart, y, z).Elbow(new(0.7f, -1, 0)).Palm(Vector3.Forward).With(HandShape.Fist);

    /// <summary>
    /// Quick swings between two poses 0.03 apart sideways and slightly below the given one, so it
    /// reads as shaking under a load and not as a move.
    /// </summary>
    private static Choreography Trembling(this Choreography moves, Pose pose, int times) =>
        moves.Swing(times, 0.075f, pose.Shift(0.015f, -0.05f).Look(-8, 6), pose.Shift(-0.015f, -0.07f).Look(-8, -6));

    /// <summary>
    /// The step between the two events lasts as long as HeldBarbell's glide to the floor. Using its
    /// constant keeps the landing event on the landing when the fall time changes.
    /// </summary>
    private static Choreography Dropping(this Choreography moves, Pose after) =>
        moves.Event(LetGo).To(HeldBarbell.FallTime, after).Event(BarbellHitGround);
}
