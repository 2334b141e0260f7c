/*
 * Builds the state machines that animate prisoners and guards, and the clips they play. Each
 * machine is made on first use and then shared by everyone who asks for it. Most clips are posed
 * from Stand, Ready or Lunge: Swing turns a wind-up and a blow into a looping attack, and Carrying
 * moves the Held node in step with the hands. The attacks and the guard's hit raise the Blow event
 * when they land. The order of the clips in Pastimes and Attacks matters, because the mixes choose
 * among them by number.
 */
using static Warden.Art.Pose;

namespace Warden.Day6;

/// <summary>Pastimes and blows. None sets a face: <see cref="Slapstick"/> does, so that faces can be recorded.</summary>
internal static class BrawlClips
{
    /// <summary>The node that carries a prop which is in no one hand.</summary>
    public const string Held = "Held";
    /// <summary>
    /// An event in the clips, raised when a strike lands. Of the names after it, Move, Strike and
    /// Cower are layers, and Flinch is a reaction that is played once.
    /// </summary>
    public const string Blow = "Blow";
    public const string Move = "Move";
    public const string Strike = "Strike";
    public const string Cower = "Cower";
    public const string Flinch = "Flinch";

    private static readonly Arm Fist = Arm.Touching(0.15f, 1.16f, 0.3f).With(HandShape.Fist);
    private static readonly Foot Wide = new(Outward: 0.08f, Splay: 16);

    /// <summary>
    /// The fighting stance, with fists up, the left foot 0.2 ahead and the right 0.1 behind. Lunge,
    /// the guard's Strike layer and the attacks build on it, so a change here moves them all.
    /// </summary>
    private static readonly Pose Ready = Stand
        .Shift(up: -0.06f)
        .Lean(6)
        .Look(down: -14)
        .Both(Fist)
        .Left(Wide with { Forward = 0.2f })
        .Right(Wide with { Forward = -0.1f });

    private static readonly Pose Lunge = Ready.Shift(up: -0.07f, forward: 0.16f).Lift(0, 0.08f);

    /// <summary>
    /// "Idle Type" is set from the prisoner's pastime when he starts. Move, Strike and Cower begin
    /// at weight 0, so the pastime is all that shows until their weights are raised. Flinch has a
    /// layer of its own, masked by the spine, so it can play over whatever the others are doing.
    /// </summary>
    public static StateMachine Prisoner =>
        field ??= new StateMachine("Idle", Motion.Mix("Idle Type", Pastimes()))
            .Parameter("State")
            .Layer(Move, Motion.Mix("Run Type", Clips.Walk, Clips.Run), weight: 0)
            .Layer(Strike, Motion.Mix("Attack Type", Attacks()), weight: 0)
            .Layer(Cower, HandsUp(), weight: 0, mask: Clips.UpperBody)
            .Layer("Reel", Clip.None, mask: nameof(Bone.Spine))
            .Once(Flinch, Reeling(), fade: 0.06f);

    /// <summary>
    /// The Strike layer rests in a still stance. The "Hit" trigger starts one blow, and its end
    /// leads back to the stance, so each further blow needs a new trigger.
    /// </summary>
    public static StateMachine Guard =>
        field ??= new StateMachine("Idle", Clips.Breathing(Stand.Left(Arm.OnHip).Right(Holding(10, 50)).Both(Wide)))
            .Parameter("State")
            .Layer(Move, Clips.Run, weight: 0)
            .Layer(Strike, Ready.Still(), weight: 0)
            .State("Hit", Bop())
            .Go(Strike, "Hit", When.Triggered("Hit"), fade: 0.05f)
            .Go("Hit", Strike, When.Ended, fade: 0.05f);

    /// <summary>
    /// The order must match Prisoner.IdleType, whose number picks the clip: Basketball is 6, and
    /// Dribble stands at index 6. A new pastime needs its place in both lists.
    /// </summary>
    private static Clip[] Pastimes() =>
        [
            Clips.HandsBehindBack,
            Clips.ArmsCrossed,
            Clips.HandsOnHips,
            Barbell(),
            PushUps(),
            Curls(),
            Dribble(),
            Munch(),
        ];

    private static Clip[] Attacks()
    {
        // One kick serves twice, as it is at index 2 and mirrored at index 7. Putting a new attack
        // anywhere but at the end shifts the "Attack Type" numbers of those after it.
        var kick = Kick();
        return [Jabs(), Uppercut(), kick, Haymaker(), Slaps(), Headbutt(), Windmill(), kick.Mirrored()];
    }

    /// <summary>From 0 up to 1 and back, over a cycle.</summary>
    private static float Swell(float phase) => 0.5f - 0.5f * Maths.Cos(phase);

    private static Arm Holding(float forward, float elbow) => Arm.Raised(forward, 14, elbow).With(HandShape.Grip);

    private static Arm Punch(float height) => Arm.Reaching(0.06f, height, 0.85f).With(HandShape.Fist);

    /// <summary>
    /// The prop's track turns its time into the phase in degrees that the pose works with, so hands
    /// and prop stay together: 0.75 s into a 1.5 s cycle is phase 180.
    /// </summary>
    private static Clip Carrying(float seconds, Func<float, Pose> poseAt, Func<float, Vector3> propAt) =>
        Choreography
            .Cycle(seconds, poseAt)
            .With(new Track(Held, Channel.Position, time => new(propAt(360 * time / seconds), 0)));

    private static Clip Barbell()
    {
        // The bar rises from 0.76 to 1.16 and bows outward on its way: its z is 0.29 at the
        // bottom, 0.39 at six tenths of the lift and 0.34 at the top. The hands reach for the same
        // Bar values, so they can't drift off it.
        Vector3 Bar(float phase) => new(0, 0.76f + 0.4f * Swell(phase), 0.29f + 0.1f * Maths.Sin(150 * Swell(phase)));
        return Carrying(
            1.5f,
            phase =>
                Stand
                    .Shift(up: -0.1f + 0.09f * Swell(phase))
                    .Lean(8 - 16 * Swell(phase))
                    .Look(down: -12)
                    .Both(Wide)
                    .Both(Arm.Reaching(0.27f, Bar(phase).Y, Bar(phase).Z).Palm(Vector3.Up).With(HandShape.Grip)),
            Bar
        );
    }

    /// <summary>
    /// Halving the phase and dropping the sign gives a sharp bounce: the ball's centre is at 0.78
    /// at phase 0 and at 0.16, its own radius, at phase 180. At the top of the bounce the ball
    /// reaches 0.94, just under the hand at 0.95.
    /// </summary>
    private static Clip Dribble() =>
        Carrying(
            0.62f,
            phase =>
                Stand
                    .Shift(up: -0.1f + 0.02f * Maths.Cos(phase))
                    .Lean(14, 8)
                    .Look(down: -18)
                    .Both(Wide)
                    .Left(Arm.Raised(25, 30, 60))
                    .Right(
                        Arm.Reaching(0.33f, 0.86f + 0.09f * Maths.Cos(phase), 0.38f)
                            .Palm(Vector3.Down, Vector3.Forward)
                            .With(HandShape.Open)
                    ),
            phase => new(0.33f, 0.16f + 0.62f * MathF.Abs(Maths.Cos(phase / 2)), 0.4f)
        );

    private static Clip PushUps()
    {
        // In the high pose the arms are raised by the same 66 degrees that the body is tumbled,
        // which points them down at the floor. The head is bent up to look ahead.
        var plank = Stand.Look(down: -42);
        return new Choreography(plank.Tumble(66).Lift(-0.35f).Both(Flat(Arm.Raised(66, 14, 4))))
            .To(0.55f, plank.Tumble(77).Lift(-0.47f).Both(Flat(Arm.Raised(16, 42, 84))))
            .Loop(0.55f);

        static Arm Flat(Arm arm) => arm.With(HandShape.Flat);
    }

    /// <summary>
    /// The arms take turns: at swell 0 the right elbow is at 15 degrees and the left at 115, and at
    /// swell 1 they have changed places.
    /// </summary>
    private static Clip Curls() =>
        Choreography.Cycle(
            1.4f,
            phase =>
                Stand
                    .Weight(0.6f * Maths.Cos(phase))
                    .Look(down: -10, right: -18 * Maths.Cos(phase))
                    .Both(Wide)
                    .Right(Holding(5 + 25 * Swell(phase), 15 + 100 * Swell(phase)))
                    .Left(Holding(30 - 25 * Swell(phase), 115 - 100 * Swell(phase)))
        );

    private static Clip Munch()
    {
        // The hand lifts the burger from 1.05 to 1.33 for the bite and lowers it again before the
        // two chewing nods.
        static Arm Burger(float y, float z) => Arm.Touching(0.08f, y, z).Palm(Vector3.Left).With(HandShape.Grip);
        var chewing = Stand.Left(Arm.OnHip).Right(Burger(1.05f, 0.4f)).Look(down: -10);
        return new Choreography(chewing)
            .To(0.35f, chewing.Right(Burger(1.33f, 0.36f)).Lean(5).Look(down: 2))
            .Hold(0.15f)
            .To(0.3f, chewing)
            .Swing(2, 0.13f, chewing.Look(down: -3, tilt: 4), chewing)
            .Loop(0.1f);
    }

    /// <summary>
    /// The shares 0.4, 0.15, 0.2 and 0.25 add up to 1, so seconds is the length of the whole cycle.
    /// The blow lands at 0.55 of it, which is 0.36 s for the 0.66 s Haymaker.
    /// </summary>
    private static Clip Swing(Pose windUp, Pose blow, float seconds) =>
        new Choreography(Ready)
            .To(0.4f * seconds, windUp)
            .To(0.15f * seconds, blow, Ease.InQuad)
            .Event(Blow)
            .Hold(0.2f * seconds)
            .Loop(0.25f * seconds);

    /// <summary>
    /// The head turns against the body, 40 with -35 and then -35 with 32, so the face stays on the
    /// opponent throughout.
    /// </summary>
    private static Clip Haymaker() =>
        Swing(
            Ready
                .Shift(up: -0.04f, forward: -0.06f)
                .Lean(-12, 40)
                .Look(-8, -35)
                .Right(Arm.Raised(-10, 85, 100).With(HandShape.Fist)),
            Lunge.Lean(14, -35).Look(-26, 32).Right(Punch(1.38f)),
            0.66f
        );

    private static Clip Uppercut() =>
        Swing(
            Ready.Shift(up: -0.2f).Lean(22, 25).Right(Arm.Raised(-25, 15, 90).With(HandShape.Fist)),
            Lunge.Lift(0.16f, 0.16f).Lean(-8, -30).Right(Arm.Raised(115, 5, 45).With(HandShape.Fist)),
            0.8f
        );

    private static Clip Kick()
    {
        // The left foot stays planted and bears him while the right goes from 0.3 behind to 0.6
        // ahead.
        var balancing = Ready.Both(Arm.Raised(10, 60, 40).With(HandShape.Fist)).Left(Foot.Planted);
        return Swing(
            balancing.Lean(16).Right(new Foot(-0.3f, 0.22f, Tiptoe: 40)),
            balancing.Lift(0.06f, 0.14f).Lean(-22).Look(down: 10).Right(new Foot(0.6f, 0.55f, Tiptoe: -60)),
            0.85f
        );
    }

    private static Clip Headbutt()
    {
        var armsBack = Ready.Both(Arm.Raised(-40, 25, 30).With(HandShape.Fist));
        // Lunge would bring the fists forward again, so ArmsOf keeps the arms thrown back during
        // the butt.
        return Swing(armsBack.Lean(-24).Look(down: -20), Lunge.ArmsOf(armsBack).Lean(36).Look(down: 12), 0.9f);
    }

    /// <summary>
    /// Two punches but one Blow event, after the second at 0.38 s, so a cycle counts as a single
    /// hit.
    /// </summary>
    private static Clip Jabs() =>
        new Choreography(Ready)
            .To(0.12f, Lunge.Lean(10, 25).Look(-18, -22).Left(Punch(1.25f)))
            .To(0.14f, Ready)
            .To(0.12f, Lunge.Lean(10, -30).Look(-18, 26).Right(Punch(1.25f)))
            .Event(Blow)
            .Loop(0.3f);

    private static Clip Slaps() =>
        Choreography
            .Cycle(
                0.6f,
                phase =>
                {
                    // Doubling the phase makes each hand circle twice in a 0.6 s cycle, half a
                    // turn apart, yet Blow is raised just once, at 0.3 s.
                    static Arm Paddling(float at) =>
                        Arm.Raised(85 + 25 * Maths.Sin(at), 8, 35 + 30 * Maths.Cos(at)).With(HandShape.Open);
                    return Lunge.Lean(-8).Look(-10, 45).Right(Paddling(2 * phase)).Left(Paddling(2 * phase + 180));
                }
            )
            .Event(0.3f, Blow);

    private static Clip Windmill() =>
        Choreography
            .Cycle(
                0.5f,
                phase =>
                {
                    // The fists circle half a turn apart. The right one reaches farthest at phase
                    // 90, or 0.125 s, and Blow follows closely at 0.15 s.
                    static Arm Whirling(float at) =>
                        Arm.Reaching(0.32f, 1.15f + 0.36f * Maths.Cos(at), 0.42f + 0.26f * Maths.Sin(at))
                            .With(HandShape.Fist);
                    return Lunge.Lean(14, -14 * Maths.Sin(phase)).Right(Whirling(phase)).Left(Whirling(phase + 180));
                }
            )
            .Event(0.15f, Blow);

    /// <summary>
    /// It returns to the stance after 0.5 s instead of looping, because the guard's machine leaves
    /// this state when the clip ends.
    /// </summary>
    private static Clip Bop() =>
        new Choreography(Ready)
            .To(0.2f, Ready.Lean(-12, 20).Right(Holding(140, 60)))
            .To(0.1f, Lunge.Lean(18, -20).Right(Holding(75, 5)), Ease.InQuad)
            .Event(Blow)
            .Return(0.2f);

    /// <summary>
    /// Made for the upper body only, as the Cower layer masks out the rest, so the legs can go on
    /// running beneath it.
    /// </summary>
    private static Clip HandsUp() =>
        Choreography.Cycle(
            0.5f,
            phase =>
                Stand
                    .Look(down: -22, right: 10 * Maths.Sin(phase))
                    .Both(Arm.Raised(35, 95 + 14 * Maths.Sin(phase), 45, across: -70).With(HandShape.Open))
        );

    /// <summary>
    /// It starts already bent back by 8 degrees, so the jolt to 24 takes just 0.08 s. It doesn't
    /// come upright at the end but leaves that to the layer's fade.
    /// </summary>
    private static Clip Reeling()
    {
        var knocked = Stand.Lean(-24, tilt: 10).Look(-22, 25, 14).Both(Arm.Raised(45, 60, 45).With(HandShape.Open));
        return new Choreography(knocked.Lean(-8)).To(0.08f, knocked, Ease.OutQuad).To(0.2f, knocked.Lean(-12).Look());
    }
}
