using System.Diagnostics;

namespace Warden.Desktop;

/// <summary>Joins the game to a window, a speaker and a pad, and runs it until it is closed.</summary>
internal static class Game
{
    public static void Play(Options options)
    {
        using var window = new GameWindow(options.Size);
        using var audio = AudioOut.TryOpen();
        using var pad = new Pad();
        using var events = new Events(window, reportsKeys: options.Mechanic is not null);
        using var launch = new Launch(
            new()
            {
                Shape = Letterbox.ShapeNearest(window.PixelSize),
                Seed = options.Seed ?? Random.Shared.Next(),
                DataFolder = options.DataFolder,
                Display = window.Renderer,
                Mixer = audio?.Mixer,
                Pad = pad,
                Verbose = options.Verbose,
            }
        );
        Log.Debug($"Seed {Launch.Options.Seed}, {Screen.Shape} screen, {(audio is null ? "no sound" : "sound")}");
        Boot.Start(options.Mechanic);

        launch.Step(Pacer.FrameTime);
        window.Present();

        // What the first frame can do without comes after it.
        window.SetIcon(Boot.Icon);
        window.KeepStepWithDisplay();
        window.Renderer.KeepsPace = true;
        pad.Connect();

        var pacer = new Pacer();
        while (!events.IsClosing)
        {
            float seconds = pacer.AwaitFrame();
            events.Poll();

            // One more frame follows the news of a pause, so that whatever it changes is saved.
            if (events.IsMinimised)
                Launch.Paused.Raise(true);
            launch.Step(seconds);
            window.Present();
            if (events.IsMinimised)
            {
                SleepWhileMinimised(events, audio);
                pacer = new();
            }
        }
    }

    private static void SleepWhileMinimised(Events events, AudioOut? audio)
    {
        audio?.Pause();
        var asleep = Stopwatch.StartNew();
        while (events is { IsMinimised: true, IsClosing: false })
            events.Await();
        Clock.Slept(asleep.Elapsed);
        if (events.IsClosing)
            return;
        audio?.Resume();
        Launch.Paused.Raise(false);
    }
}
