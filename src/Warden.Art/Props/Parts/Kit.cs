using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Warden.Art;

/// <summary>
/// Turns shapes into props named after the method that asks. Each shape is built once for the process, so whatever it
/// depends on must be passed as its <c>variant</c>.
/// </summary>
public static class Kit
{
    private static readonly ConcurrentDictionary<(MethodInfo, object?), object> Built = new();

    public static Node Solid(Func<Shape> make, object? variant = null, [CallerMemberName] string name = "") =>
        Once(make, variant).ToNode(name);

    /// <summary>Casts no shadow: a wall or a ceiling would darken the whole room, and a flat thing has none to cast.</summary>
    public static Node Backdrop(Func<Shape> make, object? variant = null, [CallerMemberName] string name = "") =>
        Once(make, variant).ToNode(name, castsShadow: false);

    /// <summary>Keeps its colours whatever the light: a bulb, the sky.</summary>
    public static Node Luminous(Func<Shape> make, object? variant = null, [CallerMemberName] string name = "") =>
        Once(make, variant).ToNode(name, Material.Unlit, castsShadow: false);

    public static T Once<T>(Func<T> make, object? variant = null)
        where T : class => (T)Built.GetOrAdd((make.Method, variant), static (_, make) => make(), make);

    /// <summary>From 0 to 1, irregular but always the same. Cached shapes must not draw on <see cref="Chance"/>.</summary>
    public static float Scatter(int a, int b = 0) =>
        Maths.Wrap(MathF.Sin(a * 12.9898f + b * 78.233f + 1) * 437.5453f, 1);

    /// <summary>A round leg from the floor up into whatever it carries.</summary>
    public static Shape Post(float x, float z, float height, float radius, Color color) =>
        Shape.Rod(new(x, 0, z), new(x, height, z), radius, color);

    /// <summary>A circle facing -z.</summary>
    public static Shape Dot(float radius, Color color, int sides = 12) => Shape.Disc(radius, color, sides).Upright();

    /// <summary>Nothing below the node casts a shadow, which halves what it costs.</summary>
    public static Node Shadowless(this Node node)
    {
        foreach (var model in node.AllBelow<Model>())
            model.CastsShadow = false;
        return node;
    }

    extension(Shape shape)
    {
        /// <summary>Tipped forward, so that what faced up faces -z.</summary>
        public Shape Upright() => shape.Turned(-90, 0, 0);

        /// <summary>Tipped over, so that what pointed up points along +x.</summary>
        public Shape Sideways() => shape.Turned(0, 0, -90);

        /// <summary>At each of the four corners of a rectangle about the y axis.</summary>
        public Shape AtCorners(float width, float depth) => shape.Row(2, width).Row(2, 0, 0, depth);
    }
}
