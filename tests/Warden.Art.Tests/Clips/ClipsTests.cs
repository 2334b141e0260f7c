/*
 * Poses one skeleton with the clips of the art library and measures where its bones end up. The
 * constructor raises the skeleton under a loose node, and xUnit makes a new instance for each
 * case, so no pose carries over. The first three tests pose that node directly and need no frames.
 * The last two spawn it and let components move it while the sandbox runs.
 */
namespace Warden.Art.Tests;

public sealed class ClipsTests : IDisposable
{
    private readonly Sandbox game = new();
    private readonly Node body = new("Body");

    public ClipsTests() => Skeleton.Raise(body);

    /// <summary>
    /// Found by reflection, so a new Clip property is covered without an edit here. Names are
    /// passed on, and the test looks each clip up again.
    /// </summary>
    public static TheoryData<string> Shared =>
        [.. typeof(Clips).GetProperties().Where(clip => clip.PropertyType == typeof(Clip)).Select(clip => clip.Name)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Shared))]
    public void AClipStaysAboveTheFloorOutOfTheBellyAndNeverJumps(string name)
    {
        var clip = (Clip)typeof(Clips).GetProperty(name)!.GetValue(null)!;
        Node[] parts = [.. body.Tree()];
        Quaternion[]? before = null;
        // Runs 0.1 s past the end, so a looping clip is also checked across the seam where it
        // starts over.
        for (float time = 0; time < clip.Seconds + 0.1f; time += Sandbox.FrameTime)
        {
            clip.Pose(body, time / clip.Seconds);
            foreach (string side in new[] { "Left", "Right" })
            {
                Assert.True(body.Find($"{side}Foot").Position.Y > 0.075f, $"A foot sinks at {time} s.");
                // Measured in the spine's own space, so a leaning or turning trunk takes its belly
                // along.
                var hand = body.Find("Spine").ToLocal(body.Find($"{side}Grip").Position);
                // Dividing by the radii turns an ellipsoid into a unit sphere: a hand 0.3 to the
                // side gives 1.5 and passes, one at 0.1 gives 0.5 and fails.
                Assert.True((hand / new Vector3(0.2f, 0.4f, 0.17f)).Length() > 1, $"A hand is inside at {time} s.");
            }

            Quaternion[] now = [.. parts.Select(part => part.LocalRotation)];
            // The first frame has nothing to compare with; after it no part may turn 50 degrees or
            // more in a frame.
            for (int i = 0; before is not null && i < now.Length; i++)
                Assert.True(now[i].AngleTo(before[i]) < 50, $"{parts[i]} jumps at {time} s.");
            before = now;
        }
    }

    [Theory]
    [InlineData(false, 0.14f, 0.3f)]
    [InlineData(true, 0.08f, 0.17f)]
    public void APlantedFootStaysPutAtThePaceOfItsGait(bool running, float from, float to)
    {
        var (clip, pace) = running ? (Clips.Run, Clips.RunPace) : (Clips.Walk, Clips.WalkPace);
        // The clip walks on the spot, so the ground covered by then is added: pace times seconds,
        // at a time given as a fraction of the clip. A planted foot slides back by just that much,
        // and the sum stays put.
        Vector3 FootAt(float time) =>
            clip.Pose(body, time).Find("RightFoot").Position + Vector3.Forward * pace * clip.Seconds * time;
        Near.Equal(FootAt(from), FootAt(to), within: 0.006f);
    }

    [Fact]
    public void HandsReachTheirPointsHoweverTheBodyLeansAndMirror()
    {
        var arm = Arm.Reaching(0.15f, 1, 0.4f).Palm(Vector3.Up);
        var pose = Pose.Stand.Weight(1).Lean(15, 10).Both(arm);
        pose.Still().Pose(body);
        Near.Equal(new(0.15f, 1, 0.4f), body.Find("RightGrip").Position, within: 0.01f);
        Near.Equal(new(-0.15f, 1, 0.4f), body.Find("LeftGrip").Position, within: 0.01f);
        Assert.True(body.Find("LeftHand").Right.Y > 0.8f);

        var head = body.Find("Head").Position;
        // Mirroring the still clip or the pose before it is made still must put the head in the
        // same place, with X negated.
        foreach (var mirrored in new[] { pose.Still().Mirrored(), pose.Mirrored().Still() })
            Near.Equal(head with { X = -head.X }, mirrored.Pose(body).Find("Head").Position);
    }

    [Fact]
    public void AHandAndAGazeFollowAMovingNodeAndLetGo()
    {
        var parcel = Scenes.Spawn(new Node().At(0.3f, 1, 0.1f));
        Scenes.Spawn(body.Turned(90).With(new Animator(Clips.Idle)).With(new Gaze { Target = parcel }));
        var hold = body.Add(new HandHold(Bone.LeftHand) { Target = parcel });
        parcel.MoveTo(new(0.3f, 1.3f, 0.3f), 1);
        // The parcel is 0.7 s into a move of 1 s, so the hand must keep up with a target under
        // way.
        game.Run(0.7f);
        Near.Equal(parcel.Position, body.Find("LeftGrip").Position, within: 0.005f);
        Assert.InRange(body.Find("Head").Forward.Flat.AngleTo(parcel.Position.Flat), 0, 10);

        // Without a target the hand drops back to the height the idle clip gives it, well below
        // the parcel at 1.3.
        hold.Target = null;
        game.Run(0.3f);
        Assert.InRange(body.Find("LeftGrip").Position.Y, 0.5f, 0.75f);
    }

    [Fact]
    public void FootworkKeepsUpWithTheNode()
    {
        var animator = body.Add(
            new Animator(new StateMachine("Idle", Clips.Idle).Layer("Walk", Clips.Walk, weight: 0))
        );
        // An even 1.5 units in 1 s. At 0.9 s the layer must run at 1.5 with full weight, though it
        // began at 0; at 1.5 s the node has stood still for half a second and the weight is 0
        // again.
        Scenes.Spawn(body.With(new Footwork("Walk"))).MoveZTo(1.5f, 1).Linear();
        game.Run(0.9f);
        Assert.Equal(1.5f, animator.Layer("Walk").Speed, 0.01f);
        Assert.Equal(1, animator.Layer("Walk").Weight);
        game.Run(0.6f);
        Assert.Equal(0, animator.Layer("Walk").Weight);
    }
}
