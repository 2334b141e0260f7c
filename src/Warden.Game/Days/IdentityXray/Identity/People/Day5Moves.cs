/*
 * Defines one state machine for each kind of person, which Day5Cast hands to the animators of
 * their models. Prisoners and visitors share the sitting and phoning states through Sitting, and
 * the clips for knocking and phoning are composed here from poses. State and layer names are plain
 * strings that callers must match exactly, such as "Nervous", which Day5Prisoner sets.
 */
using static Warden.Art.Pose;

namespace Warden;

/// <summary>How the prisoners, guards and visitors of the cells and the visiting room move.</summary>
internal static class Day5Moves
{
    /// <summary>
    /// Must stay above the machines: static initializers run in textual order, and Sitting would
    /// otherwise be passed null for this clip.
    /// </summary>
    private static readonly Clip Phoning = MakePhoning();

    /// <summary>
    /// The Walk layer starts at weight 0, so it adds nothing until its weight is raised. It mixes
    /// forward and backward walking.
    /// </summary>
    public static StateMachine Prisoner { get; } =
        Sitting(new StateMachine("Idle", Clips.Idle).While("Nervous", Clips.Nervous), Clips.Sit)
            .Greeting("GreetLeft", Clips.Wave.Mirrored())
            .Greeting("GreetRight", Clips.Wave)
            .Hold("Panic", Clips.Panic)
            .Hold("Fall", Clips.Fall, fade: 0.1f)
            .Hold("NoMotion", Stand.Look(down: -2, right: 7, tilt: 3).Still())
            .Layer("Walk", Motion.Mix("WalkBack", Clips.Walk, Clips.WalkBackward), weight: 0, speedFrom: "WalkSpeed");

    public static StateMachine Visitor { get; } =
        Sitting(
                new StateMachine("Idle", Clips.HandsBehindBack),
                Clips.Breathing(Clips.Seated.Both(Arm.Touching(0.1f, 1.02f, 0.42f).Palm(Vector3.Down)), sway: 0)
            )
            .Layer("Walk", Clips.Walk, weight: 0);

    /// <summary>
    /// "Walk" names both a held state and a layer here, so renaming one doesn't rename the other.
    /// </summary>
    public static StateMachine Guard { get; } =
        new StateMachine("Idle", Clips.HandsOnHips)
            .Hold("Walk", Clips.Walk)
            .Once("Knock", MakeKnock())
            .Once("Catch", Clips.Catch.Lasting(0.9f), fade: 0.1f)
            .Once("PointBooth", Clips.Point)
            .Layer("Walk", Clips.Walk, weight: 0, speedFrom: "WalkSpeed")
            .Layer("Run", Clips.Run, weight: 0);

    /// <summary>
    /// Adds the two seated states to a standing machine. Only the waiting clip differs between
    /// prisoners and visitors; the phone clip is common to both.
    /// </summary>
    private static StateMachine Sitting(StateMachine standing, Clip waiting) =>
        standing.While("Sit", waiting, fade: 0.9f).While("TalkingAtPhone", Phoning, fade: 0.3f);

    /// <summary>Only someone at ease greets: a fake who has been floored stays down.</summary>
    private static StateMachine Greeting(this StateMachine machine, string trigger, Clip wave) =>
        machine.State(trigger, wave).Go("Idle", trigger, When.Triggered(trigger)).Go(trigger, "Idle", When.Ended);

    /// <summary>The raps land after 0.8, 1.067 and 1.367 s, when they are felt.</summary>
    private static Clip MakeKnock()
    {
        var near = Stand.Lean(4, -12).Look(right: 6, tilt: 6).Left(Arm.OnHip).Feeling(Mood.Angry);
        // Only the fist's reach varies: 0.3 is ready, 0.22 drawn back and 0.48 on the surface.
        Pose Fist(float z) =>
            near.Right(Arm.Reaching(0.3f, 1.27f, z).Palm(Vector3.Forward, Vector3.Up).With(HandShape.Fist));
        var knocking = new Choreography(Stand).To(0.5f, Fist(0.3f));
        // Each gap holds a draw back and a strike of 0.1 s, so a rap lands as its gap ends: 0.5 +
        // 0.3 = 0.8, then 1.067, then 1.367. Changing a gap shifts the later raps as well, and
        // whatever is timed to them.
        foreach (float gap in (float[])[0.3f, 0.267f, 0.3f])
            knocking.To(gap - 0.1f, Fist(0.22f)).To(0.1f, Fist(0.48f), Ease.InQuad);
        return knocking.To(0.2f, Fist(0.3f)).Return(0.4f);
    }

    private static Clip MakePhoning()
    {
        var listening = Clips
            .Seated.Right(Arm.Touching(0.31f, 1.42f, 0.12f).Palm(Vector3.Left, Vector3.Up).With(HandShape.Grip))
            .Feeling(Mood.Happy)
            .Talking();
        // The lift raises the free hand and tilts the gaze along with it: 0.14 puts the hand at
        // 1.2 and the look at -5.6, while 0 leaves the gaze level. The right hand keeps the
        // handset at the ear throughout.
        Pose Explaining(float lift) =>
            listening
                .Look(down: -40 * lift, tilt: 5)
                .Left(Arm.Touching(0.24f, 1.06f + lift, 0.36f).Palm(Vector3.Up).With(HandShape.Open));
        return new Choreography(Explaining(0)).Swing(2, 0.4f, Explaining(0.14f), Explaining(0.03f)).Loop(0.6f);
    }
}
