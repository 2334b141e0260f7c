/*
 * Plays by small steps: each call of Act finds the game whose environment is active and makes one
 * move in it, such as a tap, a pour or a nudge of the finger. Steps wrapped in Once are taken the
 * first time they are reached, which is how the opening hints and the deliberate mistakes stay
 * single. The chase leaves the finger down between calls, so its next call goes on from where the
 * hand is.
 */
namespace Warden.Playtest;

/// <summary>Plays whichever game of day four is on show, since the combined scene alone goes through all three.</summary>
[Plays(4, 5, 6, 34, 35, 36)]
public sealed class DayFourPlayer : Player
{
    /// <summary>
    /// Gathered at first use and kept, so the games must be below the scene root by then.
    /// </summary>
    private DayFourGame[] Games => field ??= [.. Scenes.Root.AllBelow<DayFourGame>()];

    protected override void Act()
    {
        // A game that isn't ready for input matches no case, and the call does nothing. The
        // chasing Searchlight must come before the plain one, which would match it too.
        switch (Array.Find(Games, game => game.Environment.IsActive))
        {
            case WakeUp { FirstMechanicStarted: true } wakeUp:
                Wake(wakeUp);
                break;
            case Canteen { Serving: not null } canteen:
                Serve(canteen);
                break;
            case Searchlight { IsChasing: true } chase:
                Chase(chase);
                break;
            case Searchlight:
                Moment("night falls");
                Moment("the alarm", after: 1.8f);
                break;
        }
    }

    private void Wake(WakeUp game)
    {
        if (game.Stage.Camera.Node.IsTweening || Array.Find(game.Block.Cells, cell => cell.IsClickable) is not { } cell)
            return;

        if (Once("wait for the hint"))
        {
            Run.Wait(6.4f);
            Moment("the hint");
            // The first block gets a wrong cell, then the right one twice over. First throws if
            // the block has no second cell.
            Hand.Tap(game.Block.Cells.First(other => other != cell));
            Hand.Tap(cell);
            Hand.Tap(cell);
            Moment("the knock", after: 3.75f);
            Moment("getting up", after: 5.9f);
            return;
        }

        Run.Wait(0.4f);
        Moment("the next block");
        Hand.Tap(cell);
        Moment("out they come", after: 3.7f);
    }

    private void Serve(Canteen game)
    {
        var stage = game.Stage;
        if (Once("read the hint"))
        {
            Run.Wait(2);
            Moment("the hint");
        }

        bool isDrink = game.Serving == stage.Drink;
        float right = (stage.ServingYellowZone + stage.ServingGreenZone) / 2;
        // The first serving is poured right. After that, soup is overfilled once, and drink falls
        // short twice: half the white zone, then just under the yellow. The kind is tested before
        // Once, so that a soup doesn't use up a drink's mistake.
        var (aim, label) =
            game.CurrentServing == 0 ? (right, isDrink ? "a full tray" : null)
            : !isDrink && Once("too much") ? (2, "spilled")
            : isDrink && Once("a splash") ? (stage.ServingWhiteZone / 2, null)
            : isDrink && Once("too little") ? (stage.ServingYellowZone - 0.1f, "too little")
            : (right, null);

        Hand.Press(Screen.Centre);
        Moment(isDrink ? "the drink" : "the soup", after: 1.2f);
        // Also ends when the game stops the pour itself, as the aim may not be reached before
        // that.
        Run.Until(() => !game.IsPouring || game.Ratio >= aim, "the pour is done");
        Hand.Release();
        if (label is not null)
            Moment(label, after: 0.25f);
    }

    /// <summary>Steers by what the screen shows: the finger moves the way the escapee lies from the pool.</summary>
    private void Chase(Searchlight game)
    {
        var middle = game.Stage.SpotMiddlePoint.Position;
        if (Once("look round"))
        {
            Run.Wait(0.6f);
            Moment("the chase");
        }
        if (
            game.Dragger.OnHold
            || game.Running.MinBy(other => other.Node.Position.DistanceTo(middle)) is not { } escapee
        )
        {
            Hand.Release();
            Moment("seized", after: 0.55f);
            Moment("down", after: 1.25f);
            return;
        }

        float share = escapee.SpotDuration / game.Stage.SpotDuration;
        if (share > 0.6f)
            Moment("in the light");
        // Lets him go once, early in the count: with a full duration of 2, as soon as more than
        // 0.6 has built up.
        if (share > 0.3f && Once("lose him"))
        {
            Hand.Release();
            Run.Wait(1.5f);
            return;
        }

        // A hold ends a drag unseen, so the finger is put down afresh every so often, and before it runs out of room.
        if (!Hand.IsDown || Hand.Position.DistanceTo(Screen.Centre) > 420 || Clock.Frame % 120 == 0)
            Hand.Press(Screen.Centre);
        // The ground's x and z become the screen's x and y. Speed falls as the gap closes, so the
        // finger slows near him: 300 at a gap of 1, and the full 700 from about 2.3.
        var gap = escapee.Node.Position - middle;
        Hand.Nudge(Hand.Position + new Vector2(gap.X, gap.Z) * 100, speed: MathF.Min(700, gap.Length() * 300));
    }
}
