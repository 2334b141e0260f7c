/*
 * Lays a grid of points over the skull for the scalp, and adds a nose and a pair of ears placed on
 * that same surface. The scalp is white and carries print coordinates, while nose and ears bring
 * their own skin colour and are marked as unprinted. The whole is bound to the head bone.
 */
namespace Warden.Art;

/// <summary>The bare head, with its nose and ears.</summary>
internal static class HeadShape
{
    /// <summary>Hair is cut into as many sides, so that the scalp never shows between them.</summary>
    public static int Sides(Detail detail) => detail.Pick(24, 12);

    public static Shape Of(Physique body, Skull skull, Detail detail)
    {
        var (sides, bands) = (Sides(detail), detail.Pick(13, 7));
        var scalp = Rigging.Surface(
            bands + 1,
            sides + 1,
            (row, column) =>
            {
                // With 24 sides, column 12 is yaw 0, the nose. The first and last columns meet at
                // the back, at -180 and 180; the extra column lets each side of that seam have its
                // own print coordinates.
                float yaw = 360f * column / sides - 180;
                var point = skull.At(yaw, 180f * row / bands - 90);
                return new(point, default, Color.White, ClothPanel.Head.Uv(yaw, point.Y));
            }
        );
        return Shape
            .Of(scalp, Shape.Of(Nose(body, skull, detail), Ear(body, skull, detail).Paired()).Unprinted())
            .On(Bone.Head);
    }

    /// <summary>
    /// The warp narrows the bridge and widens the nostrils: a quarter of the height above the
    /// middle, the width is multiplied by 0.91, and as far below it by 1.09.
    /// </summary>
    private static Shape Nose(Physique body, Skull skull, Detail detail)
    {
        var size = body.Nose * new Vector3(0.066f, 0.058f, 0.07f);
        return Shape
            .Blob(size.X, size.Y, size.Z, Print.Flushed(body.Skin, 0.2f), sides: detail.Pick(10, 6))
            .Warped(point => point with { X = point.X * (1 - 0.35f * point.Y / size.Y) })
            .At(skull.Front(0, 1.452f, 0.005f));
    }

    private static Shape Ear(Physique body, Skull skull, Detail detail)
    {
        var hollow = Print.Flushed(body.Skin, 0.3f).Darker(0.14f);
        // Near, the hollow is painted within 0.025 of the axis; the test on y spares the back,
        // which is as close to it. From afar a plain blob does, as wide as the cup's largest
        // radius doubled.
        var cup = detail.IsNear
            ? Shape
                .Lathe(
                    body.Skin,
                    10,
                    (0, -0.022f),
                    (0.036f, -0.014f),
                    (0.044f, 0.004f),
                    (0.033f, 0.016f),
                    (0.02f, 0.006f),
                    (0, 0.002f)
                )
                .Painted((point, skin) => point.Y > 0 && point.Flat.Length() < 0.025f ? hollow : skin)
            : Shape.Blob(0.088f, 0.036f, 0.088f, body.Skin, sides: 5);
        var place = skull.At(90, -6, 0.008f);
        return
        [
            cup.Scaled(0.85f * body.Ears, 1, 1.1f * body.Ears).Turned(90, 32, 0).At(place),
            body.Marks.HasFlag(Marks.Earrings)
                ? Shape
                    .Torus(0.024f, 0.007f, Palette.Gold, detail.Pick(10, 5), detail.Pick(4, 3))
                    .Turned(90, 50, 0)
                    .At(place + new Vector3(0.008f, -0.058f, 0.006f))
                : [],
        ];
    }
}
