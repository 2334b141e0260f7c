using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Warden.Engine;

/// <summary>
/// What makes particles a liquid: crowded ones push apart, lonely ones cling a little, and neighbours drag each other
/// along. It corrects positions rather than applying forces, so it can't blow up.
/// </summary>
internal sealed class FluidPressure(int capacity, float spacing)
{
    /// <summary>The crowding of a particle amid others a spacing apart.</summary>
    private const float RestDensity = 2.6f;
    private const float Stiffness = 0.035f;
    private const float Cling = 0.0012f;

    /// <summary>A sharper push at close quarters, which keeps clinging particles from pairing off.</summary>
    private const float CoreStiffness = 0.006f;

    private const int Lanes = 8;

    private readonly float reach = 2 * spacing;
    private readonly List<Pair> pairs = [];
    private readonly float[] xs = new float[capacity + Lanes];
    private readonly float[] ys = new float[capacity + Lanes];
    private readonly float[] zs = new float[capacity + Lanes];
    private readonly float[] density = new float[capacity];
    private readonly float[] coreDensity = new float[capacity];

    /// <param name="places">Where the particles are headed, corrected in place.</param>
    public void Relax(Span<Vector3> places, ReadOnlySpan<FluidParticle> particles, float drag)
    {
        FindPairs(places);
        foreach (var (a, b, closeness, toward) in CollectionsMarshal.AsSpan(pairs))
        {
            float pressure = Pressure(density[a]) + Pressure(density[b]);
            float core = CoreStiffness * (coreDensity[a] + coreDensity[b]) * closeness;
            var shift =
                toward * ((pressure + core) * reach / 2) + (particles[a].Velocity - particles[b].Velocity) * drag;
            places[a] -= shift * closeness;
            places[b] += shift * closeness;
        }
    }

    private static float Pressure(float density) =>
        (density - RestDensity) * (density > RestDensity ? Stiffness : Cling);

    private static Vector256<float> Gaps(float[] axis, int from, float to) =>
        Vector256.Create(axis, from) - Vector256.Create(to);

    // With a few hundred particles, trying every pair, eight at a time, is quicker than keeping a grid.
    private void FindPairs(ReadOnlySpan<Vector3> places)
    {
        pairs.Clear();
        Array.Clear(density);
        Array.Clear(coreDensity);
        Array.Fill(xs, float.PositiveInfinity);
        for (int i = 0; i < places.Length; i++)
            (xs[i], ys[i], zs[i]) = (places[i].X, places[i].Y, places[i].Z);

        var reachSquared = Vector256.Create(reach * reach);
        for (int a = 0; a < places.Length; a++)
        for (int first = a + 1; first < places.Length; first += Lanes)
        {
            var (x, y, z) = (Gaps(xs, first, xs[a]), Gaps(ys, first, ys[a]), Gaps(zs, first, zs[a]));
            uint near = Vector256.LessThan(x * x + y * y + z * z, reachSquared).ExtractMostSignificantBits();
            for (; near != 0; near &= near - 1)
            {
                int b = first + BitOperations.TrailingZeroCount(near);
                AddPair(a, b, places[b] - places[a]);
            }
        }
    }

    private void AddPair(int a, int b, Vector3 offset)
    {
        float distance = offset.Length();
        float closeness = 1 - distance / reach;
        float share = closeness * closeness;
        pairs.Add(new(a, b, closeness, distance > 0 ? offset / distance : Vector3.Up));
        density[a] += share;
        density[b] += share;
        coreDensity[a] += share * closeness;
        coreDensity[b] += share * closeness;
    }

    private readonly record struct Pair(int A, int B, float Closeness, Vector3 Toward);
}
