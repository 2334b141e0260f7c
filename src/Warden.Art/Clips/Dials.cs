/*
 * Packs a Pose into a row of Vector4 dials and unpacks such a row into bone rotations. Of writes
 * the body's angles and shifts first, then the feet, then the arms, because an arm is solved from
 * the chest, and the chest rides on hips that may sink to keep the feet in reach. Following
 * settles the signs of the arm quaternions before dials are mixed, and Solve works out the hips,
 * spine, arms, fingers and legs from the result. Both sides are held and solved as right limbs,
 * and mirrored only when written to left bones.
 */
namespace Warden.Art;

/// <summary>
/// A pose as a row of numbers that can be blended. Arms are solved before blending, so that hands travel in arcs; legs
/// are solved after it, so that feet stay planted.
/// </summary>
internal sealed class Dials(Vector4[] values, Acting face)
{
    /// <summary>
    /// Seven slots for the body, then six a side: the left starts at 7, the right at 13, and the
    /// row is 19 long.
    /// </summary>
    private const int HipShift = 0;
    private const int HipAngles = 1;
    private const int TorsoAngles = 2;
    private const int HeadAngles = 3;
    private const int BodyShift = 4;
    private const int BodyAngles = 5;
    private const int ShoulderLift = 6;
    private const int LeftSide = 7;
    private const int RightSide = LeftSide + DialsASide;

    /// <summary>
    /// Offsets from a side's first slot. The first three hold quaternions and the rest plain
    /// numbers, which is why Following stops at Hand.
    /// </summary>
    private const int UpperArm = 0;
    private const int Forearm = 1;
    private const int Hand = 2;
    private const int Fingers = 3;
    private const int FootPlace = 4;
    private const int FootAngles = 5;
    private const int DialsASide = 6;

    public Vector4[] Values => values;
    public Acting Face => face;

    private Quaternion Body => Turn(BodyAngles);
    private Quaternion HalfTorso => Turn(TorsoAngles, 0.5f);

    public static Dials Of(Pose pose)
    {
        var values = new Vector4[RightSide + DialsASide];
        values[HipShift] = new(pose.HipShift, 0);
        values[HipAngles] = new(pose.HipAngles, 0);
        values[TorsoAngles] = new(pose.TorsoAngles, 0);
        values[HeadAngles] = new(pose.HeadAngles, 0);
        values[BodyShift] = new(pose.BodyShift, 0);
        values[BodyAngles] = new(pose.BodyAngles, 0);
        values[ShoulderLift] = new(pose.ShoulderLift);

        var dials = new Dials(values, pose.Face);
        dials.Set(LeftSide, pose.LeftFoot);
        dials.Set(RightSide, pose.RightFoot);
        dials.Set(LeftSide, pose.LeftArm);
        dials.Set(RightSide, pose.RightArm);
        return dials;
    }

    /// <summary>The seconds by which a dial trails the body. It is what makes heads and hands follow through.</summary>
    public static float LagOf(int dial) =>
        dial switch
        {
            HeadAngles or LeftSide + Hand or RightSide + Hand => 0.04f,
            LeftSide + Forearm or RightSide + Forearm => 0.02f,
            _ => 0,
        };

    /// <summary>A rotation has two spellings; this picks those nearest another pose's, to blend the short way.</summary>
    public Dials Following(Dials before)
    {
        // Negating a whole quaternion keeps its rotation, but negating angles or places would
        // change the pose, so only arm dials are touched. This edits the row in place and compares
        // it with the other's present signs, so a chain of poses has to be aligned in order.
        foreach (int side in (int[])[LeftSide, RightSide])
            for (int dial = side + UpperArm; dial <= side + Hand; dial++)
                values[dial] *= Vector4.Dot(values[dial], before.Values[dial]) < 0 ? -1 : 1;
        return this;
    }

    /// <summary>Where the hips are in the figure's space, and the local rotation of every bone.</summary>
    public (Vector3 Hips, Quaternion[] Turns) Solve()
    {
        var turns = new Quaternion[Skeleton.Bones.Count];
        turns[(int)Bone.Hips] = Body * Turn(HipAngles);
        turns[(int)Bone.Spine] = turns[(int)Bone.Chest] = HalfTorso;
        turns[(int)Bone.Neck] = Turn(HeadAngles, 0.35f);
        // The neck has already taken 35% of the look; undoing that here makes the two add up to
        // the full turn.
        turns[(int)Bone.Head] = turns[(int)Bone.Neck].Inverted * Turn(HeadAngles);

        var hips = HipsOverFeet();
        SolveSide(LeftSide, hips, turns);
        SolveSide(RightSide, hips, turns);
        return (InFigure(hips), turns);
    }

    private void SolveSide(int side, Vector3 hips, Quaternion[] turns)
    {
        bool isLeft = side == LeftSide;
        void Put(Bone right, Quaternion turn) =>
            turns[(int)(isLeft ? right.Mirrored : right)] = turn.MirroredIf(isLeft);
        // Mixing quaternions part by part changes their length, so it is brought back to one here.
        Quaternion Blended(int dial) => Vector4.Normalize(values[side + dial]).AsQuaternion();

        var shrug = Quaternion.Euler(0, 0, values[ShoulderLift].X);
        Put(Bone.RightShoulder, shrug);
        // The shoulder carries the upper arm, so its turn is undone here: a shrug moves the arm
        // without tilting it.
        Put(Bone.RightUpperArm, shrug.Inverted * Blended(UpperArm));
        Put(Bone.RightForearm, Blended(Forearm));
        Put(Bone.RightHand, Blended(Hand));

        var hand = values[side + Fingers];
        Put(
            Bone.RightThumb,
            hand.X < 0 ? Quaternion.Euler(35 * hand.X, 0, 0) : Quaternion.Euler(0, -50 * hand.X, -20 * hand.X)
        );
        Put(Bone.RightIndex, Quaternion.Euler(0, 0, -80 * hand.Y));
        // The hook scales the tip only. HandShape.Pinch, with an index of 0.52 and a hook of 0.2,
        // bends the knuckle 41.6 degrees but the tip about 9.9.
        Put(Bone.RightIndexTip, Quaternion.Euler(0, 0, -95 * hand.Y * hand.W));
        Put(Bone.RightFingers, Quaternion.Euler(0, 0, -80 * hand.Z));
        Put(Bone.RightFingersTip, Quaternion.Euler(0, 0, -95 * hand.Z * hand.W));

        var foot = FootOn(side);
        var knee = Quaternion.Euler(0, foot.Splay, 0) * new Vector3(0, 0.3f, 1);
        var (thigh, shin) = TwoBones.RightLeg.Reaching(foot.Ankle - TopOfLeg(side, hips), knee);
        // Reaching answers without the hips' own turn, so that is taken out here. The body's turn
        // is left in, so a tumble carries the legs along.
        Put(Bone.RightThigh, Turn(HipAngles).MirroredIf(isLeft).Inverted * thigh);
        Put(Bone.RightShin, thigh.Inverted * shin);
        Put(Bone.RightFoot, shin.Inverted * foot.Rotation);
    }

    /// <summary>The hips where the pose asks for them, or as much lower as both legs need to reach their feet.</summary>
    private Vector3 HipsOverFeet()
    {
        var hips = Bone.Hips.Rest + values[HipShift].AsVector3();
        float reach = 0.997f * TwoBones.RightLeg.Length;
        foreach (int side in (int[])[LeftSide, RightSide])
        {
            var leg = TopOfLeg(side, hips) - FootOn(side).Ankle;
            // If the reach were 0.8 and the ankle 0.48 away on the flat, the leg's top could be
            // 0.64 above it; at 0.7 the hips sink by 0.06. The outer Max stops them rising, and
            // the inner one avoids a negative root when the foot is out of reach.
            hips.Y -= MathF.Max(leg.Y - MathF.Sqrt(MathF.Max(reach * reach - leg.Flat.LengthSquared(), 0)), 0);
        }
        return hips;
    }

    private Vector3 TopOfLeg(int side, Vector3 hips) =>
        hips.MirroredIf(side == LeftSide)
        + Turn(HipAngles).MirroredIf(side == LeftSide) * (Bone.RightThigh.Rest - Bone.Hips.Rest);

    /// <summary>
    /// Turns a point about the resting hips, then shifts it, so feet and hips can be solved as if
    /// the body were upright.
    /// </summary>
    private Vector3 InFigure(Vector3 point) =>
        Bone.Hips.Rest + Body * (point - Bone.Hips.Rest) + values[BodyShift].AsVector3();

    private Foot FootOn(int side)
    {
        var (place, angles) = (values[side + FootPlace], values[side + FootAngles]);
        return new(place.Z, place.Y, place.X, angles.X, angles.Y);
    }

    private void Set(int side, Foot foot)
    {
        values[side + FootPlace] = new(foot.Outward, foot.Up, foot.Forward, 0);
        values[side + FootAngles] = new(foot.Tiptoe, foot.Splay, 0, 0);
    }

    private void Set(int side, Arm arm)
    {
        // Mirroring on both sides makes a left chest look like a right one, so one arm solver
        // serves both.
        var mirror = Matrix4x4.CreateScale(side == LeftSide ? -1 : 1, 1, 1);
        var (upper, forearm, hand) = arm.Solve(mirror * Chest() * mirror);
        values[side + UpperArm] = upper.AsVector4();
        values[side + Forearm] = forearm.AsVector4();
        values[side + Hand] = hand.AsVector4();
        values[side + Fingers] = new(arm.Hand.Thumb, arm.Hand.Index, arm.Hand.Others, arm.Hand.Hook);
    }

    /// <summary>
    /// Carries points from the resting figure to the posed one. The leftmost matrix applies first,
    /// so the order runs from the chest down to the hips.
    /// </summary>
    private Matrix4x4 Chest() =>
        About(Bone.Chest, HalfTorso)
        * About(Bone.Spine, HalfTorso)
        * About(Bone.Hips, Body * Turn(HipAngles))
        * Matrix4x4.CreateTranslation(InFigure(HipsOverFeet()) - Bone.Hips.Rest);

    private static Matrix4x4 About(Bone bone, Quaternion turn) =>
        Matrix4x4.CreateTranslation(-bone.Rest)
        * Matrix4x4.CreateFromQuaternion(turn)
        * Matrix4x4.CreateTranslation(bone.Rest);

    private Quaternion Turn(int dial, float share = 1) => Quaternion.Euler(values[dial].AsVector3() * share);
}
