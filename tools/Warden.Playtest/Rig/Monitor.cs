using System.Diagnostics;
using SkiaSharp;
using Warden.Desktop;

namespace Warden.Playtest;

/// <summary>A real window that draws only some of the frames, since drawing never changes the game.</summary>
public sealed class Monitor(int height) : IDisplay, IDisposable
{
    private readonly GameWindow window = new(ScreenShape.Tall, height);
    private bool isCurrent;

    public Renderer Renderer => window.Renderer;

    /// <summary>Whether the frame under way is to be drawn.</summary>
    public Func<bool> Draws { get; set; } = () => Clock.Frame % 30 == 0;

    /// <summary>How long the last frame took to draw and show; zero if it was passed over.</summary>
    public TimeSpan DrawTime { get; private set; }

    public void Fit(ScreenShape shape) => window.Resize(shape, height);

    public SKBitmap Photograph()
    {
        CatchUp();
        return Renderer.ReadFrame();
    }

    public void Dispose() => window.Dispose();

    void IDisplay.Draw()
    {
        (isCurrent, DrawTime) = (false, TimeSpan.Zero);
        if (Draws() || IsAPortraitWaiting())
            CatchUp();
    }

    void IDisplay.Copy(Rect screenArea, RenderTexture into)
    {
        CatchUp();
        Renderer.Copy(screenArea, into);
    }

    void IDisplay.Expect(Texture texture) => Renderer.Expect(texture);

    // Its sitter may be gone by the next frame.
    private static bool IsAPortraitWaiting()
    {
        foreach (var camera in Camera.All)
            if (camera is { Target: not null, RedrawInterval: 0, IsStale: true })
                return true;
        return false;
    }

    private void CatchUp()
    {
        if (isCurrent)
            return;

        long start = Stopwatch.GetTimestamp();
        Renderer.Draw();
        window.Present();
        Renderer.Finish();
        (isCurrent, DrawTime) = (true, Stopwatch.GetElapsedTime(start));
    }
}
