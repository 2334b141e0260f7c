namespace Warden;

/// <summary>Refuses, while a scene is built, data with which its game couldn't be won.</summary>
public static class SceneLimit
{
    public static void AtLeast(int needed, int count, string what) =>
        Require(count >= needed, $"too few {what}, {count} where {needed} are needed");

    public static void Require(bool isKept, string breach)
    {
        if (!isKept)
            throw new InvalidOperationException($"The scene can't be played: {breach}.");
    }
}
