/*
 * Checks where interface rectangles end up on screen and what a canvas hands over for drawing.
 * Layout tests read screen areas directly; drawing tests submit the canvas to a draw list and
 * inspect the meshes, colours and textures that come out. The numbers assume a screen of 1125 by
 * 2436.
 */
namespace Warden.Tests;

public sealed class CanvasTests : IDisposable
{
    private static readonly TextStyle Plain = new(60, Color.White);

    private readonly Sandbox game = new();
    private readonly Canvas canvas = Scenes.Spawn(new Canvas());
    private readonly DrawList list = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RectanglesKeepToTheirAnchorsWhateverTheCanvasHangsUnder()
    {
        // The expected areas are plain screen pixels, so none of this parent's position, turn or
        // scale may reach them.
        canvas.SetParent(Scenes.Spawn(new Node().At(5, 6, 7).Turned(30).Scaled(3)));
        var panel = canvas.Put(new UiRect().Stretched(left: 25, top: 36, right: 100, bottom: 400));
        var corner = panel.Put(new UiRect(200, 100).Inside(Anchor.TopRight, 10, 20));
        Assert.Equal(new(25, 400, 1000, 2000), panel.ScreenArea);
        // The panel's right edge is at 1025 and its top at 2400, so the corner starts at 1025 - 10
        // - 200 = 815 and 2400 - 20 - 100 = 2280.
        Assert.Equal(new(815, 2280, 200, 100), corner.ScreenArea);

        // The panel shrinks about its centre, so its right edge, and the corner with it, moves
        // left by 100 and not 200.
        panel.Size -= new Vector2(200, 0);
        Assert.Equal(new(715, 2280, 200, 100), corner.ScreenArea);
        corner.SetParent(canvas);
        Assert.Equal(new(715, 2280, 200, 100), corner.ScreenArea);
    }

    /// <summary>
    /// Clockwise filling starts at twelve o'clock, so a quarter is the top right. At three quarters
    /// the bounds are already the full rectangle and only the area shows what is missing.
    /// </summary>
    [Theory]
    [InlineData(FillWay.Rightward, 0.25f, -100, -50, -50, 50)]
    [InlineData(FillWay.Downward, 0.25f, -100, 25, 100, 50)]
    [InlineData(FillWay.Clockwise, 0.25f, 0, 0, 100, 50)]
    [InlineData(FillWay.Clockwise, 0.75f, -100, -50, 100, 50)]
    public void AFilledImageCoversItsShare(FillWay way, float fill, float left, float bottom, float right, float top)
    {
        var image = new Image(new PixelTexture(60, 60))
        {
            FillWay = way,
            Fill = fill,
            Border = 20,
        };
        canvas.Put(new UiRect(200, 100).With(image));

        var mesh = Submit()[0].Mesh;

        // The border cuts the image into pieces before filling, and the pieces together must still
        // cover exactly the share.
        Assert.Equal(200 * 100 * fill, AreaOf(mesh), tolerance: 1f);
        Assert.Equal(0, mesh.Bounds.Min.XY.DistanceTo(new(left, bottom)), tolerance: 0.01f);
        Assert.Equal(0, mesh.Bounds.Max.XY.DistanceTo(new(right, top)), tolerance: 0.01f);
    }

    [Fact]
    public void OnlyWhatCanBeSeenIsSubmitted()
    {
        static UiRect Square() => new UiRect(400, 400).With(new Image(Color.White));

        // Neither invisible parent draws anything itself. What is tested is that its child goes
        // too.
        canvas.Put(new UiRect { Alpha = 0 }.Holding(Square()));
        canvas.Put(new UiRect().Scaled(0).Holding(Square()));
        canvas
            .Put(new UiRect(100, 100) { Alpha = 0.5f }.Clipping())
            .Put(new UiRect(100, 100).At(60, 0).Clipping())
            .Holding(Square().Turned(0, 0, 30), Square().At(900, 0));

        var draw = Assert.Single(Submit().ToArray());
        Assert.Equal(0.5f, draw.Color.A);
        // The clips span -50 to 50 and 10 to 110, leaving a strip 40 wide and 100 high. The turned
        // square fills it and the distant one misses it.
        Assert.Equal(40 * 100, AreaOf(draw.Mesh), tolerance: 1f);
    }

    [Fact]
    public void ALabelIsTypesetAgainOnlyWhenItChanges()
    {
        var label = canvas.Put(UiRect.Of("12", Plain)).Label;
        var first = Submit()[0].Texture;
        Assert.Same(first, Submit()[0].Texture);

        (label.Text, label.Alpha) = (12.ToString(), 0.5f);
        // The label has just received equal text in another string object and a new alpha. Neither
        // may allocate or change the texture.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var second = Submit()[0].Texture;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(first, second);

        label.Text = "13";
        Assert.NotSame(first, Submit()[0].Texture);
    }

    /// <summary>
    /// Begins the shared list anew each time, so the first draw belongs to this submission.
    /// </summary>
    private Span<Draw> Submit()
    {
        list.Begin(null);
        canvas.Get<IOverlay>().Submit(list);
        return list.Draws;
    }

    /// <summary>
    /// Half the length of the cross product of two edges is a triangle's area. Overlapping
    /// triangles count twice, so they would show as too much area.
    /// </summary>
    private static float AreaOf(Mesh mesh) =>
        mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
}
