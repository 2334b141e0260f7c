namespace Warden.Art;

/// <summary>
/// Where a hand points: a node (of the world or of an interface), which it follows; a point of the world
/// (<see cref="Vector3"/>); or a point of the screen (<see cref="Vector2"/>). By default, where the hand was put.
/// </summary>
public readonly record struct Spot(Node? Node = null, Vector3? InWorld = null, Vector2? OnScreen = null)
{
    /// <summary>A shift in the canvas's units.</summary>
    public Vector2 Offset { get; init; }

    public static implicit operator Spot(Node node) => new(Node: node);

    public static implicit operator Spot(Vector3 point) => new(InWorld: point);

    public static implicit operator Spot(Vector2 point) => new(OnScreen: point);

    public Spot Shifted(Vector2 offset) => this with { Offset = Offset + offset };

    internal Vector2 Within(UiRect hand)
    {
        var screenPoint =
            Node is UiRect rect ? rect.ScreenArea.Centre
            : (Node?.Position ?? InWorld) is { } point ? Camera.TryGetMain()?.ToScreen(point)
            : OnScreen;
        return Offset + ((screenPoint is null ? null : hand.FromScreen(screenPoint.Value)) ?? Vector2.Zero);
    }
}

/// <summary>What the pointing hand does over and over: it presses, moves through some spots, and lifts.</summary>
/// <param name="Seconds">How long it stays down.</param>
[Owned]
public sealed record Gesture(float Seconds, params Spot[] Spots)
{
    public static Gesture Tap(Spot spot = default) => new(0.12f, spot);

    public static Gesture Hold(Spot spot = default) => new(1.3f, spot);

    /// <summary>A flick by an offset whose y is up.</summary>
    public static Gesture Swipe(float x, float y, Spot from = default) => new(0.55f, from, from.Shifted(new(x, y)));

    public static Gesture Drag(params Spot[] spots) => new(0.4f + 0.5f * (spots.Length - 1), spots);

    /// <summary>To and fro, as far as an offset to either side.</summary>
    public static Gesture Rub(float x, float y, Spot around = default)
    {
        var (back, forth) = (around.Shifted(new(-x, -y)), around.Shifted(new(x, y)));
        return new(2, around, forth, back, forth, back, around);
    }

    /// <summary>Once round, clockwise from the top.</summary>
    public static Gesture Circle(float radius, Spot around = default) =>
        new(
            1.6f,
            [
                .. Enumerable
                    .Range(0, 37)
                    .Select(i => around.Shifted(radius * new Vector2(Maths.Sin(i * 10), Maths.Cos(i * 10)))),
            ]
        );

    internal Vector2 PointAt(float progress, UiRect hand)
    {
        // A few spots are places to call at; many are one smooth line.
        bool isLine = Spots.Length > 8;
        float along = (isLine ? Ease.InOutSine.Of(progress) : progress) * (Spots.Length - 1);
        var (from, to) = (Spots[(int)along], Spots[Math.Min((int)along + 1, Spots.Length - 1)]);
        return from.Within(hand).Mix(to.Within(hand), isLine ? along % 1 : Ease.InOutSine.Of(along % 1));
    }
}
