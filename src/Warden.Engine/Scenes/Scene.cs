namespace Warden.Engine;

/// <summary>A scene and its builder. Nothing in it runs until <see cref="Build"/> has made all of it.</summary>
public abstract class Scene
{
    public string Name => GetType().Name;
    public Node Root { get; } = new("Scene");
    public Lighting Lighting { get; set; } = new();

    internal void Open()
    {
        Build();
        Root.IsLiveRoot = true;
    }

    protected abstract void Build();

    protected TNode Put<TNode>(TNode node)
        where TNode : Node => Root.Put(node);

    /// <summary>Adds a component on a node of its own.</summary>
    protected TComponent Add<TComponent>(TComponent component)
        where TComponent : Component => Put(new Node(component.GetType().Name)).Add(component);

    /// <summary>An empty node that marks a place.</summary>
    protected Node Mark(float x, float y, float z) => Put(new Node("Mark").At(x, y, z));

    /// <summary>A place that faces a point, such as one for a camera to go to.</summary>
    protected Node Mark(Vector3 from, Vector3 at) => Put(new Node("Mark").At(from).Facing(at));
}
