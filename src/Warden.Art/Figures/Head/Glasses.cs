/*
 * Builds a pair of glasses from one half, lens ring, half bridge and temple wire, which is then
 * paired.
 */
namespace Warden.Art;

internal static class Glasses
{
    private const float Radius = 0.066f;
    private const float Wire = 0.0065f;

    public static Shape On(Skull skull, Detail detail)
    {
        var eye = skull.Front(skull.EyeSpacing, Skull.EyeLevel, 0.03f);
        // Turned by the ring's own 12 degrees, so bridge and temple start exactly on its rim.
        var across = Quaternion.Euler(0, 12, 0) * Vector3.Right * Radius;
        Shape half =
        [
            Shape.Torus(Radius, Wire, Palette.Ink, detail.Pick(16, 8), detail.Pick(4, 3)).Turned(90, 12, 0).At(eye),
            Shape.Rod(eye - across, (eye - across) with { X = 0, Y = eye.Y + 0.008f }, Wire, Palette.Ink, 3),
            Shape.Tube(Wire, Palette.Ink, [eye + across, skull.At(62, 2, 0.016f), skull.At(90, 4, 0.006f)], 3, 1),
        ];
        return half.Paired();
    }
}
