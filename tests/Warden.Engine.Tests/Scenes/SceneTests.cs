/*
 * Checks how a scene's nodes and components live and end: the order of lifecycle callbacks, held
 * loads, what dies with a scene, cloning, reparenting and exceptions. Each test drives one sandbox
 * by loading, stepping or running it, and the small components at the bottom turn callbacks into
 * lines in a shared story list. Since the story is compared as a whole, both order and absence
 * count, so it must be cleared between the stages of a test.
 */
namespace Warden.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly Sandbox game = new();
    private readonly List<string> story = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AllAreCreatedBeforeAnyStartsAndHiddenOnesWait()
    {
        // Kept in a variable because the test shows it later, once the scene around it is already
        // running.
        var hidden = Told("hidden").Hidden();
        game.Load(root => root.Holding(Told("a").Holding(hidden), Told("b")));
        // Each phase finishes for both nodes before the next begins, and the hidden child has no
        // line at all, not even for its creation.
        Assert.Equal(["a created", "b created", "a enabled", "b enabled", "a started", "b started"], story);

        story.Clear();
        hidden.Show();
        game.Step();
        // Destruction waits for the next step: the story compared just below still holds only the
        // three lines that showing the node caused.
        hidden.Parent!.Destroy();
        Assert.Equal(["hidden created", "hidden enabled", "hidden started"], story);

        story.Clear();
        game.Step();
        // The whole branch is disabled before any of it is destroyed, with the parent ahead of its
        // child in both passes.
        Assert.Equal(["a disabled", "hidden disabled", "a destroyed", "hidden destroyed"], story);
    }

    [Fact]
    public void AHeldLoadKeepsTheOldScene()
    {
        var old = Scenes.Current;
        var load = Scenes.Reload();
        load.IsHeld = true;
        // Three steps give the load ample chance to swap scenes, so the hold alone keeps the old
        // one. After release a single step is enough.
        game.Step(3);
        Assert.Same(old, Scenes.Current);

        load.IsHeld = false;
        game.Step();
        Assert.True(load.IsDone);
        Assert.NotSame(old, Scenes.Current);
    }

    [Fact]
    public void EverythingASceneOwnsEndsWithItButWhatPersists()
    {
        // The signal belongs to no node and outlives the load, so raising it afterwards shows
        // whether the dead listener was let go.
        var signal = new Signal();
        foreach (string name in (string[])["mortal", "persistent"])
        {
            var owner = game.Add(new Listener(signal, () => story.Add($"{name} heard")));
            if (name == "persistent")
                owner.Node.Persist();
            // The delays of 0.2, 0.3 and 0.5 seconds differ so that the survivor's lines come in a
            // fixed order, all within the one second run below.
            owner.After(0.2f, () => story.Add($"{name} called"));
            owner.Node.MoveXTo(1, 0.3f).Then(() => story.Add($"{name} moved"));
            owner.RunAsync(Later($"{name} resumed"));
        }

        game.Load(_ => { });
        signal.Raise();
        game.Run(1);

        Assert.Equal(["persistent heard", "persistent called", "persistent moved", "persistent resumed"], story);
    }

    [Fact]
    public void ASingletonIsGoneWithItsSceneAndSaysSo()
    {
        var manager = game.Add(new Manager());
        Assert.Same(manager, Manager.Instance);

        game.Load(_ => { });

        Assert.Null(Manager.Instance);
        // A single line is allowed for the whole test, so reading the instance while it was alive
        // must have logged nothing.
        Assert.Equal("Engine.Tests.SceneTests+Manager is NULL.", Assert.Single(game.Logged));
    }

    [Fact]
    public void ReferencesInsideACloneFollowTheCopy()
    {
        // Lies outside the cloned branch, so the copy must go on pointing at this same node.
        var outsider = Scenes.Spawn(new Node());
        var hand = new Node("Hand").At(1, 0);
        var source = Scenes.Spawn(new Node().Holding(hand));
        source.Add(
            new Referrer
            {
                Nodes = [hand, outsider],
                Pair = (hand, 1),
                Call = () => hand.Name = "Waved",
            }
        );

        var copy = Scenes.Spawn(source.Clone().At(0, 5));
        // The hand is looked up before the call, because the call renames it and a later search
        // for "Hand" would miss it.
        var (referrer, copiedHand) = (copy.Get<Referrer>(), copy.Find("Hand"));
        referrer.Call();

        Assert.Equal([copiedHand, outsider], referrer.Nodes);
        Assert.Same(copiedHand, referrer.Pair.Node);
        // The lambda captured the source's hand, yet run from the copy it renames the copied one
        // and leaves the source's name alone.
        Assert.Equal(("Hand", "Waved"), (hand.Name, copiedHand.Name));
        // The hand sits at (1, 0) under a copy placed at (0, 5), which gives (1, 5, 0).
        Near.Equal(new Vector3(1, 5, 0), copiedHand.Position);
        Assert.True(referrer.IsRunning);
    }

    [Fact]
    public void ChangingParentKeepsThePlaceInTheWorld()
    {
        var parent = Scenes.Spawn(new Node().At(1, 2, 3).Turned(20, 90, 0).Scaled(2));
        var node = Scenes.Spawn(new Node().At(4, 5, 6).Turned(45));
        // A point away from the node's origin also moves when rotation or scale is lost, which
        // comparing positions alone would not show.
        var corner = node.ToWorld(Vector3.One);

        node.SetParent(parent);

        Near.Equal(corner, node.ToWorld(Vector3.One));
    }

    [Fact]
    public void AnExceptionFailsAStrictRunButOnlyCostsAPlayerOneReport()
    {
        game.Add(new Broken());
        // In the first sandbox the exception leaves Step itself, so a test cannot pass over it.
        Assert.Throws<DivideByZeroException>(() => game.Step());

        using var played = new Sandbox(new());
        var reports = Directory.CreateTempSubdirectory();
        Faults.ReportFolder = reports.FullName;
        var node = played.Add(new Broken()).Node;
        // The tween runs on the node whose component throws at every update, and reaching 1 shows
        // that the rest of the frame goes on.
        node.MoveXTo(1, 0.1f);
        played.Run(0.5f);

        Assert.Equal(1, node.Position.X);
        // Half a second holds many failing updates, but they leave one log line and one report
        // file between them.
        Assert.Single(played.Logged);
        Assert.Single(reports.GetFiles());
        reports.Delete(recursive: true);
    }

    private Node Told(string name) => new Node(name).With(new Teller(story.Add));

    private Routine Later(string line)
    {
        yield return PooledWaits.WaitRealtime(0.5f);
        story.Add(line);
    }

    private sealed class Teller(Action<string> tell) : Component
    {
        protected override void OnCreate() => tell($"{Node} created");

        protected override void OnEnable() => tell($"{Node} enabled");

        protected override void OnStart() => tell($"{Node} started");

        protected override void OnDisable() => tell($"{Node} disabled");

        protected override void OnDestroy() => tell($"{Node} destroyed");
    }

    private sealed class Listener(Signal signal, Action heard) : Component
    {
        /// <summary>
        /// Subscribing through the component's own Listen ties the subscription to its life. No
        /// code here unsubscribes.
        /// </summary>
        protected override void OnEnable() => Listen(signal, heard);
    }

    /// <summary>
    /// Holds references in three shapes that cloning has to follow: inside a list, inside a tuple
    /// and captured by a lambda.
    /// </summary>
    private sealed class Referrer : Component
    {
        public required List<Node> Nodes;
        public required (Node Node, int Number) Pair;
        public required Action Call;
    }

    private sealed class Manager : MonoSingleton<Manager>;

    private sealed class Broken : Component
    {
        protected override void OnUpdate() => throw new DivideByZeroException();
    }
}
