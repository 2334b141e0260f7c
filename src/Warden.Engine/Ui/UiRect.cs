namespace Warden.Engine;

/// <summary>
/// A rectangle of an interface. Its <see cref="Node.LocalPosition"/> is its anchored position: from its anchor in the
/// parent to its own pivot. On the screen its <see cref="Node.Position"/> is in screen units.
/// </summary>
public class UiRect(float width = 0, float height = 0) : Node
{
    /// <summary>Where it hangs in its parent: (0, 0) is bottom left, (1, 1) top right. Two anchors stretch it.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Centre;

    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Centre;

    /// <summary>The point of itself that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Centre;

    /// <summary>Its size; along a stretched axis, what it has beyond the span of its anchors.</summary>
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(width, height);

    /// <summary>Fades this rectangle and all below it. It changes nothing about presses.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>What is below it is neither seen nor pressed outside it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>What it covers in its own space, where the pivot is the origin.</summary>
    public Rect Area
    {
        get
        {
            var size = Vector2.Max(Vector2.Zero, ParentArea.Size * (AnchorMax - AnchorMin) + Size);
            return new(-size * Pivot, size);
        }
    }

    /// <summary>What it covers of the screen; in the world, as the main camera sees it.</summary>
    public Rect ScreenArea => Area.Mapped(this, static (rect, corner) => rect.ToScreen(corner));

    /// <summary>The first image on this rectangle or below it.</summary>
    public Image Image => GetBelow<Image>();

    /// <summary>The first label on this rectangle or below it.</summary>
    public Label Label => GetBelow<Label>();

    /// <summary>The first button on this rectangle or below it.</summary>
    public Button Button => GetBelow<Button>();

    /// <summary>How much smaller it is drawn under a finger. Kept out of the scale, which is the game's to tween.</summary>
    internal float Dip { get; set; }

    protected override Vector3 Origin =>
        (ParentArea.Min + ParentArea.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot)).XY0;

    private Rect ParentArea => (Basis as UiRect)?.Area ?? default;
    private Camera? Viewer => TryGetAbove<ICanvas>()?.Viewer;

    /// <summary>A rectangle showing a texture, at its own size or at a given width.</summary>
    public static UiRect Of(Texture texture, float? width = null) =>
        new UiRect { Size = texture.Size * (width / texture.Width ?? 1) }.With(new Image(texture));

    /// <summary>A rectangle just large enough for a text. A longer text set later spills over at the same size.</summary>
    public static UiRect Of(string text, TextStyle style) =>
        new UiRect { Size = style.Measure(text) }.With(
            new Label(text, style with { Wraps = false, ShrinksToFit = false })
        );

    public Tween ResizeTo(Vector2 size, float seconds) =>
        Tweens.Between(this, this, () => Size, value => Size = value, size, seconds, Vector2.Lerp);

    public Tween FadeTo(float alpha, float seconds) =>
        Tweens.Between(this, this, () => Alpha, value => Alpha = value, alpha, seconds, float.Lerp);

    public Vector2 ToScreen(Vector2 localPoint)
    {
        var point = ToWorld(localPoint.XY0);
        return Viewer?.ToScreen(point) ?? point.XY;
    }

    /// <summary>The point of its own space under a screen point; null if it is scaled away or behind the camera.</summary>
    public Vector2? FromScreen(Vector2 screenPoint)
    {
        const float InFrontOfEverything = -10_000;
        var ray = Viewer?.RayThrough(screenPoint) ?? new(new(screenPoint, InFrontOfEverything), Vector3.Forward);
        var (right, up) = (World.X.AsVector3(), World.Y.AsVector3());
        var normal = Vector3.Cross(right, up);
        if (ray.Meet(World.Translation, normal) - World.Translation is not { } offset)
            return null;

        return new Vector2(
                Vector3.Dot(Vector3.Cross(offset, up), normal),
                Vector3.Dot(Vector3.Cross(right, offset), normal)
            ) / normal.LengthSquared();
    }

    public bool Covers(Vector2 screenPoint) => FromScreen(screenPoint) is { } point && Area.Contains(point);

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        part = value;
        Moved();
    }
}
