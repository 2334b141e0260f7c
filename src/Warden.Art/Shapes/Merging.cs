namespace Warden.Art;

public static class Merging
{
    extension(Node node)
    {
        /// <summary>
        /// Bakes the plain models below this node into one mesh for each material, so that scenery costs a few draws
        /// instead of hundreds. Their nodes stay, as marks, but moving them no longer shows. Whatever is hidden, tinted,
        /// see-through, on another layer or under a node with a behaviour is left as it is.
        /// </summary>
        public Node Merged()
        {
            var toLocal = node.World.Inverse;
            foreach (
                var group in Scenery(node, node.Layer).GroupBy(model => (model.Material, model.CastsShadow)).ToArray()
            )
            {
                Shape whole = [.. group.Select(model => new Shape(model.Mesh).Transformed(model.Node.World * toLocal))];
                foreach (var model in group)
                    model.Remove();
                node.Put(whole.ToNode("Merged", group.Key.Material, group.Key.CastsShadow).OnLayer(node.Layer));
            }
            return node;
        }
    }

    private static IEnumerable<Model> Scenery(Node node, int layer) =>
        node
            .Children.Where(child => child.IsShown && child.Layer == layer && IsInert(child))
            .SelectMany(child => child.Components.ToArray().Cast<Model>().Where(IsPlain).Concat(Scenery(child, layer)));

    private static bool IsInert(Node node) => node.Components.ToArray().All(part => part.GetType() == typeof(Model));

    private static bool IsPlain(Model model) =>
        model.IsEnabled
        && (model.Material.Blend == Blend.Opaque || model.Material == ContactShade.Material)
        && model.Color == Color.White
        && model.Glow == Color.Black;
}
