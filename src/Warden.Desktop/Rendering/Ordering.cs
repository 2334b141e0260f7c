namespace Warden.Desktop;

internal static class Ordering
{
    /// <summary>Refills a list from a short roster, in rising order. Ties keep their order of arrival.</summary>
    public static void CopyInOrder<T>(this List<T> list, Roster<T> roster, Func<T, int> order)
        where T : class
    {
        list.Clear();
        foreach (var member in roster)
        {
            int place = list.Count;
            while (place > 0 && order(list[place - 1]) > order(member))
                place--;
            list.Insert(place, member);
        }
    }
}
