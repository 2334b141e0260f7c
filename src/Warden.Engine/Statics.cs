namespace Warden.Engine;

/// <summary>
/// The one way static state is reset, so that a process can launch the game many times. A class with such state says
/// how in its static constructor.
/// </summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    public static void ResetAtLaunch(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();
    }
}
