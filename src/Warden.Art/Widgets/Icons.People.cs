/*
 * Draws the icons of people, clothing and a few other things from SVG paths and simple shapes. A
 * picture is made at its first reading and kept in its property's backing field. Parts are listed
 * from back to front on a grid of about 100 by 100 with y downwards, so their order decides what
 * hides what. Man and Woman share Bust and add their own parts before and after it.
 */
using static Warden.Art.Palette;
using static Warden.Art.Sticker;

namespace Warden.Art;

public static partial class Icons
{
    private static Color Complexion => Color.Hex(0xf7bd8f);

    /// <summary>
    /// Makes a new array at each reading, which Man and Woman spread between what lies behind the
    /// head and what lies over it.
    /// </summary>
    private static Part[] Bust =>
        [
            Solid(Jumpsuit, "M15 94c0-34 70-34 70 0z"),
            Solid(Complexion, Block(24, 14, 52, 60, 25)),
            Patch(Ink, Disc(40, 47, 3.8f) + Disc(60, 47, 3.8f)),
            Line("M42 59q8 7 16 0", width: 3.5f),
        ];

    /// <summary>
    /// The ears reach from 16 to 30 and from 70 to 84; the face, from 24 to 76, then covers their
    /// inner parts.
    /// </summary>
    public static Picture Man =>
        field ??= Of([
            Solid(Complexion, Disc(23, 48, 7) + Disc(77, 48, 7)),
            .. Bust,
            Solid(DarkWood, "M23 42C16 14 34 5 52 6l20-2-2 8q13 9 7 30l-8-14q-19 6-38 0z"),
        ]);

    public static Picture Woman =>
        field ??= Of([
            Solid(Gold, "M50 6C14 6 16 44 8 68q10 12 26 8h32q16 4 26-8C84 44 86 6 50 6z"),
            .. Bust,
            Solid(Gold, "M21 44C20-5 80-5 79 44Q64 40 57 24 45 40 21 44z"),
            Solid(Pink, "M72 19 60 6l-3 17zM72 19l17 1-8 15z"),
        ]);

    public static Picture Eye =>
        field ??= Of(
            Solid(White, "M4 50C24 10 76 10 96 50 76 90 24 90 4 50z"),
            Solid(Info, Disc(50, 50, 22)),
            Patch(Ink, Disc(50, 50, 11)),
            Patch(White, Disc(42, 42, 5.5f))
        );

    public static Picture Shirt =>
        field ??= Of(
            Solid(Jumpsuit, "M35 12q15 6 30 0l17 7 14 26-16 9-6-9v41q0 4-4 4H30q-4 0-4-4V45l-6 9-16-9 14-26z"),
            Solid(White, "M35 11 50 27 39 35 29 15zM65 11 50 27l11 8 10-20z"),
            Patch(Ink, Disc(50, 45, 3) + Disc(50, 59, 3) + Disc(50, 73, 3))
        );

    /// <summary>
    /// The belt runs from 39 to 49, centred on the waist at 44, and overhangs it by 3 on either
    /// side.
    /// </summary>
    public static Picture Dress =>
        field ??= Of(
            Solid(Pink, "M32 6h8q10 17 20 0h8l2 22-7 16 26 41q-39 18-78 0l26-41-7-16z"),
            Solid(White, Block(34, 39, 32, 10, 3)),
            Line("M41 60 34 83M59 60l7 23", Pink.Darker())
        );

    public static Picture Shoe =>
        field ??= Of(
            Solid(Bad, "M7 70 9 27q2-5 7-1 12 11 23-3 4-4 7 1 10 22 32 26 17 4 17 20z"),
            Solid(White, Block(4, 66, 92, 15, 7)),
            Line("M48 36l-8 6M56 45l-7 7M66 51l-5 7", White, 4.5f)
        );

    public static Picture Hat =>
        field ??= Of(
            Solid(Navy, "M18 62h64l5 11q-37 22-74 0z"),
            Solid(Info, "M18 56 5 38Q50-4 95 38L82 56z"),
            Solid(White, Block(17, 53, 66, 13, 3)),
            Solid(Hazard, "M39 31l11-5 11 5c0 13-3 18-11 22-8-4-11-9-11-22z")
        );

    public static Picture Tie =>
        field ??= Of(
            Solid(Purple, "M42 26h16l13 49-21 20-21-20z"),
            Line("M40 53l18-11M36 72l26-16M48 83l17-11", Hazard, 5),
            Solid(Purple, "M34 6h32l-7 22H41z")
        );

    /// <summary>
    /// The second blade is the first mirrored about x = 50, so change them together.
    /// </summary>
    public static Picture Scissors =>
        field ??= Of(
            Solid(Chrome.Lighter(), "M60 70C38 50 22 28 24 5l46 58z"),
            Solid(Chrome.Lighter(), "M40 70C62 50 78 28 76 5L30 63z"),
            Tube(Bad, 7, Disc(27, 77, 13) + Disc(73, 77, 13)),
            Patch(Ink, Disc(50, 49, 3.5f))
        );
}
