/*
 * Holds the hose on the prisoner through soaping and watering, and lifts the finger in other
 * states. An open advert offer goes before all of this, since Act checks it first and answers it
 * instead of spraying. The finger stays down between calls, and two fields remember how far the
 * sweep has come and which state the press belongs to.
 */
using Warden.Day2Shower;

namespace Warden.Playtest;

/// <summary>Sweeps the hose up and down, as a person would, without knowing where the bubbles are.</summary>
[Plays(2)]
public sealed class ShowerPlayer : Player<ShowerManager>
{
    /// <summary>
    /// Offsets from the screen centre: along the left column, across to the right one, along it,
    /// and back across.
    /// </summary>
    private static readonly Vector2[] Sweep = [new(-150, 480), new(-150, -380), new(150, 480), new(150, -380)];

    /// <summary>
    /// Counts the ends reached and is not reset between states, so the sweep goes on where it
    /// stopped.
    /// </summary>
    private int stroke;
    private ShowerManager.State pressedFor;

    protected override void Act()
    {
        var offer = Day2Shower.GameManager.Required.UiManager.RewardedAdPanel;
        if (offer.IsShown)
            Choose(offer);
        else if (Game.CurrentState is ShowerManager.State.Soaping or ShowerManager.State.Watering)
            Spray();
        else
        {
            Hand.Release();
            if (Game.CurrentState == ShowerManager.State.WaitingForPrisonerToLeave)
                Moment("clean", after: 0.6f);
            if (Game.CurrentState == ShowerManager.State.Transition)
                Moment("a kiss", after: 2.2f);
        }
    }

    private void Spray()
    {
        if (Once("read the hint"))
        {
            Run.Wait(1.6f);
            Moment("grimy");
        }

        // A hose aims from wherever it first feels the finger, so each gets a fresh press.
        if (!Hand.IsDown || pressedFor != Game.CurrentState)
            Hand.Press(Screen.Centre);
        pressedFor = Game.CurrentState;

        float fill = Game.CurrentPrisoner.SoapFill;
        if (Game.CurrentState == ShowerManager.State.Soaping && fill > 0.9f)
            Moment("soaping");
        if (Game.CurrentState == ShowerManager.State.Watering && fill < 0.7f)
            Moment("rinsing");

        var end = Screen.Centre + Sweep[stroke % Sweep.Length];
        Hand.Nudge(end, speed: 1100);
        // Only an exact arrival moves on to the next end; until then each call nudges towards the
        // same one.
        if (Hand.Position == end)
            stroke++;
    }

    private void Choose(UiRect offer)
    {
        Hand.Release();
        Run.Wait(0.6f);
        Moment("the offer");
        // Seed 3 accepts and seed 4 declines; a level played alone declines with either.
        bool accepts = !Mechanic.IsAlone && Run.Trial.Seed % 2 == 1;
        Hand.Click((UiRect)offer.Find(accepts ? "Accept" : "Decline"));
        if (accepts)
            Run.WatchAdvertisement();
    }
}
