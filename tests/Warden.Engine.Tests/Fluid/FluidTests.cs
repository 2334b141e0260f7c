/*
 * Pours fluid from a tap into a cup and checks how it settles, sleeps and is skinned. The
 * constructor ties one emitter and one vessel to a solver in a fresh Sandbox; Pour opens the tap
 * for a while, and further runs let the particles come to rest. The tests then read the solver's
 * particles or wrap them in a mesh.
 */
namespace Warden.Tests;

public sealed class FluidTests : IDisposable
{
    private static readonly Vessel Cup = new(default, FootRadius: 0.08f, MouthRadius: 0.1f, Height: 0.2f);

    private readonly Sandbox sandbox = new();
    private readonly FluidEmitter tap;
    private readonly FluidSolver solver;

    public FluidTests()
    {
        tap = Scenes.Spawn(new Node().At(0, 0.3f).Turned(90, 0, 0)).Add(new FluidEmitter { Radius = 0.028f });
        solver = sandbox.Add(new FluidSolver(capacity: 500, spacing: 0.024f) { Emitters = [tap], Vessels = [Cup] });
    }

    private Vector3[] Places => [.. solver.Particles.ToArray().Select(particle => particle.Position)];

    [Theory, InlineData(0.01f), InlineData(0.04f)]
    public void SettlesInAVesselAtTheLevelOfItsVolume(float physicsStep)
    {
        Clock.PhysicsStep = physicsStep;
        Pour(seconds: 2);
        sandbox.Run(4);

        // Each particle stands for a cube of one spacing, and 0.085 is a radius between foot and
        // mouth. For 210 particles the level is about 0.128.
        float level = Places.Length * MathF.Pow(solver.Spacing, 3) / (MathF.PI * 0.085f * 0.085f);
        // Two seconds at speed 0.6 through a radius of 0.028 is about 0.00296 of volume, or 214
        // particles of 0.024 cubed, well below the capacity of 500.
        Assert.InRange(Places.Length, 205, 220);
        Assert.All(Places, place => Assert.True(place.Y > 0 && place.Flat.Length() < Cup.MouthRadius));
        Assert.InRange(Places.Max(place => place.Y), 0.75f * level, 1.25f * level);
        Assert.All(solver.Particles.ToArray(), particle => Assert.True(particle.Velocity.Length() < 0.1f));
    }

    [Fact]
    public void AHighSleepThresholdFreezesItButNotInMidAir()
    {
        Pour(seconds: 1);
        solver.Parameters = solver.Parameters with { SleepThreshold = 1 };
        sandbox.Run(0.5f);
        var frozen = Places;
        sandbox.Run(0.5f);

        Assert.True(solver.IsAsleep);
        Assert.Equal(frozen, Places);
        // The tap is at 0.3, so a particle frozen while falling would show up above 0.15.
        Assert.True(frozen.Max(place => place.Y) < 0.15f);
    }

    [Fact]
    public void ItsSurfaceIsOneClosedSkinThatFacesOutward()
    {
        Pour(seconds: 2);
        sandbox.Run(2);
        var mesh = new FluidSurface(solver, tap, Color.White).Wrap();

        var faces = mesh.Indices.ToArray().Chunk(3).ToArray();
        var edges = faces
            .SelectMany(face => face.Select((corner, i) => (From: corner, To: face[(i + 1) % 3])))
            .ToArray();
        // Signed volume of the tetrahedron between a face and the origin. Summed over a closed
        // mesh it gives the enclosed volume, and it turns negative if the winding is reversed.
        float Volume(int[] face) =>
            Vector3.Dot(
                mesh.Vertices[face[0]].Position,
                Vector3.Cross(mesh.Vertices[face[1]].Position, mesh.Vertices[face[2]].Position)
            ) / 6;

        // Closed, every edge is also met the other way; and loose beads would enclose far less than the particles fill.
        Assert.Equal(edges.Order(), edges.Select(edge => (edge.To, edge.From)).Order());
        Assert.InRange(faces.Sum(Volume) / (Places.Length * MathF.Pow(solver.Spacing, 3)), 0.9f, 1.6f);
    }

    public void Dispose() => sandbox.Dispose();

    private void Pour(float seconds)
    {
        tap.Speed = 0.6f;
        sandbox.Run(seconds);
        tap.Speed = 0;
    }
}
