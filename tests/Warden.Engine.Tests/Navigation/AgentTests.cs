/*
 * Walks agents around obstacles and checks that they arrive without touching walls or each other.
 * Walker and Wall spawn into the scene of the Sandbox that xUnit's fresh instance creates for each
 * case. Watch steps the game frame by frame and repeats a check after each, so a brief collision
 * on the way fails too, not only a wrong end position.
 */
namespace Warden.Tests;

public sealed class AgentTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void AnAgentFindsItsWayOutOfADeadEndWithoutTouchingAWall(float timeScale)
    {
        Clock.Scale = timeScale;
        // A back wall and two side walls form a pocket open towards negative z. The goal lies
        // behind the back wall, so the agent must first walk away from it.
        Solid[] walls = [Wall(0, 2, 4, 0), Wall(-2, 0.5f, 3.2f, 90), Wall(2.3f, 0.5f, 3.4f, 70)];
        var agent = Walker(new(0, 1, 0), new(0, 0, 5));

        Watch(
            4.5f / timeScale,
            () => Assert.DoesNotContain(walls, wall => wall.Grown(0.34f).Contains(agent.Node.Position))
        );

        Assert.True(agent.HasArrived);
        Near.Equal(new(0, 1, 5), agent.Node.Position, 0.06f);
    }

    [Fact]
    public void AnAgentStopsBesideADestinationItCannotStandOn()
    {
        Wall(0, 2, 4, 0);
        // The wall is 0.2 thick and fills z from 1.9 to 2.1, so this destination lies inside it.
        var blocked = Walker(default, new(0, 0, 1.95f));
        var fenced = Walker(new(9, 0, 0), new(9, 0, 100));
        fenced.Area = Bounds.Around(new(9, 0, 0), new(4));

        game.Run(2);

        Near.Equal(new(0, 0, 1.5f), blocked.Node.Position, 0.1f);
        Near.Equal(new(9, 0, 2), fenced.Node.Position, 0.1f);
        Assert.True(blocked.HasArrived && fenced.HasArrived);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(12, false)]
    [InlineData(12, true)]
    public void ACrowdCrossesACircleKeepingApartAndAllocatingNothing(int count, bool hasTable)
    {
        if (hasTable)
            Wall(0, 0, 3, 30);
        var places = Enumerable
            .Range(0, count)
            .Select(i => Quaternion.Euler(0, 360f * i / count, 0) * new Vector3(0, 0, 4));
        Agent[] crowd = [.. places.Select(place => Walker(place, -place))];

        Watch(
            7,
            () => Assert.All(crowd, a => Assert.Single(crowd, b => a.Node.Position.DistanceTo(b.Node.Position) < 0.45f))
        );
        Assert.All(crowd, agent => Assert.True(agent.HasArrived));

        // Sends everyone back, so that allocation is measured while they walk. The plain Run
        // matters, as the check in Watch would itself allocate.
        foreach (var agent in crowd)
            agent.Destination = -agent.Destination;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static Agent Walker(Vector3 from, Vector3 to) =>
        Scenes.Spawn(new Node().At(from)).Add(new Agent { Destination = to });

    private static Solid Wall(float x, float z, float length, float yaw) =>
        Scenes
            .Spawn(new Node().At(x, 0, z).Turned(yaw).With(new Obstacle(length, 0.2f)))
            .Add(new BoxCollider(length, 9, 0.2f))
            .Solid;

    private void Watch(float seconds, Action check)
    {
        for (float time = 0; time < seconds; time += Sandbox.FrameTime)
        {
            game.Step();
            check();
        }
    }
}
