namespace Warden.Engine;

/// <summary>A component that cameras can see. Submitting it must not change the game: headless, nobody asks.</summary>
public abstract class Visual : Component
{
    public static Roster<Visual> All { get; } = new();

    public abstract void Submit(DrawList list);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}

/// <summary>Something drawn flat on the screen after every camera, in the order it submits, in screen units.</summary>
public interface IOverlay
{
    static Roster<IOverlay> All { get; } = new();

    /// <summary>Overlays are drawn in rising order.</summary>
    int Order { get; }

    void Submit(DrawList list);
}

/// <summary>The host's way of showing frames.</summary>
public interface IDisplay
{
    void Draw();

    /// <summary>Copies part of the frame drawn last.</summary>
    void Copy(Rect screenArea, RenderTexture into);

    /// <summary>Gets a texture ready in the background, since the scene is about to show it.</summary>
    void Expect(Texture texture) { }
}
