/*
 * Lets a node be built in one expression: each setter acts at once and returns the same node under
 * its own static type. Calls run from left to right, so later ones see what earlier ones did.
 */
namespace Warden.Engine;

/// <summary>Chainable setters for scene builders: <c>Put(Props.Chair().At(1, 0, 2).Turned(90))</c>.</summary>
public static class Placing
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

        public T At(Vector3 position) => node.With(() => node.LocalPosition = position);

        // Replaces the local rotation rather than adding to it: `Turned(90).Turned(45)` ends at
        // 45.
        public T Turned(float yaw) => node.Turned(0, yaw, 0);

        public T Turned(float x, float y, float z) => node.With(() => node.LocalAngles = new(x, y, z));

        // Looks from the position the node has now, so `At` belongs before it.
        public T Facing(Vector3 point) => node.With(() => node.LookAt(point));

        public T Scaled(float scale) => node.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z) => node.With(() => node.Scale = new(x, y, z));

        public T Named(string name) => node.With(() => node.Name = name);

        public T Tagged(string tag) => node.With(() => node.Tag = tag);

        public T Hidden() => node.With(node.Hide);

        /// <summary>Moves the node and everything below it to a layer.</summary>
        public T OnLayer(int layer)
        {
            // Reaches only what is below the node at this moment; children added later keep their
            // own layer.
            foreach (var part in node.Tree())
                part.Layer = layer;
            return node;
        }

        public T With(Component component) => node.With(() => node.Add(component));

        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Put(child);
            return node;
        }

        private T With(Action change)
        {
            change();
            return node;
        }
    }
}
