/*
 * Builds the one state machine that the shower's bodies are animated with. It starts in "Idle",
 * enters "Posing" once IsShowering is true, and moves between "Posing" and a numbered rest as
 * IsPosing changes; when IsShowering turns false, "Posing" and the rests lead back to "Idle". The
 * parameter names are plain strings, so whoever sets them must spell them the same. The wave and
 * the kiss are added apart, as clips played once.
 */
using static Warden.Art.Pose;

namespace Warden.Day2Shower;

/// <summary>How people behave under a hose: seven antics, and four ways to stand between them.</summary>
internal static class BathingMoves
{
    private static readonly Arm Out = Arm.Raised(outward: 32, elbow: 12).With(HandShape.Open);
    /// <summary>
    /// The antics and rests start from this pose and override only what they need, so a change here
    /// shows in the whole set. The kiss starts from Stand instead.
    /// </summary>
    private static readonly Pose Dripping = Stand.Both(Out).Both(new Foot(Outward: 0.05f, Splay: 12));

    /// <summary>
    /// Must stay below Out and Dripping: static initialisers run from top to bottom, and Build
    /// reads Dripping at once through Rests.
    /// </summary>
    public static StateMachine Machine { get; } = Build();

    private static StateMachine Build()
    {
        var (showering, posing) = (When.True("IsShowering"), When.True("IsPosing"));
        // Each mix picks its motion by a parameter, so the order of the clips in Antics is the
        // numbering that "Shower Pose Type" refers to.
        var machine = new StateMachine("Idle", Motion.Mix("Idle Walk", Clips.HandsOnHips, Hurry()))
            .State("Posing", Motion.Mix("Shower Pose Type", Antics()))
            .Go("Idle", "Posing", showering)
            .Go("Posing", "Idle", When.False("IsShowering"));

        // A state for each rest, since its type is drawn anew while it is still fading out.
        foreach (var (type, rest) in Rests().Index())
        {
            // The index becomes both the name, "Rest 0" to "Rest 3", and the value that "Shower
            // Idle Type" must have. For any other value no rest matches, and the body stays in
            // "Posing".
            string state = $"Rest {type}";
            // No rest leads straight to another, so a change of type takes effect only by way of
            // "Posing". Showering is part of the condition so that, when the water ends, "Posing"
            // can only go to "Idle".
            machine = machine
                .State(state, Clips.Breathing(rest, 2.4f))
                .Go("Posing", state, showering & When.False("IsPosing") & When.Is("Shower Idle Type", type), 0.3f)
                .Go(state, "Posing", posing, 0.3f)
                .Go(state, "Idle", When.False("IsShowering"));
        }
        return machine.Once("Hand Wave", Clips.Wave).Once("Kiss", Kiss());
    }

    /// <summary>
    /// Dividing the length by 1.5 makes the walk 1.5 times as fast; a walk of 1.2 seconds would
    /// take 0.8.
    /// </summary>
    private static Clip Hurry() => Clips.Walk.Lasting(Clips.Walk.Seconds / 1.5f);

    /// <summary>
    /// The position in this list is the rest's type, so insert or reorder with care. Both replaces
    /// the two arms of Dripping, while Left leaves the right one held out.
    /// </summary>
    private static Pose[] Rests() =>
        [
            Dripping,
            Dripping.Both(Arm.OnHip),
            Dripping.Shrug(14).Look(down: 8),
            Dripping.Left(Arm.OnHip).Look(down: -10, tilt: 8),
        ];

    /// <summary>
    /// The phase p is in degrees, and the poses use it only through sines and cosines, so the end
    /// of a cycle meets its start without a jump. Opposite signs make the twist: at 90 degrees the
    /// hips are at 20 and the lean is at -30. In the hop the arms use 2 * p, so they swing up once
    /// for each foot, at 45 and 225 degrees.
    /// </summary>
    private static Clip[] Antics() =>
        [
            // Shivering
            Choreography.Cycle(
                0.2f,
                p =>
                    Dripping
                        .Shift(0.008f * Maths.Sin(p), -0.03f)
                        .Shrug(15 + 2 * Maths.Cos(p))
                        .Look(tilt: 2 * Maths.Sin(p))
                        .Feeling(Mood.Surprised)
            ),
            // Scrubbing an armpit
            Choreography.Cycle(
                0.4f,
                p =>
                    Dripping
                        .Lean(tilt: 8)
                        .Look(right: -22)
                        .Left(Arm.Raised(outward: 115, elbow: 40))
                        .Right(Arm.Touching(-0.14f, 1 + 0.06f * Maths.Sin(p), 0.22f).Palm(Vector3.Back))
            ),
            // Washing the hair
            Choreography.Cycle(
                0.4f,
                p =>
                    Dripping
                        .Look(tilt: 4 * Maths.Sin(p))
                        .Both(
                            Arm.Touching(0.29f, 1.54f + 0.04f * Maths.Sin(p), 0.04f)
                                .Elbow(Vector3.Right)
                                .Palm(Vector3.Left)
                                .With(HandShape.Open)
                        )
                        .Feeling(Mood.Happy)
            ),
            // Flexing
            Choreography.Cycle(
                1,
                p =>
                    Dripping
                        .Shift(up: -0.03f + 0.02f * Maths.Sin(p))
                        .Both(
                            Arm.Reaching(0.46f - 0.04f * Maths.Sin(p), 1.38f, 0.03f)
                                .Elbow(new(1, -1, 0))
                                .With(HandShape.Fist)
                        )
                        .Feeling(Mood.Angry)
            ),
            // Doing the twist
            Choreography.Cycle(
                0.7f,
                p =>
                    Dripping
                        .Shift(0.05f * Maths.Sin(p), -0.05f)
                        .Hips(right: 20 * Maths.Sin(p))
                        .Lean(right: -30 * Maths.Sin(p))
                        .Both(Arm.Raised(outward: 40, elbow: 80))
                        .Feeling(Mood.Happy)
            ),
            // Singing
            Choreography.Cycle(
                1.2f,
                p =>
                    Dripping
                        .Weight(Maths.Sin(p))
                        .Look(down: -12)
                        .Right(Arm.Touching(0.06f, 1.25f, 0.32f).With(HandShape.Fist))
                        .Left(Arm.Raised(20, 75 + 15 * Maths.Sin(p), 15).With(HandShape.Open))
                        .Feeling(Mood.Happy)
                        .Talking()
            ),
            // Hopping from foot to foot
            Choreography.Cycle(
                0.6f,
                p =>
                    Dripping
                        .Weight(-Maths.Sin(p))
                        .Right(Hop(p))
                        .Left(Hop(p + 180))
                        .Both(Arm.Raised(outward: 55 + 15 * Maths.Sin(2 * p), elbow: 25).With(HandShape.Open))
                        .Feeling(Mood.Surprised)
            ),
        ];

    /// <summary>
    /// The maximum keeps the foot on the floor for half of the cycle: it rises to 0.12 at 90
    /// degrees, is down at 180 and stays there until 360. The other foot runs 180 degrees behind,
    /// so the two take turns.
    /// </summary>
    private static Foot Hop(float phase) => new(Up: 0.12f * MathF.Max(0, Maths.Sin(phase)), Outward: 0.04f);

    private static Clip Kiss()
    {
        var proud = Stand.Weight(-1).Left(Arm.OnHip).Feeling(Mood.Happy);
        var atLips = Arm.Touching(0.02f, 1.33f, 0.3f).Palm(Vector3.Back, Vector3.Up).With(HandShape.Flat);
        // The event stands after the move that throws the hand forward, so it comes 0.95 in (0.4 +
        // 0.3 + 0.25), with the arm stretched out. Moving it up would send the hearts off too
        // early. The whole clip lasts 3.05.
        return new Choreography(proud)
            .To(0.4f, proud.Right(atLips).Look(down: 6))
            .Hold(0.3f)
            .To(
                0.25f,
                proud
                    .Lean(6)
                    .Look(down: -10)
                    .Right(Arm.Reaching(0.36f, 1.25f, 0.45f).Palm(Vector3.Up).With(HandShape.Open))
            )
            .Event("Kiss")
            .Hold(0.9f)
            .Return(1.2f);
    }
}
