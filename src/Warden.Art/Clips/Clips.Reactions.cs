/*
 * Builds the stronger reactions, with the mood written into the poses. Cheer, Sulk and Angry begin
 * in their mood and return to it, so the face holds throughout. Panic is computed from the phase
 * as a loop; Catch starts and ends in Stand; Fall has no Return and keeps its last pose. As
 * elsewhere in the class, a clip is made on first read and then reused.
 */
using static Warden.Art.Pose;

namespace Warden.Art;

public static partial class Clips
{
    public static Clip Cheer => field ??= MakeCheer();

    public static Clip Sulk => field ??= MakeSulk();

    /// <summary>Stamps and fumes.</summary>
    public static Clip Angry => field ??= MakeAngry();

    /// <summary>Patters on the spot with arms flailing, round and round.</summary>
    public static Clip Panic =>
        field ??= Choreography.Cycle(
            1.2f,
            phase =>
            {
                // Cutting the sine off at 0 keeps the foot down for half of each step. The other
                // foot runs 180 later, so one is on the ground whenever the other is up.
                Foot Pattering(float at) => Foot.Planted with { Up = 0.13f * MathF.Max(Maths.Sin(at), 0) };
                Arm Flailing(float at) =>
                    Arm.Raised(35, 80 + 16 * Maths.Sin(at), 50 + 22 * Maths.Sin(at - 60), across: -70)
                        .Palm(Vector3.Forward)
                        .With(HandShape.Open);
                // Right and Left take a Foot or an Arm, so the later calls set the arms and leave
                // the feet alone. The body bobs at 6 times the phase, twice the rate of the feet,
                // and is lowest as they change over.
                return Stand
                    .Shift(-0.02f * Maths.Sin(3 * phase), -0.04f - 0.015f * Maths.Cos(6 * phase))
                    .Lean(-4, 12 * Maths.Sin(phase), -4 * Maths.Sin(3 * phase))
                    .Look(-6, 28 * Maths.Sin(phase + 30))
                    .Shrug(12)
                    .Right(Pattering(3 * phase))
                    .Left(Pattering(3 * phase + 180))
                    .Right(Flailing(3 * phase))
                    .Left(Flailing(3 * phase + 180))
                    .Feeling(Mood.Surprised);
            }
        );

    /// <summary>Topples onto its back, raising "Land", and stays there with its hips 0.5 behind where it stood.</summary>
    public static Clip Fall => field ??= MakeFall();

    /// <summary>Lunges and grabs with both hands at (0, 1.05, 0.6), raising "Catch" after 0.5 s.</summary>
    public static Clip Catch => field ??= MakeCatch();

    private static Clip MakeCheer()
    {
        var glad = Stand.Feeling(Mood.Happy);
        var crouch = glad.Shift(up: -0.13f, forward: -0.03f)
            .Lean(14)
            .Both(Arm.Raised(20, 18, 115).With(HandShape.Fist));
        var stretch = glad.Lean(-9)
            .Look(down: -12)
            .Shrug(16)
            .Both(Arm.Raised(45, 112, 20, across: -60).With(HandShape.Fist));
        var tiptoe = Foot.Planted with { Tiptoe = 30 };
        var cheering = new Choreography(glad);
        // The second crouch is shorter because it follows straight on from a landing. Slowing on
        // the way up and speeding up on the way down makes the jump look like a throw against
        // gravity.
        for (int jump = 0; jump < 2; jump++)
            cheering
                .To(jump == 0 ? 0.22f : 0.13f, crouch)
                .To(0.1f, stretch.Shift(up: 0.05f).Both(tiptoe), Ease.InQuad)
                .To(0.17f, stretch.Lift(0.22f).Both(new Foot(-0.1f, 0.08f, 0.05f, 40, 12)), Ease.OutQuad)
                .To(0.17f, stretch.Look(), Ease.InQuad);
        return cheering.To(0.13f, crouch.Shift(up: -0.08f)).Return(0.35f);
    }

    private static Clip MakeSulk()
    {
        var sad = Stand.Feeling(Mood.Sad);
        var slump = sad.Shift(up: -0.03f, forward: -0.02f)
            .Lean(17)
            .Look(down: 10)
            .Shrug(-9)
            .Both(Arm.Raised(18, -3, 6));
        // He draws himself up before sinking, which makes the slump read as a sigh; the head then
        // shakes slowly, 0.3 s to a side.
        return new Choreography(sad)
            .To(0.35f, sad.Lean(-7).Look(down: -12).Shrug(14))
            .To(0.4f, slump)
            .Swing(2, 0.3f, slump.Lean(17, 5).Look(11, 14), slump.Lean(17, -5).Look(11, -14))
            .Return(0.55f);
    }

    private static Clip MakeAngry()
    {
        var cross = Stand.Feeling(Mood.Angry);
        var rearing = cross
            .Weight(-1)
            .Shrug(14)
            .Both(Arm.Raised(30, 25, 115).With(HandShape.Fist))
            .Right(new Foot(0.08f, 0.17f, 0.02f));
        // Built from the plain angry pose and not from the rearing one, so the raised right foot
        // comes back to the ground. Reaching this in 0.12 s with a quickening ease is the stamp.
        var fuming = cross
            .Shift(up: -0.06f)
            .Lean(15)
            .Look(down: -12)
            .Shrug(12)
            .Both(Arm.Raised(-12, 16, 35).With(HandShape.Fist));
        return new Choreography(cross)
            .To(0.32f, rearing)
            .To(0.12f, fuming, Ease.InQuad)
            .Swing(4, 0.08f, fuming.Look(-12, 7), fuming.Look(-12, -7))
            .Return(0.45f);
    }

    private static Clip MakeFall()
    {
        var startled = Stand.Feeling(Mood.Surprised).Both(Arm.Raised(60, 50, 35).With(HandShape.Open));
        var flat = Lying
            .Lift(-0.56f, -0.5f)
            .Both(Arm.Raised(-8, 60, 20, across: -80).With(HandShape.Open))
            .Feeling(Mood.Asleep);
        var legsUp = new Foot(0.35f, 0.16f, 0.06f, -30, 15);
        // Lands at 0.16 + 0.22 + 0.2 = 0.58 s. The hips then bounce from -0.56 to -0.49 and
        // settle, and the face goes from surprised to asleep halfway into the bounce. The method's
        // return type turns the choreography into a clip that does not loop, so it ends lying down
        // at 1.26 s.
        return new Choreography(Stand)
            .To(
                0.16f,
                startled.Shift(forward: -0.05f).Lean(-16).Look(down: -10).Both(Foot.Planted with { Tiptoe = -25 })
            )
            .To(0.22f, startled.Tumble(-48).Lift(0.04f, -0.3f).Lean(8).Look(down: 12).Right(legsUp), Ease.OutQuad)
            .To(0.2f, flat.Both(legsUp).Look(down: 24).Feeling(Mood.Surprised), Ease.InQuad)
            .Event("Land")
            .To(
                0.13f,
                flat.Lift(-0.49f, -0.5f).Both(legsUp with { Forward = 0.42f, Up = 0.26f }).Lean(10),
                Ease.OutQuad
            )
            .To(0.2f, flat, Ease.InQuad)
            .To(0.35f, flat.Look(down: 18, right: 25));
    }

    private static Clip MakeCatch()
    {
        var lunge = Stand
            .Shift(up: -0.05f, forward: 0.1f)
            .Lean(16)
            .Look(down: -14)
            .Left(Foot.Planted with { Tiptoe = 20 });
        // The lunge sets only the left foot, so each later key must name the right one again or it
        // would slide back. The variants with Up lift it on the way out and on the way home.
        var stepped = Foot.Planted with { Forward = 0.22f };
        var wide = Arm.Raised(45, 45, 45).With(HandShape.Open);
        // Measured on the chest, so the catch is drawn in and stays with the body as it
        // straightens, while the grab itself aims at a fixed point.
        var holding = Arm.Touching(0.11f, 1, 0.34f).Palm(Vector3.Left).With(HandShape.Fist);
        // That point is about 0.62 from the upright shoulder, past the arm's 0.55, so the hands
        // depend on the lunge to get there. The cue falls at 0.24 + 0.14 + 0.12 = 0.5 s.
        return new Choreography(Stand)
            .To(0.24f, Stand.Shift(up: -0.06f, forward: -0.04f).Lean(-6).Shrug(10).Both(wide))
            .To(0.14f, lunge.Both(wide).Right(stepped with { Forward = 0.13f, Up = 0.08f }))
            .To(
                0.12f,
                lunge.Right(stepped).Both(Arm.Reaching(0.1f, 1.05f, 0.6f).Palm(Vector3.Left).With(HandShape.Grip))
            )
            .Event("Catch")
            .To(0.3f, lunge.Lean(-4).Look().Right(stepped).Both(holding))
            .Hold(0.25f)
            .To(0.18f, Stand.Both(holding).Right(stepped with { Forward = 0.1f, Up = 0.06f }))
            .Return(0.25f);
    }
}
