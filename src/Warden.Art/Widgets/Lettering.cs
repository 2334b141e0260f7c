namespace Warden.Art;

/// <summary>The game's two ways of writing. Nothing a player must read is under size 40.</summary>
public static class Lettering
{
    /// <summary>Thick and outlined in ink, so that it reads on anything. White unless told otherwise.</summary>
    public static TextStyle Title(float size, Color? color = null) =>
        new(size, color ?? Color.White)
        {
            Thickening = 0.016f,
            Outline = 0.105f,
            Drop = 0.07f,
            OutlineColor = Palette.Ink,
            LineHeight = 1.15f,
        };

    /// <summary>Plain ink, for panels, bubbles and paper.</summary>
    public static TextStyle Body(float size) => new(size, Palette.Ink);
}
