namespace Warden.Playtest;

/// <summary>Takes the path through the dialogue that the bits of the seed spell.</summary>
[Plays(31)]
public sealed class ChatPlayer : Player<Day22Manager>
{
    private int turn;

    protected override void Act()
    {
        Moment("the match", after: 0.4f);
        if (Game.Confetti.IsShown)
            Moment("confetti", after: 0.5f);
        if (!Game.TakesAnswer)
            return;

        Run.Wait(0.7f);
        Moment(Game.AllMessages.Count > 6 ? "scrolled" : "the hint");
        Hand.Click(Game.AnswerButtons[Run.Trial.Seed >> turn++ & 1]);
        if (turn == 2)
            Moment("typing", after: 0.7f);
    }
}
