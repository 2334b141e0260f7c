namespace Warden.Engine;

/// <summary>The top of an interface, on the screen or in the world.</summary>
internal interface ICanvas
{
    static Roster<ICanvas> All { get; } = new();

    Node Node { get; }
    bool IsModal { get; }

    /// <summary>The camera it is seen through; null on the screen.</summary>
    Camera? Viewer { get; }

    /// <summary>The higher of two canvases gets the press; null takes none.</summary>
    float? Precedence { get; }
}

/// <summary>
/// An interface that covers the screen, wherever in the hierarchy it is put. Children are drawn in order, later ones
/// on top.
/// </summary>
public sealed class Canvas : UiRect
{
    public Canvas(int order = 0)
        : base(Screen.Width, Screen.Height)
    {
        (Name, Order, LocalPosition) = (nameof(Canvas), order, Screen.Centre.XY0);
        Add(new Overlay());
    }

    /// <summary>Higher canvases are drawn later and pressed first.</summary>
    public int Order { get; set; }

    /// <summary>It takes presses even while the pointer is withheld from the game.</summary>
    public bool IsModal { get; init; }

    protected override Node? Basis => null;

    private sealed class Overlay : Component, IOverlay, ICanvas
    {
        // Canvases in the world rank by their depth, negated, and all those on the screen come before them.
        private const float AboveTheWorld = 100_000;

        public int Order => Canvas.Order;
        public bool IsModal => Canvas.IsModal;
        public Camera? Viewer => null;
        public float? Precedence => AboveTheWorld + Order;

        private Canvas Canvas => (Canvas)Node;

        public void Submit(DrawList list) => new UiPainter(list, Material.Overlay).Paint(Node);

        protected override void OnEnable()
        {
            IOverlay.All.Add(this);
            ICanvas.All.Add(this);
        }

        protected override void OnDisable()
        {
            IOverlay.All.Remove(this);
            ICanvas.All.Remove(this);
        }
    }
}
