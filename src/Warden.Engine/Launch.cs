namespace Warden.Engine;

public sealed record LaunchOptions
{
    public ScreenShape Shape { get; init; } = ScreenShape.Tall;
    public int Seed { get; init; }

    /// <summary>Where the game keeps its files. Without one, nothing outlives the launch.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Without a display the game runs headless.</summary>
    public IDisplay? Display { get; init; }

    /// <summary>Without a mixer the game is silent, and no sound is ever synthesised.</summary>
    public Mixer? Mixer { get; init; }
    public IRumble? Pad { get; init; }
    public bool Verbose { get; init; }

    /// <summary>Lets an exception in game code end the run instead of being reported and survived.</summary>
    public bool Strict { get; init; }
}

/// <summary>One run of the engine, from launch to quit. The host feeds it time, a frame at a time.</summary>
public sealed class Launch : IDisposable
{
    private bool hasQuit;

    /// <exception cref="DataFolderInUseException">Another copy of the game is running on the data folder.</exception>
    public Launch(LaunchOptions options)
    {
        Statics.Reset();
        Options = options;
        Log.Verbose = options.Verbose;
        Faults.AreFatal = options.Strict;
        Chance.Seed(options.Seed);
        Scenes.Open();
        Stored.Open(options.DataFolder);
    }

    public static LaunchOptions Options { get; private set; } = new();

    /// <summary>Raised with true when the window is minimised and with false when it comes back.</summary>
    public static Signal<bool> Paused { get; } = new();
    public static Signal Quitting { get; } = new();

    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        MainThread.RunPosted();
        Pointer.Advance();
        UiPointer.Route();
        Keyboard.Advance();

        Scenes.ActivateLoad();
        Component.StartNewcomers();

        while (Clock.TakePhysicsStep())
            Physics.Step();
        Agent.AdvanceAll();
        Presses.Deliver();

        Component.Update();
        Routines.Resume();
        Tweens.Advance();

        // What was shown or spawned this frame starts before anyone sees it.
        Component.StartNewcomers();
        Animator.AdvanceAll();
        Component.LateUpdate();
        Particles.AdvanceAll();

        Options.Display?.Draw();
        Routines.ResumeAtEndOfFrame();
        Node.DestroyDoomed();
        Stored.Save();
    }

    public void Dispose()
    {
        if (hasQuit)
            return;
        hasQuit = true;

        // Every component must get its chance to let go, or the next launch inherits it.
        Faults.AreFatal = false;
        Quitting.Raise();
        Scenes.Close();
        Stored.Close();
    }
}
