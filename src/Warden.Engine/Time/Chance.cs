namespace Warden.Engine;

/// <summary>The only source of chance, so that a seed and the pointer's movements decide a whole game.</summary>
public static class Chance
{
    private static Random source = new(0);

    /// <summary>A float in [0, 1).</summary>
    public static float Value => source.NextSingle();
    public static bool Coin => source.Next(2) == 0;

    public static Vector3 InsideSphere
    {
        get
        {
            Vector3 point;
            do point = new(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static float Between(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer in [min, end), or min when that range is empty.</summary>
    public static int Integer(int min, int end) => end <= min ? min : source.Next(min, end);

    /// <summary>An integer in [0, count).</summary>
    public static int Index(int count) => Integer(0, count);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    /// <summary>Picks an item and removes it from the list.</summary>
    public static T Take<T>(IList<T> items)
    {
        int index = Index(items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    public static void Shuffle<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            int other = Integer(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    internal static void Seed(int seed) => source = new(seed);
}
