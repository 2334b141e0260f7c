/*
 * Lofts four-sided arms and legs and a six-sided trunk, adds a blob for the head, and ties each
 * ring to a single bone, so the tubes bend without blended weights. Only the right limbs are
 * built, and OnBothSides adds the left ones.
 */
namespace Warden.Art;

/// <summary>A few tubes that cast a distant figure's shadow. They lie inside the body, so they never darken its lit side.</summary>
internal static class Silhouette
{
    public static Mesh Of(Physique body)
    {
        static Ring At(Bone bone, Vector3 centre, float width, float depth) =>
            new(centre, width, depth, Color.White) { Bone = (int)bone };
        // The ring sits on the resting joint of the skeleton, which is why the arm is shifted
        // below to the body's own shoulders.
        static Ring Joint(Bone bone, float radius) => At(bone, bone.Rest, radius, radius);

        var arm = Shape.Loft(
            4,
            Joint(Bone.RightUpperArm, 0.06f),
            Joint(Bone.RightForearm, 0.05f),
            Joint(Bone.RightFingers, 0.035f)
        );
        var leg = Shape.Loft(
            4,
            Joint(Bone.RightThigh, 0.085f),
            Joint(Bone.RightShin, 0.07f),
            At(Bone.RightFoot, Bone.RightFoot.Rest.Flat, 0.06f, 0.06f)
        );
        // The last ring has no size, which closes the tube to a point at the neck.
        var trunk = Shape.Loft(
            6,
            At(Bone.Hips, new(0, 0.64f, 0), body.Hips, 0.11f),
            At(Bone.Spine, new(0, 0.88f, 0), body.Waist, 0.1f),
            At(Bone.Chest, new(0, 1.17f, 0), body.Shoulders - 0.03f, 0.09f),
            At(Bone.Neck, new(0, 1.3f, 0), 0, 0)
        );
        var head = Shape
            .Blob(2 * body.HeadWidth, 2 * Skull.Height, 2 * Skull.Depth, Color.White, sides: 9)
            .At(Skull.Centre)
            .On(Bone.Head);
        return Shape
            .Of(head, trunk, Shape.Of(arm.At(body.Shoulders - Skeleton.ShoulderReach, 0), leg).OnBothSides())
            .Mesh;
    }
}
