/*
 * Finds free points, clear lines and ways round obstacles for Agent, using a best-first search
 * over obstacle corners. Survey must run before an agent's queries, since all agents share one
 * plan and each has its own radius and area. FirstTurn then lists the stops and alternates Relax
 * with TakeMostPromising until it takes the goal.
 */
namespace Warden.Engine;

/// <summary>The floor as one agent finds it. Every point here has y = 0.</summary>
internal sealed class FloorPlan
{
    private const float Berth = 0.04f;

    private readonly List<Solid> footprints = [];
    private readonly List<Stop> stops = [];
    private Bounds? area;

    public void Survey(float radius, Bounds? within)
    {
        area = within is { } box ? new(box.Min.Flat, box.Max.Flat) : null;
        footprints.Clear();
        foreach (var obstacle in Obstacle.All)
            footprints.Add(obstacle.Footprint(radius));
    }

    /// <summary>The point itself if one can stand there, or else the nearest way out of its obstacle, if that is free.</summary>
    public Vector3? NearestFree(Vector3 point, float berth = Berth)
    {
        point = area?.Clamp(point) ?? point;
        if (IsFree(point))
            return point;

        Vector3? nearest = null;
        foreach (var footprint in footprints)
            for (int side = 0; side < 4 && footprint.Contains(point); side++)
            {
                // Sides 0 and 1 face -x and +x, 2 and 3 face -z and +z, all turned with the
                // footprint.
                var outward = footprint.Rotation * Vector3.Zero.WithElement(side / 2 * 2, side % 2 * 2 - 1);
                // The distance left to that face: with a half size of 2 and the point 0.5 toward
                // the face, 1.5, so the exit lies 1.5 plus the berth away.
                float depth = footprint.Half[side / 2 * 2] - Vector3.Dot(point - footprint.Centre, outward);
                var exit = (point + outward * (depth + berth)).Flat;
                // While nearest is null the comparison is false, so the first free exit is taken;
                // on a tie the earlier one stays.
                if (IsFree(exit) && !(nearest?.DistanceTo(point) <= exit.DistanceTo(point)))
                    nearest = exit;
            }
        return nearest;
    }

    public bool IsClear(Vector3 from, Vector3 to)
    {
        // The area needs no test here, as a straight line between two points inside a box stays
        // inside.
        var ray = Ray.Through(from, to);
        foreach (var footprint in footprints)
            if (footprint.Meet(ray)?.Distance <= from.DistanceTo(to))
                return false;
        return true;
    }

    /// <summary>
    /// The first turn of the shortest way, which runs from corner to corner of the obstacles. When there is no way, it
    /// leads to the corner nearest the goal.
    /// </summary>
    public Vector3 FirstTurn(Vector3 start, Vector3 goal)
    {
        ListStops(goal);
        // If no stop can be reached, best stays the start and the start itself is returned.
        var here = new Stop(start, 0, start);
        var best = here;
        // The goal must be taken, not just reached: only then can no other stop promise a shorter
        // way.
        while (here.Point != goal)
        {
            Relax(here, isStart: here.Walked == 0);
            if (TakeMostPromising(goal) is not { } next)
                break;
            here = next;
            if (here.Point.DistanceTo(goal) < best.Point.DistanceTo(goal))
                best = here;
        }
        return best.FirstTurn;
    }

    private bool IsFree(Vector3 point)
    {
        foreach (var footprint in footprints)
            if (footprint.Contains(point))
                return false;
        // Without an area the comparison is null != false, which is true.
        return area?.Contains(point) != false;
    }

    private void ListStops(Vector3 goal)
    {
        stops.Clear();
        stops.Add(new(goal));
        foreach (var footprint in footprints)
            for (int i = 0; i < 4; i++)
            {
                // Corners stand off by Berth, or they would touch their own footprint. For i = 2
                // the signs are x = 1, z = -1.
                var toCorner = (footprint.Half + new Vector3(Berth)) * new Vector3(i / 2 * 2 - 1, 0, i % 2 * 2 - 1);
                var corner = (footprint.Centre + footprint.Rotation * toCorner).Flat;
                if (IsFree(corner))
                    stops.Add(new(corner));
            }
    }

    private void Relax(Stop from, bool isStart)
    {
        for (int i = 0; i < stops.Count; i++)
        {
            var point = stops[i].Point;
            float walked = from.Walked + from.Point.DistanceTo(point);
            // The cheap length test spares most line checks. Stops reached from the start are
            // their own first turn; later ones inherit it.
            if (walked < stops[i].Walked && IsClear(from.Point, point))
                stops[i] = new(point, walked, isStart ? point : from.FirstTurn);
        }
    }

    private Stop? TakeMostPromising(Vector3 goal)
    {
        // Unreached stops have infinite length, which is not below infinity, so they are never
        // chosen.
        var (chosen, shortest) = (-1, float.PositiveInfinity);
        for (int i = 0; i < stops.Count; i++)
            if (stops[i].Walked + stops[i].Point.DistanceTo(goal) is var length && length < shortest)
                (chosen, shortest) = (i, length);
        if (chosen < 0)
            return null;

        var stop = stops[chosen];
        stops.RemoveAt(chosen);
        return stop;
    }

    private readonly record struct Stop(
        Vector3 Point,
        float Walked = float.PositiveInfinity,
        Vector3 FirstTurn = default
    );
}
