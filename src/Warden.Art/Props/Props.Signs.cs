using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

public static partial class Props
{
    private const int SignUnitsPerMetre = 260;

    /// <summary>A plate with a few words on it, white on a dark colour and ink on a light one.</summary>
    public static Node Sign(string words, Color? color = null, float width = 1.2f, float height = 0.36f)
    {
        var plate = color ?? Navy;
        var letters = plate.R + 2 * plate.G > 2.2f ? Ink : Color.White;
        var (across, down) = ((int)(width * SignUnitsPerMetre), (int)(height * SignUnitsPerMetre));
        var face = Once(
            () =>
                new Picture(
                    across,
                    down,
                    c =>
                    {
                        c.Fill(plate);
                        c.Box(3, 3, across - 6, down - 6, Brush.Stroke(letters, 4), 8);
                        c.Text(words, 12, 7, across - 24, down - 14, new TextStyle(down * 0.62f, letters));
                    }
                ),
            (words, plate, across, down)
        );
        return Framed(face, width, height, plate, 0.025f).Named(nameof(Sign));
    }

    /// <summary>0.6 by 0.8. <see cref="Prints"/> has several.</summary>
    public static Node Poster(Texture picture) => Framed(picture, 0.6f, 0.8f, Paper, 0.02f).Named(nameof(Poster));

    /// <summary>1.4 by 0.95.</summary>
    public static Node NoticeBoard() => Framed(Prints.Notices, 1.3f, 0.85f, DarkWood).Named(nameof(NoticeBoard));

    /// <summary>Any picture, to hang on a wall by its centre.</summary>
    public static Node Framed(Texture picture, float width, float height, Color frame, float border = 0.055f) =>
        Backdrop(() => Box(width + 2 * border, height + 2 * border, 0.06f, frame), (width, height, frame, border))
            .Holding(Display.Print(width, height, picture).At(0, 0, -0.033f));
}
