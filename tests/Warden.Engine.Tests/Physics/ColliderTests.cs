/*
 * Checks colliders from three sides: ray and overlap queries, touches between colliders, and
 * pointer presses. Cube spawns a unit box straight ahead of the origin, where both the Ahead ray
 * and the default camera look, so its near face is half a unit before its z. For events an Ear is
 * put on a node, and Take returns what it has heard since the last Take. Event tests therefore
 * depend on the order of steps, and each frame must be taken before the next one is judged.
 */
namespace Warden.Tests;

public sealed class ColliderTests : IDisposable
{
    private static readonly Ray Ahead = new(default, Vector3.Forward);
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RaysLandOnTheSurfaceOfEveryShapeAndMissNothing()
    {
        Collider[] shapes =
        [
            new BoxCollider(1, 2, 0.5f) { Centre = Vector3.Up },
            new SphereCollider(0.7f),
            new CapsuleCollider(0.3f, 2) { Axis = Vector3.Right },
        ];
        foreach (var shape in shapes)
        {
            Scenes.Spawn(new Node().At(1, 2, 3).Turned(20, 50, 70).Scaled(1, 1.5f, 0.8f).With(shape));
            var solid = shape.Solid;
            for (int i = 0; i < 300; i++)
            {
                // Starts 4 from the middle and aims at a point up to 1.5 from it, so that some
                // rays hit and others miss.
                var ray = Ray.Through(
                    solid.Centre + Chance.InsideSphere.Direction * 4,
                    solid.Centre + Chance.InsideSphere * 1.5f
                );
                // Marches along the ray in steps of 0.01 as an independent answer. The cast to a
                // nullable float matters: without it, finding nothing would look like a distance
                // of 0.
                float? firstInside = Enumerable
                    .Range(0, 800)
                    .Select(step => (float?)step / 100)
                    .FirstOrDefault(distance => solid.Contains(ray.At(distance!.Value)));
                var hit = shape.Meet(ray);
                if (firstInside is { } expected)
                    Assert.Equal(expected, hit!.Value.Distance, 0.011f);
                // Also covers grazing hits that the march stepped over. Going out along the normal
                // and back to the nearest point must return to the hit.
                if (hit is { } found)
                    Near.Equal(found.Point, solid.NearestPoint(found.Point + found.Normal));
            }
            // A ray that starts inside a shape does not meet it.
            Assert.Null(shape.Meet(Ahead with { Origin = solid.Centre }));
        }
    }

    [Fact]
    public void QueriesHeedDistanceLayersAndTheLatestPose()
    {
        var far = Cube("far", 9).OnLayer(3);
        var near = Cube("near", 4);

        Assert.Equal([near, far], Physics.CastAll(Ahead).Select(hit => hit.Node));
        Assert.Equal(far, Physics.Cast(Ahead, layers: LayerMask.Of(3))?.Node);
        Assert.Null(Physics.Cast(Ahead, 3.4f));
        // The direction has length 7, yet the distance is still in world units: the near face is
        // at 4 - 0.5.
        Assert.Equal(3.5f, Physics.Cast(Ahead with { Direction = new(0, 0, 7) }, 3.6f)?.Distance);
        Assert.Equal(near, Physics.Overlapping(Solid.Sphere(new(0, 0, 3), 0.6f)).Single().Node);
        // The bounds of the two overlap, but the cube's nearest corner is about 0.87 from the
        // sphere's middle, beyond its radius of 0.6.
        Assert.Empty(Physics.Overlapping(Solid.Sphere(new(1, 1, 3), 0.6f)));

        // A sphere wholly inside the cube touches none of its faces, and still counts.
        Assert.Single(Physics.Overlapping(Solid.Sphere(near.Position, 0.1f)));

        near.Scale = new(2);
        Assert.Equal(3, Physics.Cast(Ahead)?.Distance);
        near.Scale = default;
        Assert.Equal(far, Physics.Cast(Ahead)?.Node);
        far.Get<Collider>().IsEnabled = false;
        Assert.Null(Physics.Cast(Ahead));
    }

    [Fact]
    public void ABoxFitsTheShownModelsEvenAtScaleZero()
    {
        var stick = new Mesh([new(default, default, default), new(new(1, 2, 3), default, default)], []);
        Node Part() => new Node().With(new Model(stick));

        // The shown parts reach from x 0 to 1 and from 4 to 5, so the box is 5 wide; the hidden
        // part at 50 is left out. Sizes are in the node's own units, which is why a scale of 0
        // does no harm.
        var box = Part().Scaled(0).Holding(Part().At(4, 0), Part().At(50, 0).Hidden()).Boxed().Get<BoxCollider>();

        Near.Equal(new(5, 2, 3), box.Size);
        Near.Equal(new(2.5f, 1, 1.5f), box.Centre);
    }

    [Fact]
    public void BothSidesHearATouchBeginLastAndEnd()
    {
        var zone = Cube("zone", 0);
        zone.Get<Collider>().IsTrigger = true;
        var hand = Cube("hand", 5);
        // The body and the Ear are on the parent and the collider is on the child, so the touch
        // has to be passed up, while the zone is told the name of the collider's node.
        var owner = Scenes.Spawn(new Node().With(new Body { IsKinematic = true }).Holding(hand)).Add(new Ear());
        var ear = zone.Add(new Ear());

        // Two unit cubes 0.9 apart overlap by 0.1; at 1.1 there is a gap of the same size.
        hand.At(0, 0, 0.9f);
        game.Step(3);
        Assert.Equal(("begin:hand stay:hand", "begin:zone stay:zone"), (ear.Take(), owner.Take()));

        hand.At(0, 0, 1.1f);
        game.Step(3);
        Assert.Equal(("end:hand", "end:zone"), (ear.Take(), owner.Take()));
    }

    [Fact]
    public void APressIsFollowedFromDownToExit()
    {
        game.Add(new Camera());
        var ear = Cube("button", 5).Add(new Ear());
        string Touch(Vector2 point, bool down)
        {
            game.Touch(point, down);
            return ear.Take();
        }

        Assert.Equal("enter down", Touch(Screen.Centre, true));
        Assert.Equal("click up", Touch(Screen.Centre, false));
        // With the finger lifted nothing is pointed at any more, so the exit follows one frame
        // after the click.
        Assert.Equal("exit", Touch(Screen.Centre, false));

        Touch(Screen.Centre, true);
        Assert.Equal("exit drag", Touch(default, true));
        // The press ended elsewhere, so there is an up but no click.
        Assert.Equal("up", Touch(default, false));

        Touch(default, true);
        Assert.Equal("enter", Touch(Screen.Centre, true));
        // This press began outside the button, so sliding on and letting go gives no click.
        Assert.Equal("", Touch(Screen.Centre, false));
        game.Step();

        Touch(Screen.Centre, true);
        Pointer.IsWithheld = true;
        // Withholding ends the press even though the finger is still reported down, and must not
        // count as a click.
        Assert.Equal("exit up", Touch(Screen.Centre, true));
    }

    [Fact]
    public void APressReachesOnlyWhatTheCameraSeesAndEnabledListeners()
    {
        game.Add(new Camera());
        Cube("unseen", 2).OnLayer(LayerMask.Offstage);
        Cube("glass", 3).Get<Collider>().IgnoresPointer = true;
        var ear = Cube("button", 5).Add(new Ear { IsEnabled = false });

        // Both nearer cubes are passed over, one for its layer and one for its flag. The disabled
        // Ear does not matter here, as the query finds colliders and not listeners.
        Assert.Equal(ear.Node, Physics.PressAt(Screen.Centre)?.Node);
        game.Tap(Screen.Centre);
        Assert.Equal("", ear.Take());

        // Lets the first tap run out while the Ear is still disabled, so nothing of it is heard
        // later.
        game.Step();
        ear.IsEnabled = true;
        Scenes.Spawn(new Canvas(order: 0)).Put(new UiRect(300, 300).Blocking());
        Assert.Null(Physics.PressAt(Screen.Centre));
        game.Tap(Screen.Centre);
        Assert.Equal("", ear.Take());
    }

    private static Node Cube(string name, float z) =>
        Scenes.Spawn(new Node(name).At(0, 0, z).With(new BoxCollider(1, 1, 1)));
}
