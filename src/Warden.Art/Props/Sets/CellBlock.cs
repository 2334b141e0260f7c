namespace Warden.Art;

/// <summary>A wall of cells, centred on the origin and facing -z, with a gallery before each upper tier.</summary>
public sealed class CellBlock : Node
{
    public CellBlock(int columns, int tiers = 1, Color? accent = null, bool furnished = true, bool night = false)
        : base(nameof(CellBlock))
    {
        for (int tier = 0; tier < tiers; tier++)
        {
            for (int column = 0; column < columns; column++)
                Put(new Cell(tier * columns + column + 1, accent, furnished, night))
                    .At((column - (columns - 1) / 2f) * Cell.Width, tier * Cell.Height);
            if (tier > 0)
                Put(Sets.Gallery(columns * Cell.Width).At(0, tier * Cell.Height));
        }
    }

    /// <summary>From left to right, the ground floor first.</summary>
    public Cell[] Cells => [.. Children.OfType<Cell>()];
}
