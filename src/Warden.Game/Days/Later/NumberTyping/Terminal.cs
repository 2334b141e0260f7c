/*
 * Builds the pictures and small models for a registry desk: printer, keypad, keys, ticket and
 * tray. The two pictures are made once and kept, while the methods return nodes sized in the same
 * units, with flat faces set a hair clear of the solid behind them. Key and OnKey both build on
 * KeyHeight, which keeps a legend just above its key.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day22;

/// <summary>The parts of the registry's computer.</summary>
internal static class Terminal
{
    public const float PrinterHeight = 0.1f;
    public const float KeyDepth = 0.14f;

    private const float KeyHeight = 0.05f;

    public static Picture Desktop { get; } =
        new(
            540,
            360,
            c =>
            {
                c.Box(0, 0, 540, 360, Info.To(Navy));
                c.Text("PRISONER No.", 20, 18, 500, 70, new TextStyle(58, Color.White));
                c.Box(20, 104, 500, 176, Night.Outlined(Sky, 6), 20);
                c.Text("LOCK-UP 3000", 20, 294, 500, 54, new TextStyle(40, Sky));
            }
        );

    public static Picture Receipt { get; } =
        new(
            340,
            300,
            c =>
            {
                c.Fill(Paper);
                c.Text("WELCOME!", 16, 22, 308, 60, new TextStyle(52, Navy));
                c.Line(24, 88, 316, 88, Navy, 4);
                c.Text("1 bunk, 1 spoon", 16, 98, 308, 50, new TextStyle(38, Ink));
                c.Picture(Prints.Stamp("BOOKED", Good), 30, 156, 280, 130);
            }
        );

    /// <summary>The monitor stands on it, and sheets come out of its front, 0.18 from its middle.</summary>
    public static Node Printer() =>
        Solid(() =>
            [
                Box(0.48f, PrinterHeight, 0.36f, Purple, 0.025f, 2).At(0, PrinterHeight / 2),
                Quad(0.39f, 0.036f, Night).At(0, 0.036f, -0.182f),
                Disc(0.014f, Good.Lighter(0.3f), 10).At(0.19f, PrinterHeight + 0.002f, -0.13f),
                Disc(0.014f, Hazard, 10).At(-0.19f, PrinterHeight + 0.002f, -0.13f),
            ]
        );

    /// <summary>
    /// The box is centred at half its height of 0.036, so it stands on y 0. The tile lies 0.002
    /// above its top, because two faces at one height would flicker.
    /// </summary>
    public static Node Keypad() =>
        Solid(() =>
            [Box(0.69f, 0.036f, 0.345f, Purple, 0.018f, 2).At(0, 0.018f), Tile(0.65f, 0.31f, Ink).At(0, 0.038f)]
        );

    /// <summary>
    /// Swell is added to all three sides while the centre stays at half of KeyHeight, so the key
    /// grows downwards as much as upwards: a swell of 0.01 lifts the top from 0.05 to 0.055.
    /// </summary>
    public static Node Key(float width, float depth, Color color, float swell = 0) =>
        Solid(
            () =>
                Box(width + swell, KeyHeight + swell, depth + swell, color, 0.02f, 2).At(0, KeyHeight / 2).Shaded(0.3f),
            (width, depth, color, swell)
        );

    /// <summary>
    /// At 0.055 the legend clears a plain key by 0.005; a swell above 0.01 would bury it.
    /// </summary>
    public static Node OnKey(UiRect legend, float width) =>
        legend.InWorld(width).At(0, KeyHeight + 0.005f, -0.008f).Turned(90, 0, 0);

    /// <summary>Upright, and small enough to hide inside the monitor.</summary>
    public static Node Ticket() =>
        Solid(() =>
            [Box(0.58f, 0.24f, 0.024f, Hazard, 0.012f), Quad(0.53f, 0.165f, Color.White).At(0, 0.012f, -0.014f)]
        );

    /// <summary>
    /// The board's top is y 0. The foot reaches from -0.12 up to -0.01, overlapping the board so
    /// that no gap shows.
    /// </summary>
    public static Node Tray() =>
        Solid(() =>
            [
                Box(0.43f, 0.016f, 0.64f, DarkWood).At(0, -0.008f),
                Tile(0.39f, 0.6f, Navy).At(0, 0.001f),
                Box(0.43f, 0.035f, 0.02f, DarkWood).At(0, 0, -0.32f),
                Box(0.38f, 0.11f, 0.03f, DarkWood).At(0, -0.065f, 0.26f),
            ]
        );
}
