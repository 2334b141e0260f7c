using SkiaSharp;

namespace Warden.Playtest;

/// <summary>The pictures of one run: each moment as a file of its own, and a contact sheet of them.</summary>
public sealed class Album(Monitor monitor, string folder, string name) : IDisposable
{
    private const int MostOnASheet = 8;
    private const int CaptionHeight = 36;
    private const int Gap = 6;

    private readonly HashSet<string> asked = [];
    private readonly List<(string Label, float Due)> pending = [];
    private readonly List<(string Label, SKBitmap Frame)> shots = [];

    public void Request(string label, float after)
    {
        if (!asked.Add(label))
            return;
        pending.Add((label, Clock.RealTime + after));
        Advance();
    }

    public void Advance()
    {
        foreach (var (label, _) in pending.Where(request => request.Due <= Clock.RealTime))
        {
            Take(label);
            if (IsBlank(shots[^1].Frame))
                throw new PlaytestFailure($"The frame at \"{label}\" is blank.");
        }
        pending.RemoveAll(request => request.Due <= Clock.RealTime);
    }

    public void Take(string label) => shots.Add((label, monitor.Photograph()));

    /// <summary>Writes the files, also after a failure, when they are needed most.</summary>
    public void Dispose()
    {
        if (shots.Count == 0)
            return;

        string frames = Path.Combine(folder, name);
        if (Directory.Exists(frames))
            Array.ForEach(Directory.GetFiles(frames, "*.png"), File.Delete);
        Directory.CreateDirectory(frames);
        foreach (var (index, (label, frame)) in shots.Index())
            Save(frame, Path.Combine(frames, $"{index + 1:00}-{label.Replace(' ', '-')}.png"));

        using var sheet = ContactSheet();
        Save(sheet, frames + ".png");
        shots.ForEach(shot => shot.Frame.Dispose());
    }

    private static bool IsBlank(SKBitmap frame) => frame.Pixels.Where((_, i) => i % 97 == 0).Distinct().Count() < 16;

    private static void Save(SKBitmap bitmap, string path)
    {
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    private SKBitmap ContactSheet()
    {
        int count = Math.Min(shots.Count, MostOnASheet);
        int columns = count <= 4 ? count : (count + 1) / 2;
        var (width, height) = (shots[0].Frame.Width, shots[0].Frame.Height);
        var cell = new SKSizeI(width + Gap, height + CaptionHeight);

        return new Picture(
            columns * cell.Width - Gap,
            (count + columns - 1) / columns * cell.Height,
            canvas =>
            {
                canvas.Fill(Palette.Ink);
                for (int i = 0; i < count; i++)
                {
                    var (label, frame) = shots[i * (shots.Count - 1) / Math.Max(count - 1, 1)];
                    var (x, y) = (i % columns * cell.Width, i / columns * cell.Height);
                    canvas.Text(label, x, y, width, CaptionHeight, new(22, Color.White));
                    using var image = SKImage.FromBitmap(frame);
                    canvas.DrawImage(image, x, y + CaptionHeight, SKSamplingOptions.Default);
                }
            }
        ).Rasterise();
    }
}
