namespace Warden.Engine;

/// <summary>Colliders that take their size from what a node shows.</summary>
public static class Fitting
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Adds a box collider round the node's models, with a margin on every side.</summary>
        public T Boxed(float margin = 0, bool trigger = false)
        {
            var box = node.ModelBounds();
            var roomy = Bounds.Around(box.Centre, box.Size + new Vector3(2 * margin));
            return node.With(new BoxCollider(roomy) { IsTrigger = trigger });
        }
    }

    /// <summary>The box, in the node's own space, round its models and those of its shown descendants.</summary>
    public static Bounds ModelBounds(this Node node) =>
        Boxes(node, Matrix4x4.Identity).ToList() is { Count: > 0 } boxes
            ? boxes.Aggregate((all, box) => all.Including(box))
            : throw new InvalidOperationException($"\"{node.Name}\" shows no model to measure.");

    // Built from local poses, so that a node waiting at scale zero to pop in can be measured too.
    private static IEnumerable<Bounds> Boxes(Node node, Matrix4x4 pose) =>
        node
            .Components.ToArray()
            .OfType<Model>()
            .Select(model => model.Mesh.Bounds.Transformed(pose))
            .Concat(
                node.Children.Where(child => child.IsShown).SelectMany(child => Boxes(child, PoseOf(child) * pose))
            );

    private static Matrix4x4 PoseOf(Node node) =>
        Matrix4x4.CreateScale(node.Scale)
        * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
        * Matrix4x4.CreateTranslation(node.LocalPosition);
}
