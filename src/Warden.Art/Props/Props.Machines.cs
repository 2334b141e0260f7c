/*
 * Builds a computer, a keyboard, a wall screen and a paper shredder out of primitive shapes. Fixed
 * geometry goes into one Solid or Backdrop lambda, while parts that show a picture or turn are
 * separate nodes added with Holding. Flat details are layered toward -z in steps of a millimetre
 * or two so that they don't share a plane: the computer's case ends at z = -0.04, its dark
 * surround is at -0.041 and its display at -0.043.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

public static partial class Props
{
    private static readonly Color Casing = Color.Hex(0xe9e4da);

    /// <summary>A monitor 0.64 wide and 0.6 high. Its <see cref="Display"/> is 0.54 by 0.36, centred at 0.37.</summary>
    public static Node Computer(Texture? picture = null) =>
        Solid(() =>
                [
                    Box(0.3f, 0.03f, 0.22f, Casing.Darker(0.1f)).At(0, 0.015f, 0.04f),
                    Box(0.1f, 0.2f, 0.06f, Casing.Darker(0.2f)).At(0, 0.11f, 0.06f),
                    Box(0.64f, 0.48f, 0.08f, Casing, 0.03f, 2).At(0, 0.36f),
                    Box(0.46f, 0.32f, 0.14f, Casing.Darker(0.1f)).At(0, 0.36f, 0.08f),
                    Quad(0.565f, 0.385f, Ink).At(0, 0.37f, -0.041f),
                    Dot(0.01f, Good, 8).At(0.26f, 0.158f, -0.041f),
                ]
            )
            .Holding(Display.Screen(0.54f, 0.36f, picture ?? Prints.Desktop).At(0, 0.37f, -0.043f));

    /// <summary>0.5 by 0.19.</summary>
    public static Node Keys()
    {
        // A key is just a top and a front face. The front spans y = 0.024 to 0.036, so its lower
        // edge sinks into the base, whose top is at 0.028.
        static Shape Key(float width, Color color) =>
            [Tile(width, 0.032f, color).At(0, 0.036f), Quad(width, 0.012f, color.Darker(0.2f)).At(0, 0.03f, -0.016f)];

        // Row centres its copies, so ten keys 0.045 apart reach x = 0.2205 either way, and the
        // gold keys beside the long one end at 0.2195, nearly flush with them.
        return Solid(() =>
            [
                Box(0.5f, 0.028f, 0.19f, Steel).At(0, 0.014f),
                Key(0.036f, Paper).Row(10, 0.045f).Row(3, 0, 0, 0.041f).At(0, 0, 0.021f),
                Key(0.26f, Paper).At(0, 0, -0.062f),
                Key(0.075f, Gold).At(0.182f, 0, -0.062f).Paired(),
            ]
        );
    }

    /// <summary>A screen to hang on a wall by its centre; the size is that of its <see cref="Display"/>.</summary>
    public static Node Monitor(float width = 0.9f, float height = 0.6f, Texture? picture = null) =>
        Backdrop(
                () =>
                    [
                        Box(width + 0.12f, height + 0.14f, 0.1f, Ink, 0.03f, 2).At(0, -0.01f, -0.05f),
                        Dot(0.012f, Good, 8).At(width / 2 - 0.03f, -height / 2 - 0.028f, -0.102f),
                    ],
                (width, height)
            )
            .Holding(Display.Screen(width, height, picture ?? Prints.Desktop).At(0, 0, -0.103f));

    /// <summary>0.66 by 0.56 by 0.5, with two <see cref="Rotor"/>s of teeth turning in its "Mouth", at 0.5.</summary>
    public static Node Shredder()
    {
        // Side is -1 or 1 and mirrors position and spin, so the shafts turn against each other.
        // They are 0.144 apart while teeth reach 0.105, so the two sets overlap; the 0.048 shift
        // along x, about half the 0.095 pitch, staggers them. Around must come before Sideways,
        // which lays the finished ring of six along the shaft.
        static Node Teeth(int side) =>
            Solid(() =>
                    Of(
                        Rod(new(-0.27f, 0, 0), new(0.27f, 0, 0), 0.045f, Steel, 8),
                        Lathe(Color.White, 4, (0.036f, 0.035f), (0, 0.105f))
                            .Upright()
                            .Around(6)
                            .Sideways()
                            .Row(5, 0.095f)
                    )
                )
                .With(new Rotor { Axis = Vector3.Right, DegreesPerSecond = -220 * side })
                .At(0.024f * side, 0.5f, 0.072f * side);

        // Both uses of Scatter(i) must match: a strip's centre drops by half of what its length
        // gains, so its top stays at y = 0.33, the slot's upper edge. At 0.5 the strip is 0.15
        // long and centred at 0.255.
        return Solid(() =>
                [
                    Box(0.6f, 0.42f, 0.44f, Steel, 0.04f).At(0, 0.21f).Shaded(),
                    Box(0.66f, 0.18f, 0.08f, Bad).At(0, 0.47f, 0.21f).Around(2),
                    Box(0.08f, 0.18f, 0.48f, Bad).At(0.29f, 0.47f).Paired(),
                    Tile(0.52f, 0.36f, Ink).At(0, 0.423f),
                    Sets.Stripes(0.58f, 0.08f).At(0, 0.47f, -0.252f),
                    Quad(0.42f, 0.24f, Ink).At(0, 0.21f, -0.222f),
                    Many(
                        9,
                        i =>
                            Quad(0.026f, 0.1f + 0.1f * Scatter(i), Paper)
                                .At((i - 4) * 0.043f, 0.28f - 0.05f * Scatter(i), -0.224f)
                    ),
                ]
            )
            .Holding(Teeth(-1), Teeth(1), new Node("Mouth").At(0, 0.5f));
    }
}
