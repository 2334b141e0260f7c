/*
 * Compares the touching pairs of this physics step with those of the last to report beginnings,
 * continuations and ends. `Step` swaps two reused lists, refills one through `FindTouches`, and
 * only then calls `Tell`, so listeners run after the scan of the colliders is over.
 */
using static Warden.Engine.Component;

namespace Warden.Engine;

/// <summary>Finds, at each physics step, what touches a trigger, and tells both sides. Neither needs a body.</summary>
internal static class Triggers
{
    private static readonly List<(Collider Collider, Solid Solid, Bounds Bounds)> Placed = [];
    private static List<(Collider, Collider)> touching = [];
    private static List<(Collider, Collider)> before = [];

    /// <summary>
    /// `Step` leaves `before` empty, so `touching` is the one list that carries pairs between
    /// steps.
    /// </summary>
    static Triggers() => Statics.ResetAtLaunch(() => touching.Clear());

    public static void Step()
    {
        (before, touching) = (touching, before);
        touching.Clear();
        if (AnyTrigger())
            FindTouches();

        // Ends are told without asking whether both sides still run, so a collider that was
        // switched off still gets its end.
        foreach (var (a, b) in before)
            if (!Lists(touching, a, b))
                Tell(TouchNews.End, a, b);
        foreach (var (a, b) in touching)
            if (a.IsRunning && b.IsRunning)
                Tell(Lists(before, a, b) ? TouchNews.Stay : TouchNews.Begin, a, b);
        before.Clear();
    }

    /// <summary>
    /// Two triggers are stored in scan order, which may differ between steps, so both orders count
    /// as the same pair.
    /// </summary>
    private static bool Lists(List<(Collider, Collider)> pairs, Collider a, Collider b) =>
        pairs.Contains((a, b)) || pairs.Contains((b, a));

    private static bool AnyTrigger()
    {
        foreach (var collider in Collider.All)
            if (collider.IsTrigger)
                return true;
        return false;
    }

    private static void FindTouches()
    {
        foreach (var collider in Collider.All)
            if (collider.Solid is var solid && solid.Size != Vector3.Zero)
                Placed.Add((collider, solid, solid.Bounds));

        for (int i = 0; i < Placed.Count; i++)
        {
            var (trigger, solid, bounds) = Placed[i];
            for (int j = 0; trigger.IsTrigger && j < Placed.Count; j++)
            {
                var other = Placed[j];
                // Two triggers at 0 and 2 are paired once, when `i` is 0. The same test stops a
                // trigger from meeting itself.
                bool isCounted = other.Collider.IsTrigger && j <= i;
                if (
                    !isCounted
                    && bounds.Overlaps(other.Bounds)
                    && trigger.CanMeet(other.Collider)
                    && trigger.Owner != other.Collider.Owner
                    && solid.Overlaps(other.Solid)
                )
                    touching.Add((trigger, other.Collider));
            }
        }
        Placed.Clear();
    }
}
