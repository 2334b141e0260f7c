namespace Warden.Playtest;

/// <summary>Quits the game if it is running, and launches it.</summary>
public delegate GameRun Launcher(string? dataFolder = null);

/// <summary>Runs trials, says how to repeat those that fail, and keeps the score.</summary>
public sealed class Scoreboard(Monitor? monitor, string? shotsFolder) : IDisposable
{
    private const string Tool = "dotnet run -c Release --project tools/Warden.Playtest --";

    private int passed;
    private int failed;

    /// <param name="command">What repeats it, less the trial's options.</param>
    /// <param name="name">What its pictures are called.</param>
    public void Try(string command, string name, Trial trial, Action<Launcher> play)
    {
        using var album = shotsFolder is null ? null : new Album(monitor!, shotsFolder, $"{name}-{trial.FileName}");
        GameRun? run = null;
        try
        {
            play(dataFolder =>
            {
                run?.Dispose();
                return run = new(trial, monitor, dataFolder) { Album = album };
            });
            passed++;
        }
        catch (Exception e)
        {
            failed++;
            Console.WriteLine($"FAILED at {Clock.RealTime:0.0} s: {(e is PlaytestFailure ? e.Message : e)}");
            Console.WriteLine($"  {Tool} {command} {trial}");
            album?.Take("failure");
        }
        finally
        {
            run?.Dispose();
        }
    }

    /// <summary>Prints the score, and returns the exit code.</summary>
    public int Close()
    {
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 && passed > 0 ? 0 : 1;
    }

    public void Dispose() => monitor?.Dispose();
}
