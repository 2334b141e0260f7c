/*
 * Runs particle systems in a Sandbox and checks how many live, where they fly, what they hit and
 * what they allocate. Positions are read through Drawn, which submits a system to a DrawList and
 * takes the vertices of its first draw; the one-vertex Dot makes that one position for each
 * particle. Tally is a component that counts hits, placed on the spraying node and on the
 * colliders. Time passes only as the tests step the game, apart from Simulate, which puts a system
 * at a chosen age.
 */
namespace Warden.Tests;

public sealed class ParticleTests : IDisposable
{
    /// <summary>
    /// The only triangle uses the same vertex three times, since nothing here needs a visible
    /// shape.
    /// </summary>
    private static readonly Mesh Dot = new([new(default, Vector3.Up, Color.White)], [0, 0, 0]);
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RateBurstCapAndStopDecideHowManyLive()
    {
        var once = game.Add(
            new Particles
            {
                Shape = Dot,
                Burst = 5,
                Rate = 21,
                Duration = 0.5f,
                Life = 2,
            }
        );
        var capped = game.Add(
            new Particles
            {
                Shape = Dot,
                Rate = 100,
                Loops = true,
                Cap = 7,
                PlaysWhenShown = true,
            }
        );
        game.Run(1);
        // The first system was never played, so it has none; the other shows itself and is held at
        // its cap.
        Assert.Equal((0, 7), (once.Count, capped.Count));

        once.Play();
        capped.Stop();
        game.Run(1.5f);
        // A burst of 5 and half a second at rate 21, which is 10.5 and so 10 whole particles, make
        // 15. With a life of 2 they are all still there after 1.5 seconds.
        Assert.Equal((15, false, 0), (once.Count, once.IsEmitting, capped.Count));

        once.Node.Hide();
        Assert.Equal(0, once.Count);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void ParticlesFlyToScaleAndStayInTheirSpace(bool followsNode, float x)
    {
        var system = new Particles
        {
            Shape = Dot,
            Speed = 3,
            Gravity = 2,
            Life = 5,
            FollowsNode = followsNode,
        };
        Scenes.Spawn(new Node().Scaled(2).With(system));
        system.Emit(1);
        // Moving the node after the emission tells the two spaces apart: the particle stays at x
        // 0, or goes along to 10.
        system.Node.At(10, 0);
        game.Run(1);
        // In one second it rises 3 - 2 / 2 = 2 in its own units, and the node's scale of 2 makes
        // that 4.
        Near.Equal(new(x, 4, 0), Drawn(system).Single(), 0.01f);
    }

    [Fact]
    public void SimulatingRetracesTheSameParticlesAndHoldsThem()
    {
        var system = game.Add(
            new Particles
            {
                Shape = Dot,
                Rate = 30,
                Cone = 180,
                Speed = (1, 2),
                Life = 5,
            }
        );
        system.Simulate(0.9f);
        var late = Drawn(system);
        system.Simulate(0.3f);
        var early = Drawn(system);
        game.Run(1);

        Assert.Equal(early, Drawn(system));
        // 0.3 seconds at rate 30 is 9, and rounding may leave the last one out.
        Assert.InRange(early.Length, 8, 9);
        // They fly straight from the origin, so a particle keeps its direction at any age. Equal
        // directions show that both runs made the same particles in the same order.
        Assert.All(early[..8].Zip(late), pair => Near.Equal(pair.Second.Direction, pair.First.Direction));
    }

    [Fact]
    public void AFastSprayEndsOnTheFirstSolidColliderOfItsLayersAndTellsBothSides()
    {
        Tally Sheet(float y, int layer, bool trigger = false) =>
            Scenes
                .Spawn(new Node().At(0, y).OnLayer(layer).With(new BoxCollider(1, 0.01f, 1) { IsTrigger = trigger }))
                .Add(new Tally());
        // The first has the wrong layer and the second is a trigger, so both let the spray
        // through. The sheet at 3.2 is listed before the one at 3, so the hit has to go by
        // distance, not by order of creation.
        Tally[] sheets = [Sheet(1, 0), Sheet(2, 4, trigger: true), Sheet(3.2f, 4), Sheet(3, 4)];
        var spray = game.Add(
            new Particles
            {
                Shape = Dot,
                Burst = 6,
                Speed = 90,
                Hits = LayerMask.Of(4),
            }
        );
        var hose = spray.Node.Add(new Tally());

        spray.Play();
        game.Step(5);

        Assert.Equal([0, 0, 0, 6], sheets.Select(sheet => sheet.Taken));
        // A hit ends the particle, so none are left once all 6 have landed.
        Assert.Equal((6, 0), (hose.Dealt, spray.Count));
    }

    [Fact]
    public void AFiredEffectRemovesItselfAndOnlyRealTimeOnesRunWhileFrozen()
    {
        Effect Fire(bool isRealTime)
        {
            var child = new Node().With(
                new Particles
                {
                    Shape = Dot,
                    Rate = 9,
                    Loops = true,
                    IsRealTime = isRealTime,
                }
            );
            var effect = new Effect("").Holding(child);
            effect.FireAt(default);
            return effect;
        }

        // Game time stands still from here, so only the real-time effect can age: it lives past
        // 1.5 seconds and is gone by 2.1.
        Clock.Scale = 0;
        var (frozen, running) = (Fire(false), Fire(true));
        game.Run(1.5f);
        Assert.False(running.IsDestroyed);
        game.Run(0.6f);
        Assert.Equal((false, true), (frozen.IsDestroyed, running.IsDestroyed));
    }

    [Fact]
    public void ACloneHasParticlesOfItsOwnAndASteadyStreamAllocatesNothing()
    {
        var system = game.Add(
            new Particles
            {
                Shape = Dot,
                Rate = 50,
                Loops = true,
                PlaysWhenShown = true,
            }
        );
        game.Run(2);
        var copy = Scenes.Spawn(system.Node.Clone()).Get<Particles>();
        Assert.Equal(0, copy.Count);
        game.Run(2);
        Assert.NotEqual(0, copy.Count);

        var list = new DrawList();
        // This first Submit lets the list grow its buffers before the measurement; the later one
        // reuses them after Begin.
        system.Submit(list);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);
        list.Begin(null);
        system.Submit(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static Vector3[] Drawn(Particles system)
    {
        var list = new DrawList();
        system.Submit(list);
        return [.. list.Draws[0].Mesh.Vertices.ToArray().Select(vertex => vertex.Position)];
    }

    /// <summary>
    /// Both handlers are needed because a hit is told to the system's node and to the collider's
    /// node separately.
    /// </summary>
    private sealed class Tally : Component
    {
        public int Dealt { get; private set; }
        public int Taken { get; private set; }

        protected override void OnParticleHit(Hit hit) => Dealt++;

        protected override void OnHitByParticle(Particles source) => Taken++;
    }
}
