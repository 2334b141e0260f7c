namespace Warden.Playtest;

/// <summary>Presses and drags anywhere, in a hurry. Only the skip button is out of bounds.</summary>
public sealed class Monkey(GameRun run)
{
    private const float SkipCorner = 260;

    // Its own dice, so that it doesn't change the game's.
    private readonly Random dice = new(run.Trial.Seed);

    /// <summary>Plays for so long, or until the mechanic ends by luck.</summary>
    public void Play(float seconds)
    {
        int reports = run.EndReports;
        float until = Clock.RealTime + seconds;
        while (Clock.RealTime < until && run.EndReports == reports)
        {
            var spot = Somewhere();
            switch (dice.Next(4))
            {
                case 0:
                    run.Hand.Tap(spot);
                    break;
                case 1:
                    // Double and triple taps find what takes a second press too soon.
                    for (int taps = dice.Next(2, 5); taps > 0; taps--)
                        run.Hand.Tap(spot);
                    break;
                default:
                    run.Hand.Drag(spot, Somewhere(), dice.Next(1500, 9000), linger: dice.Next(3) * 0.15f);
                    break;
            }

            if (HouseAdvertisement.Exists)
                LeaveAdvertisement();
        }
    }

    private void LeaveAdvertisement()
    {
        if (dice.Next(2) == 0)
            run.WatchAdvertisement();
        else
            run.CloseAdvertisementEarly();
    }

    /// <summary>As often as not, something that can be touched: blind luck seldom hits a small thing.</summary>
    private Vector2 Somewhere()
    {
        Vector2[] things =
        [
            .. Scenes
                .Root.Tree()
                .Where(node =>
                    node.IsActive && (node.TryGet<Collider>() is not null || node.TryGet<TouchArea>() is not null)
                )
                .Select(node => Aim.Of(node))
                .Where(IsAllowed),
        ];
        if (things.Length > 0 && dice.Next(2) == 0)
            return things[dice.Next(things.Length)];

        var point = new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;
        return IsAllowed(point) ? point : Somewhere();
    }

    private static bool IsAllowed(Vector2 point) =>
        Screen.Area.Contains(point) && !Vector2.GreaterThanAll(point, Screen.Size - new Vector2(SkipCorner));
}
