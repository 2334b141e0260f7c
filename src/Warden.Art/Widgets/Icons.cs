/*
 * Draws the signs and controls, and holds the White that the class's other icons use too. A
 * property builds its picture at the first reading and returns the same one afterwards. Badge and
 * Arrow take what varies between similar icons, while Speaker and Handset are the common base of
 * the on and off pairs. Tube is given the middle line of a stroke and a width, Solid a closed
 * outline.
 */
using SkiaSharp;
using static Warden.Art.Palette;
using static Warden.Art.Sticker;

namespace Warden.Art;

/// <summary>Icons of 160 by 160. This file has the signs and controls; things and people are in the others.</summary>
public static partial class Icons
{
    private const string TickPath = "M15 54 39 77 85 25";
    private const string CrossPath = "M22 22 78 78M78 22 22 78";

    private static Color White => Color.White;
    /// <summary>
    /// Its right edge is at 51, which leaves the rest of the width to the waves or the cross.
    /// </summary>
    private static Part Speaker => Solid(White, "M6 38q0-4 4-4h15l21-19q5-3 5 3v64q0 6-5 3L25 66H10q-4 0-4-4z");
    private static Part[] Handset =>
        [Solid(White, Block(29, 8, 42, 84, 9)), Solid(Info, Block(36, 18, 28, 54, 3)), Patch(Ink, Disc(50, 82, 3.5f))];

    public static Picture Tick => field ??= Of(Tube(Good.Lighter(0.12f), 19, TickPath), Shine("M60 48 83 22"));
    public static Picture Cross => field ??= Of(Tube(Bad, 19, CrossPath), Shine("M21 20 33 32"));
    public static Picture Close => field ??= Of(Tube(White, 18, CrossPath));
    public static Picture Plus => field ??= Of(Tube(White, 19, "M50 17v66M17 50h66"));
    public static Picture TickBadge => field ??= Badge(Good, "M29 52 44 66 71 35");
    public static Picture CrossBadge => field ??= Badge(Bad, "M34 34 66 66M66 34 34 66");
    public static Picture ArrowRight => field ??= Arrow(Vector2.UnitX, White);
    public static Picture ArrowLeft => field ??= Arrow(-Vector2.UnitX, White);
    public static Picture ArrowUp => field ??= Arrow(Vector2.UnitY, White);
    public static Picture ArrowDown => field ??= Arrow(-Vector2.UnitY, White);
    public static Picture Play => field ??= Of(Solid(White, "M22 16q0-10 9-5l55 33q8 6 0 12L31 89q-9 5-9-5z"));

    /// <summary>
    /// Both triangles are one shape, 38 apart. The left one is painted last, so its tip lies over
    /// the right one's edge.
    /// </summary>
    public static Picture Skip =>
        field ??= Of(
            Solid(White, "M46 24q0-8 6-3l40 25q5 4 0 8L52 79q-6 5-6-3z"),
            Solid(White, "M8 24q0-8 6-3l40 25q5 4 0 8L14 79q-6 5-6-3z")
        );

    /// <summary>
    /// The second arrow is the first turned half round: a point x, y becomes 100 - x, 100 - y, as
    /// 12, 46 becomes 88, 54.
    /// </summary>
    public static Picture Swap =>
        field ??= Of(
            Solid(GuardShirt, "M12 46C12 26 26 19 42 19h20V6l30 23-30 22V38H42c-12 0-22 0-30 8z"),
            Solid(Pink, "M88 54c0 20-14 27-30 27H38v13L8 71l30-22v13h20c12 0 22 0 30-8z")
        );

    public static Picture Advertisement =>
        field ??= Of(
            Solid(White, Block(6, 32, 88, 58, 9)),
            Solid(Purple, "M5 22q-1-5 4-6L84 6q5 0 6 4l2 13L7 35z"),
            Patch(White, "M20 17l11-1 8 12-11 2zM44 13l11-1 8 13-11 1zM68 10l11-1 8 13-11 1z"),
            Solid(Bad, "M39 47q0-4 4-2l24 14q3 2 0 4L43 77q-4 2-4-2z")
        );

    public static Picture Gear =>
        field ??= Of(
            Solid(Chrome.Lighter(0.4f), Spokes(50, 50, 8, 46, 46, 34, 33, 34, 46)),
            Solid(Steel, Disc(50, 50, 15))
        );

    public static Picture SoundOn => field ??= Of(Speaker, Tube(Hazard, 7, "M65 37q9 13 0 26M79 23q20 27 0 54"));
    public static Picture SoundOff => field ??= Of(Speaker, Tube(Bad, 9, "M67 38 90 62M90 38 67 62"));
    public static Picture VibrationOn =>
        field ??= Of([.. Handset, Tube(Hazard, 6, "M16 28 8 39l8 11-8 11 8 11M84 28l8 11-8 11 8 11-8 11")]);
    public static Picture VibrationOff => field ??= Of([.. Handset, Tube(Bad, 9, "M14 82 86 18")]);

    public static Picture Warning =>
        field ??= Of(
            Solid(Hazard, "M42 12q8-12 16 0l36 64q6 13-8 13H14q-14 0-8-13z"),
            Line("M50 34v22", width: 11),
            Patch(Ink, Disc(50, 73, 6.5f))
        );

    public static Picture Question =>
        field ??= Of(Tube(Hazard, 15, "M29 32C29 8 72 8 72 32c0 17-22 14-22 29"), Solid(Hazard, Disc(50, 86, 10)));

    /// <summary>
    /// A five-pointed star reaches 48 above its centre but only about 39 below, so a centre at 54
    /// rather than 50 sets it evenly, from 6 to 93.
    /// </summary>
    public static Picture Star => field ??= Of(Solid(Hazard, Spokes(50, 54, 5, 48, 25)), Shine("M22 44 39 41 48 23"));

    public static Picture Heart =>
        field ??= Of(
            Solid(Bad, "M50 90C20 70 5 53 5 35 5 10 38 4 50 27 62 4 95 10 95 35c0 18-15 35-45 55z"),
            Shine("M16 37q0-13 13-14")
        );

    public static Picture Bolt => field ??= Of(Solid(Hazard, "M62 5 17 57h27l-8 38 47-55H55z"));

    /// <summary>An arrow along a direction whose y is up. It is lit from above whichever way it points.</summary>
    public static Picture Arrow(Vector2 direction, Color color)
    {
        // The outline points right, which is angle zero. The path is disposed on return, after the
        // turned outline has become text.
        using var path = SKPath.ParseSvgPathData(
            "M8 39q0-5 5-5h35V15q0-8 6-3l38 34q4 4 0 8L54 88q-6 5-6-3V66H13q-5 0-5-5z"
        );
        // SVG's y runs down and a positive turn is clockwise there, so the angle is negated: up is
        // 90 degrees and turns the arrow by -90. The direction's length does not matter, and a
        // zero vector leaves the arrow pointing right.
        path.Transform(SKMatrix.CreateRotation(-MathF.Atan2(direction.Y, direction.X), 50, 50));
        return Of(Solid(color, path.ToSvgPathData()));
    }

    private static Picture Badge(Color color, string mark) =>
        Of(Solid(color, Disc(50, 50, 45)), Shine("M16 40q5-19 24-24"), Tube(White, 12, mark));
}
