using Silk.NET.OpenGL;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>Draws the engine's frames with OpenGL. It serves any number of launches, and ends with its window.</summary>
public sealed class Renderer : IDisplay
{
    private const float SmallTarget = 512;

    private readonly Gpu gpu;
    private readonly Painter painter;
    private readonly Films films;
    private readonly Textures textures;
    private readonly Cache<(SKSizeI Size, bool IsMultisampled), Stage> stages;
    private readonly CameraPass cameraPass;
    private readonly OverlayPass overlayPass;
    private readonly Queue<(Rehearsal Rehearsal, bool IsMultisampled)> rehearsals = [];
    private readonly Cache<SKSizeI, Film> smallFrames;
    private readonly List<Camera> cameras = [];
    private readonly HashSet<RenderTexture> shown = [];
    private readonly Governor governor = new();
    private Letterbox box;
    private Film frame;
    private Scene? scene;

    internal Renderer(GL gl)
    {
        gpu = new(gl);
        painter = new(gpu);
        films = new(gpu);
        textures = new(gpu, films);
        stages = new(key =>
            key.IsMultisampled ? new MultisampledStage(gpu, key.Size) : new FilteredStage(gpu, key.Size, painter)
        );
        cameraPass = new(gpu, painter, textures);
        overlayPass = new(gpu, painter, textures);
        smallFrames = new(size => new(gpu, size));
        rehearsals.Enqueue((new(gpu, painter, textures, cameraPass), IsMultisampled: true));
        if (gpu.IsSoftware)
            rehearsals.Enqueue((new(gpu, painter, textures, cameraPass), IsMultisampled: false));
        frame = new(gpu, new(1, 1));
    }

    /// <summary>Triangles sent in the last frame, for shadows and second cameras too.</summary>
    public int Triangles => gpu.Triangles;
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>Meshes, textures and framebuffers held in the GL context.</summary>
    public int LiveObjects => gpu.LiveObjects;
    public long LiveBytes => gpu.LiveBytes;

    /// <summary>Whether a scene that a software rasteriser presents too slowly is drawn at a lower quality.</summary>
    public bool KeepsPace { get; set; }
    public Quality Quality => KeepsPace ? governor.Quality : Quality.Best;

    /// <summary>Frames are being spent on readying shaders.</summary>
    public bool IsRehearsing => KeepsPace && Lull.IsOn && rehearsals.Count > 0;

    internal SKSizeI WindowSize { get; set; }

    public void Draw()
    {
        bool isNewScene = scene != Scenes.Current;
        scene = Scenes.Current;
        films.Sweep(hasSceneEnded: isNewScene);
        bool isResized = FitWindow();

        governor.BeginFrame(afresh: isNewScene || isResized);
        gpu.BeginFrame();
        if (IsRehearsing)
            Rehearse();
        overlayPass.Gather();
        cameras.CopyInOrder(Camera.All, static camera => camera.Order);
        DrawTargets();
        DrawScreen();
        overlayPass.Draw(frame);

        bool strict = isNewScene || isResized;
        painter.EndFrame(strict);
        textures.EndFrame(strict);
        stages.EndFrame(strict);
        smallFrames.EndFrame(strict);
    }

    public void Copy(Rect screenArea, RenderTexture into)
    {
        var area = box.ToPixels(screenArea);
        if (area.Width > 0 && area.Height > 0)
            frame.CopyTo(films.ToWrite(into, area.Size), area, SKRectI.Create(area.Size));
    }

    public void Expect(Texture texture) => textures.Expect(texture);

    /// <summary>Waits until all that has been asked for is drawn, for the sake of timing it.</summary>
    public void Finish() => gpu.Gl.Finish();

    /// <summary>The frame drawn last, without the bars around it.</summary>
    public SKBitmap ReadFrame() => frame.Read();

    internal void CopyFrameToWindow()
    {
        if (gpu.IsSoftware)
        {
            Finish();
            if (!Lull.IsOn)
                governor.EndFrame();
        }

        var place = box.Picture;
        if (place.Size != WindowSize)
        {
            gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            frame.Clear(Color.Black);
        }

        // The window alone keeps its bottom row first.
        var flipped = place with
        {
            Top = WindowSize.Height - place.Top,
            Bottom = WindowSize.Height - place.Bottom,
        };
        frame.CopyTo(null, SKRectI.Create(frame.Size), flipped);
    }

    private static bool IsDue(Camera camera) =>
        camera.IsStale || camera.RedrawInterval > 0 && Clock.Frame % camera.RedrawInterval == 0;

    /// <summary>A camera that draws its target once, when asked.</summary>
    private static bool IsPicture(Camera camera) => camera is { Target: not null, RedrawInterval: 0 };

    /// <summary>
    /// A picture in view is drawn at once. One that nothing shows yet may wait: such pictures are drawn one a frame, and
    /// only in a frame that draws no other picture, so that a scene that takes many at once doesn't stall its first frame.
    /// </summary>
    private void DrawTargets()
    {
        int picturesDue = 0;
        foreach (var camera in cameras)
            picturesDue += IsPicture(camera) && camera.IsStale ? 1 : 0;
        bool mayWait = picturesDue > 1;
        if (mayWait)
            NoteShown();

        Camera? unseen = null;
        bool hasDrawnPicture = false;
        foreach (var camera in cameras)
        {
            if (camera.Target is not { } target || !IsDue(camera))
                continue;
            if (mayWait && IsPicture(camera) && !shown.Contains(target))
                unseen ??= camera;
            else
            {
                DrawTarget(camera, target);
                hasDrawnPicture |= IsPicture(camera);
            }
        }
        if (unseen is not null && !hasDrawnPicture)
            DrawTarget(unseen, unseen.Target!);
    }

    /// <summary>Finds what the screen, and the other targets due this frame, are about to show.</summary>
    private void NoteShown()
    {
        shown.Clear();
        overlayPass.NoteShown(shown);
        foreach (var camera in cameras)
            if (camera.Target is null ? !ScreenCover.IsUp : !IsPicture(camera) && IsDue(camera))
                cameraPass.NoteShown(camera, shown);
    }

    private void Rehearse()
    {
        var (rehearsal, isMultisampled) = rehearsals.Peek();
        rehearsal.Advance(stages[(new(64, 64), isMultisampled)]);
        if (rehearsal.IsOver)
            rehearsals.Dequeue();
    }

    private bool FitWindow()
    {
        box = new(WindowSize, Screen.Shape);
        textures.Density = box.Density;
        if (frame.Size == box.Picture.Size)
            return false;

        frame.Dispose();
        frame = new(gpu, box.Picture.Size);
        return true;
    }

    private void DrawTarget(Camera camera, RenderTexture target)
    {
        // A large target is sized in screen units, and a small window would never show all its pixels.
        float scale = Maths.Clamp01(
            MathF.Max(box.Density * 1.25f, SmallTarget / MathF.Max(target.Width, target.Height))
        );

        // A live picture is shown within the screen's, and so needs no more pixels than the screen's picture has.
        if (camera.IsLive)
            scale *= Governor.ScaleAt(Quality);
        var size = new SKSizeI((int)MathF.Ceiling(target.Width * scale), (int)MathF.Ceiling(target.Height * scale));
        var quality = camera is { RedrawInterval: 0, IsLive: false } ? Quality.Best : Quality;
        var stage = stages[(size, quality == Quality.Best)];
        if (camera.Background is null)
            RestoreStage(stage, films.Of(target));
        cameraPass.Draw(camera, stage, camera.Background, quality);
        stage.Develop(films.ToWrite(target, size));
        camera.IsStale = false;
    }

    /// <summary>Targets of one size share a stage, so a camera that draws over its target needs the picture back.</summary>
    private static void RestoreStage(Stage stage, Film? film)
    {
        stage.Bind();
        if (film?.Size == stage.Size)
            film.CopyTo(stage);
        else
            stage.Clear(Color.Clear);
    }

    private void DrawScreen()
    {
        float scale = Governor.ScaleAt(Quality);
        var size = new SKSizeI(
            (int)MathF.Ceiling(frame.Size.Width * scale),
            (int)MathF.Ceiling(frame.Size.Height * scale)
        );
        Stage? stage = null;
        foreach (var camera in cameras)
        {
            if (camera.Target is not null || ScreenCover.IsUp)
                continue;
            var background = camera.Background?.WithAlpha(1) ?? (stage is null ? Color.Black : null);
            cameraPass.Draw(camera, stage ??= stages[(size, Quality == Quality.Best)], background, Quality);
        }

        frame.Bind();
        if (stage is null)
            frame.Clear(Color.Black);
        else if (size == frame.Size)
            stage.Develop(frame);
        else
        {
            var small = smallFrames[size];
            stage.Develop(small);
            small.CopyTo(frame);
        }
    }
}
