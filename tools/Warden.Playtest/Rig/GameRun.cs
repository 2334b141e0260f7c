namespace Warden.Playtest;

/// <summary>One strict launch of the game, stepped by whoever plays it. An error in its log fails it.</summary>
public sealed class GameRun : IDisposable
{
    private readonly Launch launch;
    private readonly List<IDisposable> subscriptions = [];
    private string? loggedError;
    private bool isKilled;

    public GameRun(Trial trial, Monitor? monitor = null, string? dataFolder = null)
    {
        (Trial, Monitor) = (trial, monitor);
        Hand = new(this);
        monitor?.Fit(trial.Shape);
        launch = new(
            new()
            {
                Shape = trial.Shape,
                Seed = trial.Seed,
                DataFolder = dataFolder,
                Display = monitor,
                Strict = true,
            }
        );
        Log.Sink = (level, line) => loggedError ??= level == LogLevel.Error ? line : null;
        subscriptions.Add(Mechanic.Began.Subscribe(() => Beginnings++));
        subscriptions.Add(Mechanic.Ended.Subscribe(() => EndReports++));
        subscriptions.Add(Haptics.Asked.Subscribe(Vibrations.Add));
    }

    public Trial Trial { get; }
    public Monitor? Monitor { get; }
    public Hand Hand { get; }
    public int Beginnings { get; private set; }
    public int EndReports { get; private set; }
    public List<HapticType> Vibrations { get; } = new(capacity: 1024);
    public float FrameTime => 1f / Trial.Fps;

    /// <summary>Takes the pictures, when there is a monitor to take them from.</summary>
    public Album? Album { get; set; }

    /// <summary>Measures the frames, during a benchmark.</summary>
    public FrameMeter? Meter { get; set; }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Runs a row's scene without the shell, up to the frame in which it begins by itself.</summary>
    public static GameRun Alone(int row, Trial? trial = null, Monitor? monitor = null)
    {
        var run = new GameRun(trial ?? new(), monitor);
        GameManager.PrisonGender = run.Trial.Prison;
        Boot.Start(row);
        run.Until(() => run.Beginnings > 0, "the mechanic begins by itself");
        return run;
    }

    /// <summary>Launches a saved game whose list of days is the given text, up to its home panel.</summary>
    public void Resume(string days, int day = 1, int money = 0)
    {
        Stored.Set(ShellKeys.IsStartCharacterSelectShown, "Yes");
        Stored.Set(ShellKeys.IsLevelSystemSaved, "Ready");
        Stored.Set(ShellKeys.LevelMechanics, days);
        Stored.Set(ShellKeys.Level, day);
        Stored.Set(ShellKeys.Money, money);
        GameManager.PrisonGender = Trial.Prison;
        Boot.Start();
        this.WaitForHome();
    }

    public void Step()
    {
        Meter?.BeginFrame();
        launch.Step(FrameTime);
        Meter?.EndFrame();
        if (loggedError is not null)
            throw new PlaytestFailure($"An error was logged: {loggedError}");

        Album?.Advance();
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (float waited = 0; waited < seconds; waited += FrameTime)
            Step();
    }

    /// <summary>Plays on until something happens, and fails, saying what, if it takes too long.</summary>
    public void Until(Func<bool> condition, string what, float within = 30)
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > within)
                throw new PlaytestFailure($"Waited {within} s in vain until {what}.");
            Step();
        }
    }

    /// <summary>Asks for a picture, now or in so many seconds. Only the first of each label is taken.</summary>
    public void Moment(string label, float after = 0) => Album?.Request(label, after);

    /// <summary>Ends the launch between two frames, as a kill does: nothing more is saved, and nothing lets go.</summary>
    public void Kill() => isKilled = true;

    public void Dispose()
    {
        if (!isKilled)
            launch.Dispose();
        subscriptions.ForEach(subscription => subscription.Dispose());
    }
}
