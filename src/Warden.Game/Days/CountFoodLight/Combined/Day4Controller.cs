namespace Warden;

/// <summary>Hosts all of day four in one scene. The shell plays one game of it at a time; alone, they follow each other.</summary>
public sealed class Day4Controller : Mechanic<Day4Controller>
{
    public required DayFourGame[] Games { get; init; }
    public int CurrentMechanic { get; private set; }

    protected override void Prepare()
    {
        if (HasGame(MechanicIndex))
            Open(MechanicIndex);
    }

    protected override void Begin()
    {
        // A row whose index names none of the games starts the last one from the home panel, and nothing mid-day.
        if (!HasGame(MechanicIndex))
        {
            if (BeganMidDay)
                return;
            Open(Games.Length - 1);
        }
        Games[CurrentMechanic].InitGame(end: GoOn);
    }

    private void Open(int index)
    {
        CurrentMechanic = index;
        foreach (var game in Games)
            game.Environment.IsShown = game == Games[index];
        Games[index].Prepare();
    }

    private bool HasGame(int index) => index >= 0 && index < Games.Length;

    private void GoOn()
    {
        if (Mechanic.IsAlone && CurrentMechanic + 1 < Games.Length)
        {
            Open(CurrentMechanic + 1);
            Begin();
        }
        else
            Finish();
    }
}
