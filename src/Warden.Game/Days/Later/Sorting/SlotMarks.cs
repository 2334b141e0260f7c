using static Warden.Art.Shape;

namespace Warden;

/// <summary>What shows that a slot is free and that a pack is done. Both face -z.</summary>
internal static class SlotMarks
{
    private const float DashPitch = 0.05f;

    public static Node Dotted(float width, float height, Color color) =>
        Kit.Luminous(
            () => [Dashes(width, color).Row(2, 0, height), Dashes(height, color).Turned(0, 0, 90).Row(2, width)],
            (width, height, color)
        );

    public static Node Tick(float size) => new Node("Done").Holding(Widgets.Tick().InWorld(size)).Hidden();

    private static Shape Dashes(float length, Color color)
    {
        int count = (int)MathF.Round(length / DashPitch);
        return Quad(0.6f * length / count, 0.013f, color).Row(count, length / count);
    }
}
