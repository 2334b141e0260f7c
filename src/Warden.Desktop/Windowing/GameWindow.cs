using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Warden.Desktop;

/// <summary>The window and its renderer. Use it from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float IconSize = 128;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool hasAppeared;

    /// <summary>Opens a window that the given screen just fills.</summary>
    public GameWindow(ScreenShape shape, int height = 975)
        : this(Letterbox.WindowFor(shape, height)) { }

    /// <summary>Opens a window of a size or, without one, a tall one fitted to the display.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(SKSizeI? size)
    {
        NativeHeap.ReturnWhatIsFreed();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException($"{Boot.Title} needs a display, and none could be opened.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var wanted = size ?? FittedToDisplay();
        window = SDL_CreateWindow(Boot.Title, wanted.Width, wanted.Height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"{Boot.Title} needs OpenGL 3.3, which is not available: {SDL_GetError()}");

        SDL_GL_SetSwapInterval(0);
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name))) { WindowSize = PixelSize };
    }

    public Renderer Renderer { get; }

    public SKSizeI PixelSize
    {
        get
        {
            var (width, height) = (0, 0);
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Makes the window one that the given screen just fills.</summary>
    public void Resize(ScreenShape shape, int height = 975)
    {
        var size = Letterbox.WindowFor(shape, height);
        SDL_SetWindowSize(window, size.Width, size.Height);
        SDL_SyncWindow(window);
        Present();
    }

    /// <summary>Shows the frame drawn last. The window itself first appears with it, never empty.</summary>
    public void Present()
    {
        if (!hasAppeared)
            hasAppeared = SDL_ShowWindow(window);
        Renderer.CopyFrameToWindow();
        SDL_GL_SwapWindow(window);
        SDL_PumpEvents();
        Renderer.WindowSize = PixelSize;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>From now on frames are shown in step with the display, so that they never tear.</summary>
    internal void KeepStepWithDisplay() => SDL_GL_SetSwapInterval(1);

    internal void SetIcon(Picture icon)
    {
        using var drawn = icon.Rasterise(IconSize / icon.Width);
        using var straight = new SKBitmap(drawn.Info.WithAlphaType(SKAlphaType.Unpremul));
        drawn.PeekPixels().ReadPixels(straight.PeekPixels());
        var (pixels, format) = (straight.GetPixels(), SDL_PIXELFORMAT_RGBA32);
        var surface = SDL_CreateSurfaceFrom(straight.Width, straight.Height, format, pixels, straight.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The point of the logical screen under a point of the window.</summary>
    internal Vector2 ToScreen(float x, float y) =>
        new Letterbox(PixelSize, Screen.Shape).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    private static SKSizeI FittedToDisplay()
    {
        const float ShareOfDisplay = 0.9f;

        SDL_Rect usable;
        int room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h : 1080;
        return Letterbox.WindowFor(ScreenShape.Tall, (int)(room * ShareOfDisplay));
    }
}
