namespace Warden.Engine;

public partial class Node
{
    /// <summary>
    /// A loose copy of this node and all below it. References to things inside the copied tree follow the copy; its
    /// components are created afresh when it is put into the scene.
    /// </summary>
    public Node Clone()
    {
        var cloner = new Cloner();
        var copy = CopyTree(cloner, parent: null);
        foreach (var component in copy.AllBelow<Component>())
            cloner.Redirect(component, upTo: typeof(Component));
        return copy;
    }

    private Node CopyTree(Cloner cloner, Node? parent)
    {
        var copy = cloner.Twin(this);
        (copy.Parent, copy.IsActive, copy.isWorldStale, copy.Jolt) = (parent, false, true, default);
        copy.components = [.. components.Select(component => cloner.Twin(component).Reborn(copy))];
        copy.children = [.. children.Select(child => child.CopyTree(cloner, copy))];
        return copy;
    }
}
