/*
 * Builds the standing figure's gestures: one-shot clips, plus loops for talking and ushering. A
 * property makes its clip on first read and hands out the same one afterwards; the left-hand
 * versions are mirrored from the right-hand ones. The Make methods vary a few base poses, string
 * them into a Choreography with the seconds between them, and close it with Return or Loop, which
 * bakes the frames. Event takes the time of the last key added, so a cue must follow the To that
 * arrives at it.
 */
using static Warden.Art.Pose;

namespace Warden.Art;

public static partial class Clips
{
    public static Clip Wave => field ??= MakeWave();

    /// <summary>Points straight ahead.</summary>
    public static Clip Point => field ??= Pointing(right: 0).Return(0.4f);

    /// <summary>Points to the figure's own right, which is the left of someone facing it.</summary>
    public static Clip PointRight => field ??= Pointing(right: 75).Return(0.4f);

    public static Clip PointLeft => field ??= PointRight.Mirrored();

    /// <summary>Keeps ushering people to the figure's own right.</summary>
    public static Clip LeadRight => field ??= MakeLeadRight();

    public static Clip LeadLeft => field ??= LeadRight.Mirrored();

    /// <summary>Raps three times on a door 0.5 ahead, raising "Knock" each time.</summary>
    public static Clip Knock => field ??= MakeKnock();

    /// <summary>Holds something out at (0.1, 1, 0.55), raising "Give" there after 0.6 s.</summary>
    public static Clip Give =>
        field ??= new Choreography(Stand)
            .To(0.25f, Stand.Lean(-3, 12).Look(down: 10).Right(Arm.Touching(0.27f, 0.88f, 0.2f).With(HandShape.Pinch)))
            .To(0.35f, Offering(Handing.Palm(Vector3.Up).With(HandShape.Pinch)))
            .Event("Give")
            .To(0.3f, Offering(Handing.Palm(Vector3.Up).With(HandShape.Open)).Look(down: -8, right: 14))
            .Return(0.45f);

    /// <summary>Takes something from (0.1, 1, 0.55), raising "Take" there after 0.5 s, and looks at it.</summary>
    public static Clip Take => field ??= MakeTake();

    public static Clip Talk => field ??= MakeTalk();

    /// <summary>
    /// The chin rises first to give the nod some height to fall from; the whole takes 0.15 + 4 *
    /// 0.17 + 0.2 = 1.03 s.
    /// </summary>
    public static Clip Nod =>
        field ??= new Choreography(Stand)
            .To(0.15f, Stand.Look(down: -9))
            .Swing(2, 0.17f, Stand.Lean(5).Look(down: 20), Stand.Look(down: -5))
            .Return(0.2f);

    public static Clip ShakeHead =>
        field ??= new Choreography(Stand)
            .Swing(3, 0.16f, Stand.Lean(-2, 4).Look(4, 27).Shrug(5), Stand.Lean(-2, -4).Look(4, -27).Shrug(5))
            .Return(0.25f);

    public static Clip Salute => field ??= MakeSalute();

    public static Clip LookAtClothes => field ??= MakeLookAtClothes();

    /// <summary>The small crouch that comes before a big move.</summary>
    private static Pose Dip => Stand.Shift(up: -0.03f).Lean(5).Both(Arm.Raised(-8, 3, 28));
    /// <summary>
    /// Fixed in the figure's space, so Give and Take use the same point however the body leans. It
    /// lies about 0.58 from the upright shoulder, past the arm's 0.55, so it needs the shift, lean
    /// and turn in Offering to bring the shoulder nearer.
    /// </summary>
    private static Arm Handing => Arm.Reaching(0.1f, 1, 0.55f);

    private static Pose Offering(Arm arm) =>
        Stand.Shift(forward: 0.02f).Lean(11, -16).Look(right: 13).Right(arm).Left(Arm.Raised(-14, 4, 24));

    /// <summary>
    /// The angle is in degrees from straight ahead towards the figure's right. The target lies some
    /// 0.7 from the shoulder, beyond the arm's reach, so it sets a direction more than a place. At
    /// 75 it is about (0.93, 1.22, 0.18), with the torso turned 14 and the head 34.5.
    /// </summary>
    private static Pose PointingAt(float right) =>
        Stand
            .Weight(0.8f)
            .Lean(4, 0.4f * right - 16, 5)
            .Look(right: 0.3f * right + 12)
            .Right(
                Arm.Reaching(0.25f + 0.7f * Maths.Sin(right), 1.22f, 0.7f * Maths.Cos(right))
                    .Palm(new(-Maths.Cos(right), -0.3f, Maths.Sin(right)))
                    .With(HandShape.Point)
            );

    /// <summary>
    /// Left unfinished for the caller to close. The arm comes up bent, then shoots out; in the last
    /// 0.6 s it stays put while the head drifts back, from 34.5 to 19.5 when pointing at 75.
    /// </summary>
    private static Choreography Pointing(float right) =>
        new Choreography(Stand)
            .To(
                0.24f,
                Stand.Weight(-0.4f).Look(right: 0.3f * right).Right(Arm.Raised(35, 20, 115).With(HandShape.Point))
            )
            .To(0.26f, PointingAt(right), Ease.OutBack)
            .To(0.6f, PointingAt(right).Look(down: 3, right: 0.1f * right + 12, tilt: 4));

    private static Clip MakeWave()
    {
        // A face changes halfway between keys of different mood: with Dip at 0.12 s and the raised
        // arm at 0.37 s, this one turns happy at about 0.245 s.
        var glad = Stand.Weight(-0.7f).Look(tilt: -7).Feeling(Mood.Happy);
        Pose Waving(float elbow) =>
            glad.Lean(tilt: -5 - elbow / 25)
                .Right(Arm.Raised(25, 80, elbow, across: -75).Palm(Vector3.Forward).With(HandShape.Open));
        // The swing starts with 25 because the arm already stands at 72; the other order would
        // stall it for 0.17 s.
        return new Choreography(Stand)
            .To(0.12f, Dip)
            .To(0.25f, Waving(72))
            .Swing(3, 0.17f, Waving(25), Waving(72))
            .Return(0.4f);
    }

    private static Clip MakeLeadRight()
    {
        var showing = PointingAt(75);
        // Outward for the left arm is the figure's left, so going from x 0.34 to 0.02 sweeps the
        // hand towards the right, where the other arm points.
        Pose Sweeping(float x, float z) =>
            showing.Left(Arm.Touching(x, 0.98f, z).Palm(new(-1, 0.5f, 0)).With(HandShape.Flat));
        return new Choreography(Sweeping(0.34f, 0.33f)).To(0.35f, Sweeping(0.02f, 0.33f).Lean(3, 22, 9)).Loop(0.5f);
    }

    private static Clip MakeKnock()
    {
        var near = Stand.Shift(forward: 0.02f).Lean(4, -12).Look(right: 6, tilt: 6);
        Pose Fist(float z, float tip) =>
            near.Right(Arm.Reaching(0.32f, 1.27f, z).Palm(Vector3.Forward, new(0, 1, tip)).With(HandShape.Fist));
        var knocking = new Choreography(Stand).To(0.2f, Fist(0.3f, 0));
        // To and Event add to the same choreography, so their results need not be kept. The events
        // fall at 0.43, 0.66 and 0.89 s, as each strike reaches 0.46.
        for (int i = 0; i < 3; i++)
            knocking.To(0.14f, Fist(0.24f, -0.3f)).To(0.09f, Fist(0.46f, 0.6f), Ease.InQuad).Event("Knock");
        return knocking.To(0.2f, Fist(0.32f, 0)).Return(0.35f);
    }

    private static Clip MakeTake()
    {
        var holding = Stand
            .Lean(-3)
            .Look(down: 18, right: 8)
            .Right(Arm.Touching(0.14f, 1, 0.33f).Palm(new(-1, 0.6f, 0)).With(HandShape.Grip));
        // The hand arrives open and closes in the same place, which puts the event at 0.14 + 0.28
        // + 0.08 = 0.5 s.
        return new Choreography(Stand)
            .To(0.14f, Stand.Lean(-4, 8).Right(Arm.Raised(-12, 6, 65).With(HandShape.Open)))
            .To(0.28f, Offering(Handing.With(HandShape.Open)))
            .To(0.08f, Offering(Handing.With(HandShape.Grip)))
            .Event("Take")
            .To(0.32f, holding)
            .To(0.3f, holding.Look(down: 10, tilt: 6))
            .Return(0.4f);
    }

    private static Clip MakeTalk()
    {
        var talking = Stand.Talking();
        Arm Explaining(float x, float y) => Arm.Touching(x, y, 0.31f).Palm(new(-0.4f, 1, 0)).With(HandShape.Open);
        // The loop starts from a talking pose, not Stand, and its keys all derive from that pose,
        // so the face keeps talking across the seam. One round takes 2.82 s.
        return new Choreography(talking.Weight(0.5f).Right(Explaining(0.22f, 0.95f)))
            .To(0.35f, talking.Weight(0.7f).Look(down: -5, tilt: 5).Right(Explaining(0.28f, 1.1f)))
            .To(0.22f, talking.Weight(0.7f).Look(down: 7).Right(Explaining(0.33f, 0.92f)))
            .To(0.5f, talking.Look(down: -3, right: -8).Both(Explaining(0.18f, 0.98f)))
            .To(0.35f, talking.Weight(-0.6f).Look(down: -6, tilt: -9).Shrug(14).Both(Explaining(0.42f, 1.02f)))
            .To(0.5f, talking.Weight(-0.7f).Look(down: 6, tilt: -3).Left(Explaining(0.3f, 0.9f)))
            .To(0.35f, talking.Weight(-0.3f).Look(down: -4, right: 7).Left(Explaining(0.24f, 1)))
            .Loop(0.55f);
    }

    private static Clip MakeSalute()
    {
        var attention = Stand
            .Lean(-6)
            .Look(down: 1)
            .Both(new Foot(Outward: -0.02f, Splay: 18))
            .Left(Arm.Raised(elbow: 4));
        var brow = Arm.Touching(0.29f, 1.48f, 0.2f)
            .Elbow(new(1, -0.2f, 0.2f))
            .Palm(new(0, -1, 0.5f), new(-0.8f, 0.6f, 0.05f));
        var saluting = attention.Right(brow.With(HandShape.Flat));
        // The key after the hold swings the hand out from the brow before Return lowers it, so it
        // does not drop straight down.
        return new Choreography(Stand)
            .To(0.15f, Dip)
            .To(0.3f, saluting, Ease.OutBack)
            .Hold(0.7f)
            .To(0.14f, attention.Right(Arm.Raised(35, 60, 45, across: -50).With(HandShape.Flat)))
            .Return(0.3f);
    }

    private static Clip MakeLookAtClothes()
    {
        var spread = Stand.Both(Arm.Raised(10, 26, 25).Palm(Vector3.Forward).With(HandShape.Open));
        var sleeve = spread
            .Weight(1)
            .Lean(5, 16, 5)
            .Look(18, 30)
            .Right(Arm.Raised(45, 35, 60, across: 45).Palm(Vector3.Down));
        // Mirroring the whole pose carries the lean and the look over to the other arm too, so one
        // pose serves both sleeves.
        return new Choreography(Stand)
            .To(0.4f, spread.Lean(6).Look(down: 26))
            .Hold(0.25f)
            .To(0.45f, sleeve)
            .Hold(0.3f)
            .To(0.55f, sleeve.Mirrored())
            .Hold(0.3f)
            .Return(0.5f);
    }
}
