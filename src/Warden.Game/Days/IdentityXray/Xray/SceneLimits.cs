namespace Warden;

/// <summary>Checks of a scene's data, which turn a game that can't be won into an error when it is built.</summary>
public static class SceneLimits
{
    public static void AtLeast(int needed, int given, string what)
    {
        if (given < needed)
            throw new InvalidOperationException($"Too few {what}: the scene needs {needed} and has {given}.");
    }
}
