/*
 * Defines the crimes as ready-made records, four thefts and four murders, each with a harmless
 * story and an icon. The story reads on from the crime's type, as in "theft" followed by "of 40
 * doughnuts", so it has to begin with "of". Each property is set once, so its readers share one
 * record.
 */
using static Warden.Art.Palette;
using static Warden.Art.Sticker;

namespace Warden;

/// <summary>What a newcomer is in for.</summary>
public sealed record Crime(CrimeType Type, string Story, Picture Icon)
{
    public static Crime Doughnuts { get; } =
        new(
            CrimeType.Theft,
            "of 40 doughnuts",
            Of(
                Tube(Pink, 24, Disc(50, 50, 28)),
                Line("M30 30l6-4M58 20l7 3M76 44l2 7M66 72l-6 4M36 74l-6-4M22 52l1-7", Color.White, 4)
            )
        );

    public static Crime Crown { get; } =
        new(
            CrimeType.Theft,
            "of a royal crown",
            Of(Solid(Gold, "M16 80L8 26l24 22l18-32l18 32l24-22l-8 54z"), Patch(Bad, Disc(50, 62, 8)))
        );

    public static Crime Diamond { get; } =
        new(
            CrimeType.Theft,
            "of a huge diamond",
            Of(
                Solid(Sky, "M28 18h44l20 24L50 90L8 42z"),
                Line("M14 42h72M40 22l-6 20l16 42l16-42l-6-20", Color.White, 3)
            )
        );

    public static Crime Socks { get; } =
        new(
            CrimeType.Theft,
            "of every left sock",
            Of(
                Solid(Info, "M44 8h34v48q0 10-8 16L42 90q-16 6-24-6q-6-12 6-20l20-14z"),
                Line("M49 20h24M49 32h24", Color.White, 6)
            )
        );

    /// <summary>
    /// The stems end at x = 38 and 80, and the discs reach 41 and 83, so notes and stems join.
    /// </summary>
    public static Crime Ballad { get; } =
        new(
            CrimeType.Murder,
            "of a lovely ballad",
            Of(Tube(Purple, 8, "M38 74V22l42-10v52"), Solid(Purple, Disc(26, 76, 15)), Solid(Purple, Disc(68, 66, 15)))
        );

    /// <summary>
    /// The stem starts at y = 60, below the pot's rim at 58, and the pot comes last to cover its
    /// foot.
    /// </summary>
    public static Crime HousePlant { get; } =
        new(
            CrimeType.Murder,
            "of a house plant",
            Of(
                Tube(Leaf, 7, "M42 60V30q2-20 20-16q12 4 12 20"),
                Solid(Hazard, Disc(74, 42, 12)),
                Solid(Jumpsuit, "M20 58h46l-7 34H27z")
            )
        );

    public static Crime AlarmClock { get; } = new(CrimeType.Murder, "of an alarm clock", Icons.Clock);
    public static Crime Soup { get; } = new(CrimeType.Murder, "of a good dinner", Icons.Meal);
}
