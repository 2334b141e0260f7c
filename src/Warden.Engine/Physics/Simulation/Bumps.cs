/*
 * Remembers which pairs of actors touch, so that only a pair that was apart a step ago makes news.
 * Notice queues a bump for each side; Tell then delivers the queue and keeps this step's pairs to
 * compare with the next. Pairs are ordered, so two actors must come in the same order every step.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Warden.Engine;

/// <summary>
/// Finds the contacts that a step began. The solver's own list won't do: it holds contacts that it only foresees, and
/// drops those that have stopped a fast body just short.
/// </summary>
internal sealed class Bumps
{
    private const float Skin = 0.005f;

    private readonly Queue<(Collider Collider, Bump Bump)> news = new();
    private HashSet<(Actor, Actor)> touching = [];
    private HashSet<(Actor, Actor)> before = [];

    public void Notice(Actor first, Actor second)
    {
        if (first is FixedActor && second is FixedActor)
            return;

        bool touched = before.Contains((first, second));
        // Two sleeping actors keep their last answer untested, so waking up in touch makes no new
        // bump.
        bool isStill = !first.Rigid.IsActive && !second.Rigid.IsActive;
        if (isStill ? touched : Touch(first, second, isNews: !touched))
            touching.Add((first, second));
    }

    public void Tell()
    {
        (before, touching) = (touching, before);
        touching.Clear();
        while (news.TryDequeue(out var item))
        {
            // The bounce comes first, so that this side's listeners see the velocity it leaves.
            item.Collider.Body?.Rebound(item.Bump);
            Component.Tell(item.Collider, item.Bump, Component.TouchNews.Bump);
        }
    }

    private bool Touch(Actor first, Actor second, bool isNews)
    {
        foreach (var a in first.Parts)
        foreach (var b in second.Parts)
        {
            if (!a.IsNear(b, Skin) || !a.Collider.CanMeet(b.Collider))
                continue;

            var (skinned, other) = (a.Collider.Solid.Grown(Skin), b.Collider.Solid);
            if (!skinned.Overlaps(other))
                continue;

            if (isNews)
            {
                NarrowPhase.MprEpa(
                    skinned,
                    other,
                    JQuaternion.Identity,
                    default,
                    out _,
                    out var point,
                    out var normal,
                    out _
                );
                // The normal points from first to second: falling at 4 m/s onto a still floor
                // gives (0, -4, 0) · (0, -1, 0) = 4.
                float speed = MathF.Max(0, Vector3.Dot(first.Approach - second.Approach, normal));
                news.Enqueue((a.Collider, new(b.Collider, point, -normal, speed)));
                news.Enqueue((b.Collider, new(a.Collider, point, normal, speed)));
            }
            return true;
        }
        return false;
    }
}
