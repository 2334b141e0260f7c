/*
 * Pairs each thing to be measured with the steps that Bench.Measure runs on it, in the order
 * Reach, Open, Play. The frames of Reach are thrown away, the slowest frame since the last new
 * scene in Open gives the load time, and those of Play give the other frame figures. All three act
 * on the same run, so each starts where the one before left the game.
 */
namespace Warden.Playtest;

/// <summary>Something to measure: how it opens, which gives its load time, and how it is played.</summary>
public sealed record BenchSubject(string Name, Action<GameRun> Open, Action<GameRun> Play)
{
    public static IReadOnlyList<BenchSubject> Screens { get; } =
    [
        new("shop", run => run.OpenShop(), BrowseShop) { Reach = GetHome, IsScene = false },
        new("base", OpenBase, FurnishBase) { Reach = GetHome },
        new("chests", run => run.WaitForChests(), OpenChests)
        {
            Reach = run => run.GetThrough(day: 4),
            IsScene = false,
        },
        new("crowd", OpenCrowd, run => run.Wait(20)) { Reach = GetHome },
    ];

    /// <summary>What comes before it, and is not measured.</summary>
    public Action<GameRun> Reach { get; init; } = _ => { };

    /// <summary>False for a panel that opens over the scene.</summary>
    public bool IsScene { get; init; } = true;

    public static BenchSubject Row(int row) =>
        new(
            $"{row}",
            run =>
            {
                run.Resume(days: $"{row}/");
                run.TapToPlay();
            },
            run => Player.Finish(row, run)
        );

    private static void GetHome(GameRun run) => run.Resume(days: "0/", day: 2, money: 2000);

    private static void BrowseShop(GameRun run)
    {
        // Four seconds a costume is longer than the gap between two drawn bursts (at 60 frames a
        // second, 240 frames against 186), so each one is on show as a burst begins.
        foreach (string kind in (string[])["MalePrisoner", "MaleGuard", "FemalePrisoner", "FemaleGuard"])
        {
            run.Hand.Click(run.Browse(MetaMoves.Costume(kind, 1)));
            run.Wait(4);
        }
    }

    private static void OpenBase(GameRun run)
    {
        run.EnterBase();
        run.Until(() => BaseManager.Required.BaseBackButton.IsShown, "the plant is placed");
    }

    private static void FurnishBase(GameRun run)
    {
        foreach (var type in Enum.GetValues<BaseType>())
        {
            run.OpenSpot(type);
            run.Hand.Click(MetaMoves.Choice(0));
            run.Wait(2);
        }
    }

    private static void OpenChests(GameRun run)
    {
        run.SpendKeys();
        run.Wait(12);
    }

    private static void OpenCrowd(GameRun run)
    {
        run.TapToPlay();
        // Loaded after the press, so that this is the last new scene and the load time is taken
        // from it.
        Scenes.Load(() => new CrowdScene());
        run.Wait(1);
    }

    /// <summary>Eighteen far figures before a row of cells.</summary>
    private sealed class CrowdScene : MechanicScene
    {
        protected override void Build()
        {
            Put(new Room(9, 18, 7, Palette.Teal, back: new CellBlock(3)).Merged());
            // Three across and six deep, by whole-number division: figure 17 stands at x = 2 * 1.3
            // - 1.3 = 1.3 and z = 17 / 3 - 1 = 4.
            for (int i = 0; i < 18; i++)
                Put(Cast.Prisoner(GameManager.PrisonGender, i % Cast.Models).At(i % 3 * 1.3f - 1.3f, 0, i / 3 - 1))
                    .Turned(180)
                    .Add(new Animator(Clips.Idle));
            AddCamera(from: new(0, 5, -8), at: new(0, 1, 2));
        }
    }
}
