/*
 * Photographs the moments of a run and sums them up on a contact sheet. Request queues a label
 * with a due time, and Advance, which has to be called after each frame, passes the due ones to
 * Keep, which writes the file and notes its path. Dispose reads some of those files back for the
 * sheet, so they must still be there at the end.
 */
using SkiaSharp;

namespace Warden.Playtest;

/// <summary>
/// The pictures of one run: each moment as a file of its own, written as it is taken so that a long run holds none of
/// them, and a contact sheet of them.
/// </summary>
public sealed class Album(Monitor monitor, string folder, string name) : IDisposable
{
    private const int MostOnASheet = 8;
    private const int CaptionHeight = 36;
    private const int Gap = 6;

    private readonly HashSet<string> asked = [];
    private readonly List<(string Label, float Due)> pending = [];
    private readonly List<(string Label, string File)> shots = [];

    private string Frames => Path.Combine(folder, name);

    public void Request(string label, float after)
    {
        // A label counts from its first request, even before its picture is taken, so players may
        // ask for the same moment at every frame.
        if (!asked.Add(label))
            return;
        pending.Add((label, Clock.RealTime + after));
        // A request with no delay is met here, with the frame as it stands, before the caller does
        // anything else.
        Advance();
    }

    public void Advance()
    {
        foreach (var (label, _) in pending.Where(request => request.Due <= Clock.RealTime))
        {
            bool isBlank = Keep(label);
            // Keep has already written and listed the picture, so the blank frame still appears on
            // the sheet.
            if (isBlank)
                throw new PlaytestFailure($"The frame at \"{label}\" is blank.");
        }
        pending.RemoveAll(request => request.Due <= Clock.RealTime);
    }

    /// <summary>
    /// Skips both the check for repeated labels and the one for blank frames.
    /// </summary>
    public void Take(string label) => Keep(label);

    /// <summary>Writes the contact sheet, also after a failure, when it is needed most.</summary>
    public void Dispose()
    {
        if (shots.Count == 0)
            return;
        using var sheet = ContactSheet();
        // The sheet lies beside the folder of frames, not in it, so the clearing in Keep doesn't
        // touch it.
        Save(sheet, Frames + ".png");
    }

    /// <summary>Writes a picture of the frame, and tells whether it is blank.</summary>
    private bool Keep(string label)
    {
        // What an earlier run left belongs to another game.
        if (shots.Count == 0)
        {
            if (Directory.Exists(Frames))
                Array.ForEach(Directory.GetFiles(Frames, "*.png"), File.Delete);
            Directory.CreateDirectory(Frames);
        }

        using var frame = monitor.Photograph();
        // The label becomes part of the file name, as in "01-the-hint.png", so it may hold only
        // characters that a path allows.
        string file = Path.Combine(Frames, $"{shots.Count + 1:00}-{label.Replace(' ', '-')}.png");
        Save(frame, file);
        shots.Add((label, file));
        return IsBlank(frame);
    }

    /// <summary>
    /// Samples every 97th pixel and calls the frame blank when fewer than 16 colours turn up, so a
    /// few flat areas of colour don't pass for a picture.
    /// </summary>
    private static bool IsBlank(SKBitmap frame) => frame.Pixels.Where((_, i) => i % 97 == 0).Distinct().Count() < 16;

    private static void Save(SKBitmap bitmap, string path)
    {
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    private SKBitmap ContactSheet()
    {
        // Spreads the choice evenly from the first shot to the last: 20 shots give indices 0, 2,
        // 5, 8, 10, 13, 16 and 19. The Max avoids a division by zero when there is just one.
        int count = Math.Min(shots.Count, MostOnASheet);
        (string Label, string File)[] chosen =
        [
            .. Enumerable.Range(0, count).Select(i => shots[i * (shots.Count - 1) / Math.Max(count - 1, 1)]),
        ];
        SKBitmap[] frames = [.. chosen.Select(shot => SKBitmap.Decode(shot.File))];
        string[] labels = [.. chosen.Select(shot => shot.Label)];
        try
        {
            // Up to four pictures share one row and more are split over two: five make rows of
            // three and two.
            int columns = count <= 4 ? count : (count + 1) / 2;
            // The first frame's size sets every cell, which relies on all frames being equally
            // large.
            var (width, height) = (frames[0].Width, frames[0].Height);
            var cell = new SKSizeI(width + Gap, height + CaptionHeight);

            return new Picture(
                columns * cell.Width - Gap,
                (count + columns - 1) / columns * cell.Height,
                canvas =>
                {
                    canvas.Fill(Palette.Ink);
                    for (int i = 0; i < count; i++)
                    {
                        var (x, y) = (i % columns * cell.Width, i / columns * cell.Height);
                        canvas.Text(labels[i], x, y, width, CaptionHeight, new(22, Color.White));
                        using var image = SKImage.FromBitmap(frames[i]);
                        canvas.DrawImage(image, x, y + CaptionHeight, SKSamplingOptions.Default);
                    }
                }
            ).Rasterise();
        }
        finally
        {
            // The frames may go only after Rasterise, because the drawing callback reads them.
            Array.ForEach(frames, frame => frame.Dispose());
        }
    }
}
