/*
 * Drops, throws, kicks and pushes bodies in a Sandbox and compares where they end up with simple
 * mechanics. Floor, Crate and Trinket build the props; the floor's top is at y 0 and a crate's
 * node is at its foot, so a crate at rest reads 0. Ear components collect the bumps that a node is
 * told of. Most checks come after a run long enough for things to settle, so shortening a run can
 * break a test whose physics is right.
 */
namespace Warden.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHeapSettlesInsideThinWallsThenCostsNoMemoryAndRepeatsExactly()
    {
        Vector3[] Settle(int seed)
        {
            var random = new Random(seed);
            game.Load(root =>
            {
                root.Put(Floor());
                // Four turned copies make a square pen whose inner faces are 0.24 from the middle
                // and whose walls are only 0.02 thick.
                for (int side = 0; side < 360; side += 90)
                    root.Put(new Node().Turned(side).With(new BoxCollider(1, 9, 0.02f) { Centre = new(0, 0, 0.25f) }));
            });
            var heap = Enumerable.Range(0, 10).Select(i => Trinket(i, random)).ToArray();
            game.Run(8);

            // Taken before the measurement, because building the array allocates.
            Vector3[] places = [.. heap.Select(body => body.Node.Position)];
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            game.Run(1);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
            Assert.All(heap.Zip(places), item => Near.Equal(item.Second, item.First.Node.Position, 0.002f));
            // The upper corner limits the height to 0.25 as well, so nothing may be left standing
            // on the walls or balanced high up.
            Assert.All(places, place => Assert.True(new Bounds(new(-0.25f, 0, -0.25f), new(0.25f)).Contains(place)));
            return places;
        }

        for (int seed = 0; seed < 5; seed++)
            Assert.Equal(Settle(seed), Settle(seed));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void AThrownBodyBumpsOnceWhereItLands(float speed)
    {
        var floor = Scenes.Spawn(Floor()).Add(new Ear());
        var crate = Crate(0, 2, new() { Velocity = Vector3.Down * speed });
        var ear = crate.Node.Add(new Ear());

        game.Run(2);

        Assert.Equal(0, crate.Node.Position.Y, 0.004f);
        var bump = Assert.Single(ear.Bumps);
        Assert.Equal(floor.Node, bump.Other.Node);
        // From v² = u² + 2gh with a fall of 2: about 6.26 when dropped, and 40.5 when thrown at
        // 40.
        Assert.Equal(MathF.Sqrt(speed * speed + 2 * 9.81f * 2), bump.Speed, 0.3f);
        Near.Equal(Vector3.Up, bump.Normal, 0.05f);
        // Each side gets the normal from its own view, so the floor's points the other way.
        Near.Equal(Vector3.Down, floor.Bumps.Single().Normal, 0.05f);
    }

    [Fact]
    public void ABouncyBodyComesBackUp()
    {
        Scenes.Spawn(Floor());
        var ball = Scenes.Spawn(new Node().At(0, 1.35f).With(new SphereCollider(0.1f))).Add(new Body { Bounce = 0.8f });
        game.Run(0.9f);
        // The ball falls 1.25 to its radius of 0.1. Keeping 0.8 of its speed, it regains 0.64 of
        // that height, so it peaks near 0.9 at about this moment.
        Assert.InRange(ball.Node.Position.Y, 0.7f, 1);
    }

    [Fact]
    public void ABodyGoesWhereItsNodeIsTakenAndWhatRestedOnItFalls()
    {
        Scenes.Spawn(Floor());
        var (lower, upper) = (Crate(0, 0, new()), Crate(0, 0.2f, new()));
        game.Run(2);
        Assert.Equal(0.2f, upper.Node.Position.Y, 0.01f);

        lower.IsKinematic = true;
        game.Run(2);
        // The support is taken away under the upper crate, which must notice and fall to the floor
        // although nothing touched it.
        lower.Node.Position = new(2, 1, 0);
        game.Run(2);
        Near.Equal(new(2, 1, 0), lower.Node.Position);
        Near.Equal(default, upper.Node.Position, 0.01f);

        lower.IsKinematic = false;
        upper.Node.Position = new(-1, 1, 0);
        game.Run(2);
        Near.Equal(new(2, 0, 0), lower.Node.Position, 0.01f);
        Near.Equal(new(-1, 0, 0), upper.Node.Position, 0.01f);

        Scenes.Root.Find("floor").Hide();
        game.Run(1);
        // One second of free fall is about 4.9.
        Assert.True(upper.Node.Position.Y < -4);
    }

    [Fact]
    public void ASlidingColliderShovesASleepingBodyAlong()
    {
        Scenes.Spawn(Floor());
        var crate = Crate(0, 0, new());
        var broom = Scenes.Spawn(new Node().At(-1, 0).With(new BoxCollider(0.2f, 1, 1)));
        game.Run(2);

        for (int i = 0; i < 120; i++, game.Step())
            broom.Position += Vector3.Right * Sandbox.FrameTime;

        // The broom's face is 0.1 ahead of its node and the crate is 0.1 more to its middle, so a
        // crate still touching it is 0.2 ahead of the broom.
        Assert.InRange(crate.Node.Position.X, 1.15f, 1.4f);
    }

    [Fact]
    public void KicksHeedMassDampingAndFrozenAxes()
    {
        var heavy = Crate(0, 0, new() { HasGravity = false, Mass = 4 });
        var damped = Crate(5, 0, new() { HasGravity = false, Damping = 2 });
        var spun = Crate(
            10,
            0,
            new()
            {
                HasGravity = false,
                SpinDamping = 0,
                FrozenRotation = Axes.X,
            }
        );

        // The kicks then act on bodies that have been still for two seconds.
        game.Run(2);
        heavy.Kick(new(0, 0, 4));
        damped.Blast(2, new(5, 0.1f, -1), radius: 2);
        spun.Kick(new(0, 0, 0.1f), at: new(9.9f, 0.2f, 0));
        game.Run(1);

        // A kick of 4 on a mass of 4 gives speed 1, which covers 1 in a second.
        Near.Equal(new(0, 0, 1), heavy.Node.Position, 0.02f);
        // Fits a start at speed 1, half the blast's 2 at half its radius, slowed by a damping of 2
        // for one second.
        Near.Equal(new(0, 0, MathF.Exp(-2)), damped.Velocity, 0.01f);
        // The kick is 0.1 left of and 0.1 above the middle, giving a turning impulse of 0.01 about
        // both x and y. The cube's inertia is 0.04 / 6, so y turns at 1.5 radians a second, while
        // the frozen x stays at 0.
        Near.Equal(new(0, 1.5f * Maths.ToDegrees, 0), spun.Spin, 2);
    }

    private static Node Floor() => new Node("floor").At(0, -0.01f).With(new BoxCollider(20, 0.02f, 20));

    /// <summary>Its node is at its foot and its collider on a child, as with most props.</summary>
    private static Body Crate(float x, float y, Body body) =>
        Scenes
            .Spawn(new Node().At(x, y).Holding(new Node().At(0, 0.1f).With(new BoxCollider(0.2f, 0.2f, 0.2f))))
            .Add(body);

    private static Body Trinket(int index, Random random)
    {
        // The heights are 0.35 apart, so the pieces start one above the other and meet only as
        // they land.
        var node = new Node().At(random.NextSingle() * 0.1f, 0.3f + index * 0.35f);
        node.Turned(random.Next(360), random.Next(360), 0);
        node.Add<Collider>(index % 3 == 0 ? new CapsuleCollider(0.04f, 0.25f) : new BoxCollider(0.2f, 0.03f, 0.12f));
        // The sphere sits to one side, giving every second piece two colliders and an uneven
        // shape.
        if (index % 2 == 0)
            node.Add(new SphereCollider(0.05f) { Centre = new(0.06f, 0, 0) });
        return Scenes.Spawn(node).Add(new Body());
    }
}
