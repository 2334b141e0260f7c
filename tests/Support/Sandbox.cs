// The engine is one world to a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Warden.Tests;

/// <summary>A strict, headless launch with an empty scene to put things in.</summary>
public sealed class Sandbox : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly Launch launch;

    public Sandbox(LaunchOptions? options = null)
    {
        launch = new(options ?? new() { Strict = true, Verbose = true });
        Log.Sink = (_, line) => Logged.Add(line);
        Load(_ => { });
    }

    public List<string> Logged { get; } = [];

    /// <summary>Replaces the scene with one built under the given root, and runs its first frame.</summary>
    public void Load(Action<Node> build)
    {
        Scenes.Load(() => new Sketch(build));
        Step();
    }

    public T Add<T>(T component)
        where T : Component => Scenes.Spawn(new Node()).Add(component);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            launch.Step(FrameTime);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Reports the finger and runs the frame that sees it.</summary>
    public void Touch(Vector2 point, bool down)
    {
        Pointer.Report(point, down);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Touch(point, down: true);
        Touch(point, down: false);
    }

    public void Dispose() => launch.Dispose();

    private sealed class Sketch(Action<Node> build) : Scene
    {
        protected override void Build() => build(Root);
    }
}
