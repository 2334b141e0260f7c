namespace Warden.Art;

/// <summary>A cartoon's hand: a plump palm, a thumb and three fingers.</summary>
internal static class Hands
{
    public static Shape Right(Physique body, Detail detail)
    {
        var skin = body.Skin;
        float girth = 0.65f + 0.35f * body.Arms;
        float radius = 0.0195f * girth;
        Shape Finger(Bone tip, float z, float length, float width = 1) =>
            Digit(new(0.35f, 0.635f, z * 0.9f), new(-0.006f, -length, z * 0.22f), radius, width, skin, detail)
                .Edited(vertex =>
                    vertex.BentAt(vertex.Position.Y > 0.585f ? tip.Parent!.Value : tip, vertex.Position.Y, 0.016f)
                );

        Shape fingers = detail.IsNear
            ?
            [
                Finger(Bone.RightIndexTip, 0.036f * girth, 0.104f),
                Finger(Bone.RightFingersTip, 0, 0.112f),
                Finger(Bone.RightFingersTip, -0.036f * girth, 0.098f),
            ]
            : Finger(Bone.RightFingersTip, 0, 0.11f, width: 3);

        Shape hand =
        [
            Shape
                .Blob(0.064f * girth, 0.125f, 0.116f * girth, skin, 0.2f, detail.Pick(10, 6))
                .At(0.346f, 0.648f)
                .On(Bone.RightHand),
            Digit(new(0.338f, 0.672f, 0.022f), new(-0.022f, -0.058f, 0.062f), radius * 1.15f, 1, skin, detail)
                .On(Bone.RightThumb),
            fingers,
        ];
        return hand.At(body.Shoulders - Skeleton.ShoulderReach, 0);
    }

    private static Shape Digit(Vector3 root, Vector3 reach, float radius, float width, Color skin, Detail detail)
    {
        var (along, girths) = detail.Pick<(float[], float[])>(
            ([0, 0.3f, 0.66f, 0.87f, 0.97f, 1], [1.05f, 1.05f, 1, 0.92f, 0.55f, 0]),
            ([0, 0.75f, 1], [1.1f, 1.1f, 0])
        );
        return Shape.Loft(
            detail.Pick(6, 4),
            [
                .. along.Zip(
                    girths,
                    (share, girth) => new Ring(root + reach * share, radius * girth, radius * girth * width, skin)
                ),
            ]
        );
    }
}
