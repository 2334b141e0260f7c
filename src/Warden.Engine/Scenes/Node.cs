using System.Runtime.InteropServices;

namespace Warden.Engine;

/// <summary>
/// An object of a scene: a place in the hierarchy that carries components. A new node is loose, and nothing on it
/// runs until it is put under a node of a live scene, so any <c>Func&lt;Node&gt;</c> serves as a template.
/// </summary>
public partial class Node(string name = "")
{
    private static readonly Queue<Node> Doomed = new();

    private List<Node> children = [];
    private List<Component> components = [];
    private bool isShown = true;

    static Node() => Statics.ResetAtLaunch(Doomed.Clear);

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>One of 32 layers, by which cameras, windows and rays choose what they see.</summary>
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The children, for loops that run every frame. Don't change the hierarchy while holding it.</summary>
    public ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);
    public Node Root => Parent?.Root ?? this;

    /// <summary>This node's own switch. See <see cref="IsActive"/> for whether it has any effect.</summary>
    public bool IsShown
    {
        get => isShown;
        set
        {
            isShown = value;
            Refresh();
        }
    }

    /// <summary>Shown, under shown parents, in a live scene.</summary>
    public bool IsActive { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool IsLiveRoot
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    public TComponent Add<TComponent>(TComponent component)
        where TComponent : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose, and hands it back.</summary>
    public TNode Put<TNode>(TNode child)
        where TNode : Node
    {
        child.Reparent(this);
        child.Refresh();
        return child;
    }

    /// <summary>Moves under another node, or to the top of the scene, without moving in the world.</summary>
    public void SetParent(Node? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Reparent(parent ?? Scenes.Root);
        (Position, Rotation) = (position, rotation);

        var inherited = Basis?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            Scale = scale / inherited;
        Refresh();
    }

    /// <summary>Changes this node's place among its siblings, which is the order an interface is drawn in.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Min(index, siblings.Count), this);
    }

    /// <summary>Lets this node outlive its scene.</summary>
    public void Persist() => SetParent(Scenes.PersistentRoot);

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>This node and everything below it, hidden or not, in hierarchy order.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public Node? TryFind(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
            if (child.TryFind(name) is { } found)
                return found;
        return null;
    }

    public Node Find(string name) => TryFind(name) ?? throw Missing($"node \"{name}\"");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T wanted)
                return wanted;
        return null;
    }

    public T? TryGetBelow<T>()
        where T : class
    {
        var found = TryGet<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].TryGetBelow<T>();
        return found;
    }

    public T? TryGetAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw Missing(typeof(T).Name);

    /// <summary>The first such component on this node or below it.</summary>
    public T GetBelow<T>()
        where T : class => TryGetBelow<T>() ?? throw Missing(typeof(T).Name);

    /// <summary>The nearest such component on this node or above it.</summary>
    public T GetAbove<T>()
        where T : class => TryGetAbove<T>() ?? throw Missing(typeof(T).Name);

    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>Removes this node and everything below it at the end of the frame.</summary>
    public void Destroy() => Doomed.Enqueue(this);

    public override string ToString() => Name;

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Hide();
        foreach (var node in Tree().ToArray())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToArray())
                component.End();
        }
        Parent?.children.Remove(this);
    }

    internal void Remove(Component component) => components.Remove(component);

    private void Reparent(Node parent)
    {
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"\"{Name}\" can't be put under itself.");

        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
    }

    /// <summary>Brings the components in line with the hierarchy: all are created before any is enabled.</summary>
    private void Refresh()
    {
        if (IsActive == ShouldBeActive())
            return;

        // Components may show and hide things as they wake, so the list is shared as a stack of ranges.
        int first = Changed.Count;
        CollectChanged();
        int end = Changed.Count;
        try
        {
            for (int i = first; i < end; i++)
                Changed[i].Create();
            for (int i = first; i < end; i++)
                Changed[i].Refresh();
            for (int i = first; i < end && !IsActive; i++)
                Changed[i].OnHidden();
        }
        finally
        {
            Changed.RemoveRange(first, end - first);
        }
    }

    private static List<Component> Changed { get; } = [];

    private bool ShouldBeActive() => isShown && !IsDestroyed && (Parent?.IsActive ?? IsLiveRoot);

    private void CollectChanged()
    {
        if (IsActive == ShouldBeActive())
            return;

        IsActive = !IsActive;
        Changed.AddRange(components);
        foreach (var child in children)
            child.CollectChanged();
    }

    private InvalidOperationException Missing(string what) => new($"\"{Name}\" has no {what}.");
}
