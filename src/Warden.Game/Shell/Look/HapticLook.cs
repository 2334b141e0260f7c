/*
 * Builds the visible side of the vibrations: four glowing strips along the screen's edges, and the
 * table that gives each kind its colour, beats and pitch. The strips share one picture and go to
 * the EdgePulse, which the HapticManager receives together with the table.
 */
namespace Warden;

/// <summary>How the seven kinds of vibration show. Good and bad differ in rhythm and pitch as well as in colour.</summary>
internal static class HapticLook
{
    /// <summary>
    /// How far the glow reaches in from the edge.
    /// </summary>
    private const int Depth = 130;

    /// <summary>
    /// Only 8 wide, since it looks the same all along and is stretched to the strip's length. The
    /// second gradient brightens the outer 40 percent, so the light gathers at the rim.
    /// </summary>
    private static readonly Picture Glow = new(
        8,
        Depth,
        c =>
        {
            c.Box(0, 0, 8, Depth, Color.White.WithAlpha(0).To(Color.White.WithAlpha(0.7f)));
            c.Box(0, Depth * 0.6f, 8, Depth * 0.4f, Color.White.WithAlpha(0).To(Color.White));
        }
    );

    public static Node Build()
    {
        var parent = new Node(nameof(HapticManager));
        var edge = parent.Put(new Canvas(CanvasOrder.EdgePulse).Hidden());

        // The strip pivots on its bright lower side, so the turn lays that side along the given
        // edge. The length is measured before the turn, which is why the left and right strips
        // take the screen's height.
        Image Side(Vector2 anchor, float length, float turn) =>
            edge.Put(new UiRect(length, Depth).Pivoted(Anchor.Bottom).Anchored(anchor).Turned(0, 0, turn))
                .Add(new Image(Glow));

        Image[] glows =
        [
            Side(Anchor.Bottom, Screen.Width, 0),
            Side(Anchor.Right, Screen.Height, 90),
            Side(Anchor.Top, Screen.Width, 180),
            Side(Anchor.Left, Screen.Height, 270),
        ];
        // Heavier impacts beat longer and lower: 0.2, 0.26 and 0.36 at pitches 1.5, 1.2 and 0.9.
        // Success is one long high beat, while Warning and Failure have two.
        return parent.With(
            new HapticManager
            {
                Edge = edge.Add(new EdgePulse { Glows = glows }),
                Vibrations = new Dictionary<HapticType, Vibration>
                {
                    [HapticType.Selection] = new(Palette.Sky, 0.25f, Beats: 1, BeatTime: 0.16f, Pitch: 1.9f),
                    [HapticType.LightImpact] = new(Color.White, 0.35f, Beats: 1, BeatTime: 0.2f, Pitch: 1.5f),
                    [HapticType.MediumImpact] = new(Color.White, 0.6f, Beats: 1, BeatTime: 0.26f, Pitch: 1.2f),
                    [HapticType.HeavyImpact] = new(Palette.Ink, 0.9f, Beats: 1, BeatTime: 0.36f, Pitch: 0.9f),
                    [HapticType.Success] = new(
                        Palette.Good.Lighter(0.15f),
                        0.75f,
                        Beats: 1,
                        BeatTime: 0.5f,
                        Pitch: 1.7f
                    ),
                    [HapticType.Warning] = new(Palette.Gold, 0.8f, Beats: 2, BeatTime: 0.18f, Pitch: 1.1f),
                    [HapticType.Failure] = new(Palette.Bad, 1, Beats: 2, BeatTime: 0.26f, Pitch: 0.8f),
                },
            }
        );
    }
}
