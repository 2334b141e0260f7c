/*
 * Spatters a finished texture with mud, one layer for each step of grime. Draw calls Mud after the
 * skin and clothes are painted, and Mud places splats on all four panels and has Splat draw them.
 * Positions and sizes come from the layer and the splat's index, with nothing kept between calls.
 */
namespace Warden.Art;

internal sealed partial class Print
{
    private static readonly Color[] Muds = [Color.Hex(0x8a6238), Color.Hex(0x54381f), Color.Hex(0x6b7a2c)];

    /// <summary>Each layer has splats of its own, so that washing one off leaves the others where they were.</summary>
    private void Mud(int layer)
    {
        var mud = Muds[layer % Muds.Length].WithAlpha(0.9f);
        Splatter(ClothPanel.Head, count: 5, largest: 4.4f);
        Splatter(ClothPanel.Trunk, count: 10, largest: 6);
        Splatter(ClothPanel.Arm, count: 3, largest: 4.5f);
        Splatter(ClothPanel.Leg, count: 4, largest: 5.5f);

        void Splatter(ClothPanel panel, int count, float largest) =>
            panel.Draw(
                canvas,
                () =>
                {
                    for (int i = 0; i < count; i++)
                    {
                        // Counts stay below 31, so splats on one panel never share a seed.
                        int seed = layer * 31 + i;
                        // Each splat has its own slot across the panel, and each layer starts a
                        // third of a slot further on. With layer 0, i = 2, count 5 and a scatter
                        // of 0.5, across is about -0.067; on the head x is then about -8.7, and
                        // the splat is left out.
                        float across = (i + (layer + Kit.Scatter(seed)) / Muds.Length) / count % 1 - 0.5f;
                        float up = Maths.Wrap(0.618f * i + 0.37f * layer, 1);
                        float x = across * (panel.Width - 2 * largest);

                        // Over the nose, a splat reads as a wound.
                        if (panel == ClothPanel.Head && MathF.Abs(x) < 10)
                            continue;
                        Splat(
                            x,
                            Maths.Mix(panel.Bottom + 12, panel.Top - 10, up),
                            largest * Maths.Mix(0.65f, 1, Kit.Scatter(seed, 2)),
                            mud,
                            seed
                        );
                    }
                }
            );
    }

    private void Splat(float x, float y, float radius, Color mud, int seed)
    {
        canvas.Oval(x, y, radius, radius * 0.8f, mud);
        // A drip: y grows upward, so it runs down, to twice as far as the oval's lower edge.
        canvas.Line(x, y, x, y - radius * 1.6f, mud, radius * 0.4f);
        for (int lobe = 0; lobe < 6; lobe++)
        {
            float angle = 60 * (lobe + Kit.Scatter(seed, lobe));
            // Lobes 0 and 3 are small specks thrown clear of the splat; the others overlap its rim
            // and make it uneven.
            bool isFleck = lobe % 3 == 0;
            float reach = radius * (isFleck ? 1.5f : 0.75f);
            canvas.Circle(
                x + reach * Maths.Sin(angle),
                y + reach * Maths.Cos(angle),
                radius * (isFleck ? 0.18f : 0.45f),
                mud
            );
        }
    }
}
