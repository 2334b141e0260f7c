/*
 * Finds the position at a share of the way through a list of points. The constructor adds up the
 * distances, and At uses them to pick the leg and the progress along it. It needs at least one
 * point, and keeps the caller's array, which must not change afterwards.
 */
namespace Warden.Engine;

/// <summary>A way through points, walked by the share of its length.</summary>
public sealed class Route
{
    private readonly Vector3[] points;
    /// <summary>
    /// Measured along straight legs, even for a smooth route.
    /// </summary>
    private readonly float[] distances;
    private readonly bool smooth;

    public Route(Vector3[] points, bool smooth = false)
    {
        this.points = points;
        this.smooth = smooth;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + points[i].DistanceTo(points[i - 1]);
    }

    public float Length => distances[^1];

    public Vector3 At(float share)
    {
        float distance = share * Length;
        // With distances 0, 1 and 4, a share of 0.5 is distance 2: leg 1, a third along.
        int leg = 0;
        while (leg < points.Length - 2 && distances[leg + 1] < distance)
            leg++;

        float t = Maths.Progress(distances[leg], distances[Within(leg + 1)], distance);
        var (from, to) = (points[leg], points[Within(leg + 1)]);
        if (!smooth)
            return from.Mix(to, t);

        // A cubic that leaves each point parallel to the line between its neighbours.
        var leaving = from + (to - points[Within(leg - 1)]) / 6;
        // Past either end, Within repeats the end point as the neighbour.
        var arriving = to - (points[Within(leg + 2)] - from) / 6;
        float u = 1 - t;
        return u * u * u * from + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * to;
    }

    private int Within(int index) => Math.Clamp(index, 0, points.Length - 1);
}
