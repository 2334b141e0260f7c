using System.Reflection;

namespace Warden.Playtest;

/// <summary>The rows of the mechanic table that a player plays.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PlaysAttribute(params int[] rows) : Attribute
{
    public int[] Rows => rows;
}

/// <summary>
/// Plays one mechanic as a person would. It may read the scene, but acts only through its <see cref="Hand"/>, and must
/// cope with whatever state it finds: a monkey may have been there first.
/// </summary>
public abstract class Player
{
    private const float LongestGame = 300;

    private readonly HashSet<string> done = [];

    protected GameRun Run { get; private set; } = null!;
    protected Hand Hand => Run.Hand;
    protected int Row { get; private set; }

    /// <summary>Plays the loaded row up to its end report.</summary>
    public static void Finish(int row, GameRun run)
    {
        int reports = run.EndReports;
        PlayUntil(row, run, () => run.EndReports > reports);
    }

    /// <summary>Plays the loaded row, and stops in the very frame in which a condition holds, even in mid-gesture.</summary>
    public static void PlayUntil(int row, GameRun run, Func<bool> isOver)
    {
        var player = For(row);
        (player.Run, player.Row) = (run, row);
        float deadline = Clock.RealTime + LongestGame;

        void Referee()
        {
            if (isOver())
                throw new Whistle();
            if (Clock.RealTime > deadline)
                throw new PlaytestFailure($"The player was still at it after {LongestGame} s.");
        }

        run.Stepped += Referee;
        try
        {
            for (; ; run.Step())
            {
                if (HouseAdvertisement.Exists)
                    run.WatchAdvertisement();
                player.Act();
            }
        }
        catch (Whistle) { }
        finally
        {
            run.Stepped -= Referee;
        }
        run.Hand.Release();
    }

    /// <summary>Looks at the scene and makes the next move, or none if it is not the player's turn.</summary>
    protected abstract void Act();

    /// <summary>True the first time it is asked: the way to make each wrong move once.</summary>
    protected bool Once(string what) => done.Add(what);

    /// <inheritdoc cref="GameRun.Moment"/>
    protected void Moment(string label, float after = 0) => Run.Moment(label, after);

    private static Player For(int row) =>
        typeof(Player)
            .Assembly.GetTypes()
            .SingleOrDefault(type => type.GetCustomAttribute<PlaysAttribute>()?.Rows.Contains(row) == true)
            is { } player
            ? (Player)Activator.CreateInstance(player)!
            : throw new PlaytestFailure($"Row {row} has no player.");

    private sealed class Whistle : Exception;
}

/// <summary>A player whose scene is run by a <typeparamref name="TManager"/>.</summary>
public abstract class Player<TManager> : Player
    where TManager : Component
{
    protected TManager Game => field ??= Scenes.Root.GetBelow<TManager>();
}
