namespace Warden.Playtest;

public enum Twist
{
    None,

    /// <summary>Quit and launch again after every mechanic.</summary>
    Restart,

    /// <summary>Skip every mechanic at a random moment.</summary>
    Skip,

    /// <summary>Kill the game at a random moment between each day's end and its coins landing.</summary>
    Kill,
}

/// <summary>Plays from a first launch, day after day, and checks that the game keeps count.</summary>
public sealed class Campaign(Launcher launch, Twist twist)
{
    private const float SecondsToSettle = 5;

    private GameRun run = null!;
    private string folder = "";

    private static GameManager Game => GameManager.Required;

    /// <param name="days">0 plays the whole list and the day after it.</param>
    public void Play(int days)
    {
        folder = Directory.CreateTempSubdirectory("warden-").FullName;
        try
        {
            Start();
            run.ChoosePrison();
            run.WaitForHome();

            var list = Game.ActiveSceneMechanics;
            int last = days > 0 ? days : list.Count + 1;
            for (int day = 1; day <= last; day++)
                PlayDay(day, list[(day - 1) % list.Count].MechanicIndex);
            ReportMemory(last);
        }
        finally
        {
            run?.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// What a campaign leaves held, so that two in a row show whether anything piles up. It waits first for the renderer
    /// to let go of what the last mechanic drew, as it does after a few seconds of play.
    /// </summary>
    private void ReportMemory(int days)
    {
        run.Wait(SecondsToSettle);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long drawing = run.Monitor?.Renderer.LiveBytes ?? 0;
        Console.WriteLine(
            $"{days} days played: {Environment.WorkingSet >> 20} MB in all, {GC.GetTotalMemory(true) >> 20} MB managed, {drawing >> 20} MB drawing"
        );
    }

    internal static void Expect(int found, int expected, string what)
    {
        if (found != expected)
            throw new PlaytestFailure($"{what} is {found}, not {expected}.");
    }

    private void Start()
    {
        run = launch(folder);
        Boot.Start();
    }

    private void Restart()
    {
        int money = Game.Money;
        Start();
        run.WaitForHome();
        Expect(Game.Money, money, "The balance after a restart");
    }

    private void PlayDay(int day, IReadOnlyList<int> rows)
    {
        Expect(Game.Level, day, "The day");
        run.Moment($"day {day}");
        foreach (var (index, row) in rows.Index())
        {
            int begun = run.Beginnings;
            if (!GameManager.IsGameStarted)
                run.TapToPlay();
            run.Until(() => run.Beginnings > begun, $"row {row} begins");
            Expect(Game.CurrentRemoteNo, row, "The row");

            PlayMechanic(row);
            if (index == rows.Count - 1)
            {
                if (twist != Twist.Kill || KillBeforePaid(day))
                    Claim(day);
                new Errands(run).RunAfter(day);
            }
            if (twist == Twist.Restart)
                Restart();
        }
    }

    private void PlayMechanic(int row)
    {
        int reports = run.EndReports;
        float skipAt =
            twist == Twist.Skip
                ? Clock.RealTime + new Random(run.Trial.Seed * 100 + row).Next(10, 200) / 10f
                : float.MaxValue;
        bool HasEnded() => run.EndReports > reports;

        Player.PlayUntil(
            row,
            run,
            () => HasEnded() || Clock.RealTime > skipAt && Hand.CanClick(UiManager.Required.Home.SkipButton)
        );
        if (!HasEnded())
            run.Skip();
    }

    /// <summary>
    /// Kills the game as the day's reward is celebrated, offered, advertised for or paid, and launches again. A reward
    /// not yet paid must be offered again before anything else.
    /// </summary>
    /// <returns>Whether the reward is still to be claimed.</returns>
    private bool KillBeforePaid(int day)
    {
        var random = new Random(run.Trial.Seed * 100 + day);
        var overlay = UiManager.Required.SuccessOverlay;
        int money = Game.Money;
        int moment = random.Next(4);
        if (moment > 0)
            run.Until(() => Hand.CanClick(overlay.ClaimNormalMoneyButton), "the reward is offered");
        if (moment == 2)
            run.Hand.Click(overlay.ClaimRewardedMoneyButton);
        if (moment == 3)
            run.ClaimPlainly();
        run.Wait(random.NextSingle() * (moment == 2 ? HouseAdvertisement.Length + 1 : 2));

        run.Kill();
        Start();
        if (moment == 3)
        {
            run.WaitForHome();
            Expect(Game.Money, money + Game.LevelRewardMoney, "The balance after a kill as the coins flew");
            return false;
        }

        run.Until(
            () => UiManager.Exists && Hand.CanClick(UiManager.Required.SuccessOverlay.ClaimNormalMoneyButton),
            "the reward is offered again"
        );
        var offered = UiManager.Required.SuccessOverlay.DayCompletedText.Text;
        if (UiManager.Required.Home.TapToPlayButton.IsShown || offered != $"DAY {day}")
            throw new PlaytestFailure($"Day {day}'s reward is not what a launch after a kill offers first.");
        return true;
    }

    /// <summary>Of every three days, one is claimed plainly, one plainly on second thoughts, and one multiplied.</summary>
    private void Claim(int day)
    {
        var overlay = UiManager.Required.SuccessOverlay;
        var (money, reward) = (Game.Money, Game.LevelRewardMoney);
        if (day % 3 == 0)
        {
            run.Hand.Click(overlay.ClaimRewardedMoneyButton);
            reward = overlay.CurrentRewardedMoney;
            run.WatchAdvertisement();
        }
        else
        {
            if (day % 3 == 2)
            {
                run.Hand.Click(overlay.ClaimRewardedMoneyButton);
                run.CloseAdvertisementEarly();
            }
            run.ClaimPlainly();
        }

        if (day % UiManager.DaysBetweenChestRooms == 0)
            reward += new Errands(run).OpenChests(takesMoreKeys: day % 8 != 0);
        run.WaitForHome();
        Expect(Game.Money, money + reward, "The balance after the claim");
    }
}
