/*
 * Draws the icons of objects and buildings. A picture is put together when first read and then
 * reused from its backing field. Solid, Tube, Patch, Line and Shine supply layers, painted in the
 * order given, so shapes are often joined by running one a few units under the next. Lock and
 * OpenLock differ only in the shackle that they pass to Padlock.
 */
using static Warden.Art.Palette;
using static Warden.Art.Sticker;

namespace Warden.Art;

public static partial class Icons
{
    /// <summary>
    /// The same star is laid twice, the light one 3.5 higher, so the dark one shows beneath it like
    /// a thick edge.
    /// </summary>
    public static Picture Coin =>
        field ??= Of(
            Solid(Hazard, Disc(50, 50, 45)),
            Patch(Color.Hex(0xf09a12), Disc(50, 50, 33)),
            Patch(Color.Hex(0xc9740c), Spokes(50, 54, 5, 26, 13)),
            Patch(Hazard.Lighter(0.5f), Spokes(50, 50.5f, 5, 26, 13)),
            Shine("M13 39q6-20 26-26")
        );

    /// <summary>
    /// The handle's ends reach down to 36, while the bag starts at 31 and is painted later, so no
    /// gap shows.
    /// </summary>
    public static Picture Shop =>
        field ??= Of(
            Tube(Hazard, 6, "M35 36V25c0-21 30-21 30 0v11"),
            Solid(Pink, "M17 36q0-5 5-5h56q5 0 5 5l6 50q0 7-7 7H18q-7 0-7-7z"),
            Solid(White, Spokes(50, 64, 5, 22, 11))
        );

    public static Picture Home =>
        field ??= Of(
            Solid(Wall, "M18 46 50 18l32 28v41q0 5-5 5H23q-5 0-5-5z"),
            Tube(Bad, 12, "M10 50 50 13l40 37"),
            Solid(Info, "M39 92V69c0-14 22-14 22 0v23z")
        );

    /// <summary>
    /// The wall runs from 24 to 76, and the towers, painted later, cover 4 units at each end. Wall,
    /// towers and gate share a ground line at 92, so they must move together.
    /// </summary>
    public static Picture Base =>
        field ??= Of(
            Solid(Bad, "M50 5h24l-6 7 6 7H50z"),
            Tube(Ink, 1, "M50 5v34"),
            Solid(Wall, Block(24, 38, 52, 54, 2)),
            Solid(Teal, "M5 26h8v7h7v-7h8v66H5zM72 26h8v7h7v-7h8v66H72z"),
            Solid(Hazard, "M36 92V68c0-19 28-19 28 0v24z"),
            Line("M45 56v36M55 56v36"),
            Line("M16.5 48v9M83.5 48v9", width: 7)
        );

    public static Picture Key =>
        field ??= Of(
            Tube(Gold, 11, "M45 55 85 15M80 21l10 10M66 35l8 8"),
            Solid(Hazard, Disc(31, 68, 25)),
            Patch(Ink, Disc(27, 72, 8.5f)),
            Shine("M15 62q4-10 14-11")
        );

    public static Picture Lock => field ??= Padlock("M31 46V30c0-26 38-26 38 0v16");
    /// <summary>
    /// The right leg ends at 23, well above the body's top at 42, while the left still runs inside
    /// to 46.
    /// </summary>
    public static Picture OpenLock => field ??= Padlock("M31 46V26c0-22 34-24 38-3");

    public static Picture Camera =>
        field ??= Of(
            Solid(Chrome, "M30 30l6-16h28l6 16z"),
            Solid(Teal, Block(5, 26, 90, 60, 11)),
            Solid(White, Disc(50, 56, 23)),
            Solid(Navy, Disc(50, 56, 14)),
            Patch(White, Disc(45, 51, 4)),
            Patch(Hazard, Disc(82, 39, 5))
        );

    /// <summary>
    /// The ribbon comes last since it crosses both lid and box, from 30 down to the foot at 93.
    /// </summary>
    public static Picture Gift =>
        field ??= Of(
            Solid(Hazard, "M50 30C36-4 8 16 30 30zM50 30C64-4 92 16 70 30z"),
            Solid(Bad, Block(14, 44, 72, 49, 6)),
            Solid(Bad.Lighter(0.12f), Block(7, 30, 86, 20, 5)),
            Solid(Hazard, Block(41, 30, 18, 63, 1))
        );

    public static Picture Chest =>
        field ??= Of(
            Solid(DarkWood.Lighter(0.1f), Block(7, 46, 86, 42, 5)),
            Solid(Wood, "M7 50V38q0-23 22-23h42q22 0 22 23v12z"),
            Solid(Hazard, "M18 88V18l12-3v73zM70 15l12 3v70H70z"),
            Solid(Hazard, Block(39, 40, 22, 25, 6)),
            Line("M50 49v7", width: 6)
        );

    public static Picture Handcuffs =>
        field ??= Of(
            Tube(Chrome, 5, "M26 36C26 6 74 6 74 36"),
            Line("M31 17l4 5M50 10v7M69 17l-4 5", width: 3),
            Tube(Chrome.Lighter(0.5f), 7, Disc(25, 69, 17) + Disc(75, 69, 17)),
            Solid(Chrome, Block(13, 36, 24, 19, 5) + Block(63, 36, 24, 19, 5)),
            Patch(Ink, Disc(25, 45, 3) + Disc(75, 45, 3))
        );

    /// <summary>
    /// The hands meet at 50, 55, the shared centre of rim and face, so moving the dial means moving
    /// them too.
    /// </summary>
    public static Picture Clock =>
        field ??= Of(
            Solid(Hazard, Block(38, 4, 24, 14, 4)),
            Solid(Bad, Disc(50, 55, 40)),
            Solid(White, Disc(50, 55, 29)),
            Line("M50 37v18l13 9", width: 6.5f)
        );

    public static Picture Magnifier =>
        field ??= Of(
            Tube(Jumpsuit, 14, "M66 66 86 86"),
            Solid(White, Disc(41, 41, 35)),
            Solid(Sky, Disc(41, 41, 24)),
            Shine("M27 40q1-12 13-13")
        );

    public static Picture Drop =>
        field ??= Of(
            Solid(GuardShirt, "M50 5C62 25 82 42 82 63c0 42-64 42-64 0 0-21 20-38 32-58z"),
            Shine("M30 62q0 15 13 19")
        );

    public static Picture Bulb =>
        field ??= Of(
            Solid(Chrome, Block(36, 68, 28, 26, 8)),
            Solid(Hazard, "M35 72c0-12-17-17-17-36 0-41 64-41 64 0 0 19-17 24-17 36z"),
            Line("M37 83h26"),
            Shine("M29 36q1-17 17-20")
        );

    /// <summary>
    /// The bone comes first, so that the meat hides its upper end.
    /// </summary>
    public static Picture Meal =>
        field ??= Of(
            Tube(Paper, 10, "M44 56 19 81"),
            Solid(Paper, "M20 72C4 64-1 86 14 86c0 15 22 10 14-6z"),
            Solid(Wood, "M32 56C32 34 42 7 67 7c30 0 36 44 6 55-9 4-19 6-29 6z"),
            Shine("M48 32q6-14 19-15")
        );

    /// <summary>
    /// The shackle is the middle line of a stroke, painted before the body so that whatever reaches
    /// below 42 is hidden behind it.
    /// </summary>
    private static Picture Padlock(string shackle) =>
        Of(
            Tube(Chrome.Lighter(0.3f), 10, shackle),
            Solid(Gold, Block(14, 42, 72, 52, 11)),
            Patch(Ink, Disc(50, 62, 8)),
            Line("M50 64v14", width: 7),
            Shine("M23 66V55q0-4 5-4")
        );
}
