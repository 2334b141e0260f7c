namespace Warden.Playtest;

public enum Twist
{
    None,

    /// <summary>Quit and launch again after every mechanic.</summary>
    Restart,

    /// <summary>Skip every mechanic at a random moment.</summary>
    Skip,

    /// <summary>
    /// Kill the game at a random moment between each day's end and its coins landing; on a chest day, also at times on
    /// the way to its room, and always in it.
    /// </summary>
    Kill,
}

/// <summary>Plays from a first launch, day after day, and checks that the game keeps count.</summary>
public sealed class Campaign(Launcher launch, Twist twist)
{
    private const float SecondsToSettle = 5;

    /// <summary>From a claim to its chest room: the coins' flight, the curtain and the next day's load.</summary>
    private const float SecondsFromClaimToChests = 4;

    /// <summary>From a chest's press until the last of its coins has landed, near enough.</summary>
    private const float SecondsOfChestCoins = 1.5f;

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
                if (twist == Twist.Kill)
                    ClaimThroughKills(day);
                else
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

    private static bool IsChestDay(int day) => day % UiManager.DaysBetweenChestRooms == 0;

    private static bool TakesMoreKeys(int day) => day % 8 != 0;

    /// <summary>Claims the day's reward, and on a chest day opens the room to the end.</summary>
    private void Claim(int day)
    {
        int money = Game.Money;
        int paid = PressClaim(day);
        if (IsChestDay(day))
            paid += new Errands(run).OpenChests(TakesMoreKeys(day));
        ExpectPaid(money + paid);
    }

    /// <summary>
    /// Claims the day's reward through a kill in it. On a chest day the game is killed again at times between the claim
    /// and the room, and always in the room; what the day and every chest showed must still be paid exactly once.
    /// </summary>
    private void ClaimThroughKills(int day)
    {
        var kills = new Random(run.Trial.Seed * 100 + day);
        int money = Game.Money;

        // A kill as the coins flew leaves the plain reward paid.
        int paid = Game.LevelRewardMoney;
        if (KillBeforePaid(day, kills))
        {
            paid = PressClaim(day);
            if (IsChestDay(day) && kills.Next(2) == 0)
                KillOnTheWayToChests(kills);
        }
        if (IsChestDay(day))
            paid += KillInChests(day, kills);
        ExpectPaid(money + paid);
    }

    /// <summary>
    /// Of every three days, one is claimed plainly, one plainly on second thoughts, and one multiplied.
    /// </summary>
    /// <returns>The coins the claim promised.</returns>
    private int PressClaim(int day)
    {
        var overlay = UiManager.Required.SuccessOverlay;
        int reward = Game.LevelRewardMoney;
        if (day % 3 == 0)
        {
            run.Hand.Click(overlay.ClaimRewardedMoneyButton);
            reward = overlay.CurrentRewardedMoney;
            run.WatchAdvertisement();
            return reward;
        }
        if (day % 3 == 2)
        {
            run.Hand.Click(overlay.ClaimRewardedMoneyButton);
            run.CloseAdvertisementEarly();
        }
        run.ClaimPlainly();
        return reward;
    }

    private void ExpectPaid(int money)
    {
        run.WaitForHome();
        Expect(Game.Money, money, "The balance after the claim");
    }

    /// <summary>
    /// Kills the game as the day's reward is celebrated, offered, advertised for or paid, and launches again. A reward
    /// not yet paid must be offered again before anything else; a chest room that its claim earned, before the home
    /// panel.
    /// </summary>
    /// <returns>Whether the reward is still to be claimed.</returns>
    private bool KillBeforePaid(int day, Random random)
    {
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

        Relaunch();
        if (moment == 3)
        {
            if (IsChestDay(day))
                WaitForOwedChests();
            else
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

    /// <summary>Kills the game as the claim's coins fly, or behind the curtain as the next day loads.</summary>
    private void KillOnTheWayToChests(Random kills)
    {
        run.Wait(kills.NextSingle() * SecondsFromClaimToChests);
        Relaunch();
        WaitForOwedChests();
    }

    /// <summary>
    /// Kills the game in the chest room at a random moment of a random stage, and plays the room out after the launch
    /// that follows, which must have set it out again as it stood.
    /// </summary>
    /// <returns>The coins the chests showed.</returns>
    private int KillInChests(int day, Random kills)
    {
        var room = run.WaitForChests();
        PlayChestsToAStage(room, kills);
        run.Wait(kills.NextSingle() * SecondsOfChestCoins);
        var before = ChestRoomView.Of(room);

        Relaunch();
        WaitForOwedChests();
        room = run.WaitForChests();
        var after = ChestRoomView.Of(room);
        if (after != before)
            throw new PlaytestFailure($"After a kill the chest room came back as {after}, not as it stood: {before}.");
        return new Errands(run).FinishChests(room, TakesMoreKeys(day));
    }

    /// <summary>Three keys with some spent, the offer, six keys with some spent, or every key spent.</summary>
    private void PlayChestsToAStage(ChestManager room, Random kills)
    {
        int stage = kills.Next(4);
        run.SpendKeys(stage == 0 ? kills.Next(1, room.ChestClaimCount) : room.ChestClaimCount, kills);
        if (stage < 2)
            return;
        run.Hand.Click(room.GetSixKeyButton);
        run.SpendKeys(stage == 2 ? kills.Next(room.ChestClaimCount) : room.ChestClaimCount, kills);
    }

    /// <summary>Ends the launch as a kill does, and launches again on the same folder.</summary>
    private void Relaunch()
    {
        run.Kill();
        Start();
    }

    /// <summary>A launch that owes the chest room opens it with the home panel, before that takes a press.</summary>
    private void WaitForOwedChests()
    {
        run.Until(
            () => ChestManager.Exists || UiManager.Exists && Hand.CanClick(UiManager.Required.Home.TapToPlayButton),
            "the chest room or the home panel shows"
        );
        if (!ChestManager.Exists)
            throw new PlaytestFailure("The home panel took presses before the chest room that was owed.");
    }
}
