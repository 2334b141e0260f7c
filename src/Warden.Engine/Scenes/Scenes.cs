namespace Warden.Engine;

/// <summary>A scene on its way in. A routine can wait for it.</summary>
public sealed class SceneLoad : Wait
{
    internal SceneLoad(Func<Scene> source) => Source = source;

    /// <summary>While held, the old scene stays.</summary>
    public bool IsHeld { get; set; }

    /// <summary>The scene is live and all its shown components have started, or a later load has overtaken it.</summary>
    public bool IsDone { get; internal set; }
    public override bool KeepWaiting => !IsDone;

    internal Func<Scene> Source { get; }
}

/// <summary>Holds the one live scene, and beside it the nodes that outlive scenes.</summary>
public static class Scenes
{
    private static SceneLoad? pending;
    private static Func<Scene>? currentSource;

    public static Scene? Current { get; private set; }
    public static Node PersistentRoot { get; private set; } = new();
    public static Node Root => Current?.Root ?? PersistentRoot;

    /// <summary>Raised between a scene's end and the building of the next.</summary>
    public static Signal Unloaded { get; } = new();

    /// <summary>Replaces the live scene at the start of the next frame in which the load is not held.</summary>
    public static SceneLoad Load(Func<Scene> source, bool held = false)
    {
        pending?.IsDone = true;
        return pending = new(source) { IsHeld = held };
    }

    public static SceneLoad Reload() => Load(currentSource ?? throw new InvalidOperationException("No scene is open."));

    /// <summary>Puts a loose node at the top of the live scene.</summary>
    public static TNode Spawn<TNode>(TNode node)
        where TNode : Node => Root.Put(node);

    internal static void Open()
    {
        // A launch that was never disposed must not haunt this one.
        Close();
        PersistentRoot = new("Persistent") { IsLiveRoot = true };
    }

    internal static void Close()
    {
        Unload();
        PersistentRoot.DestroyNow();
        (pending, currentSource) = (null, null);
    }

    internal static void ActivateLoad()
    {
        if (pending is not { IsHeld: false } load)
            return;

        (pending, currentSource) = (null, load.Source);
        Unload();
        Current = load.Source();
        Faults.Guard(Current.Open);
        Component.StartNewcomers();
        load.IsDone = true;
    }

    private static void Unload()
    {
        if (Current is null)
            return;

        Current.Root.DestroyNow();
        Current = null;
        Unloaded.Raise();
    }
}
