/*
 * Paints on a flat sheet and checks the pixels, the count of changed ones and the texture's
 * reported region. Sheet builds a quad whose texture coordinates are easy to convert to world
 * positions, and spawns it with the Paintable under test. The tests then paint by strokes, by
 * finger through a camera, or by dipping, and read the results from the Paintable and its Model.
 */
namespace Warden.Tests;

public sealed class PaintableTests : IDisposable
{
    private static readonly Picture Dirt = new(200, 200, canvas => canvas.Fill(Color.Black));
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    public void AStrokeIsUnbrokenAtAnySpeedAndCountedOnce(int steps)
    {
        var floor = Sheet(
            new(Dirt)
            {
                Ink = Color.Clear,
                BrushRadius = 0.1f,
                Softness = 0,
            }
        );
        var texture = (PixelTexture)floor.Node.Get<Model>().Texture!;
        texture.MarkUploaded();

        // With one step both points lie beside the sheet, at x -2 and 2, and the line between them
        // must still be painted. The second pass covers the same pixels and must add nothing to
        // the count.
        for (int pass = 0; pass < 2; pass++)
        for (int i = 0; i <= steps; i++)
            floor.StrokeTo(new(-2 + 4f * i / steps, 0.5f, 5));

        // A radius of 0.1 is 10 pixels, so the stroke is 20 rows of 200 pixels: 4000 of 40000.
        Assert.Equal((4000, 40000), (floor.Changed, floor.Total));
        Assert.Equal(floor.Changed, texture.Pixels.Count(pixel => pixel == 0));
        Assert.Equal(new(0, 32, 200, 64), texture.Changed);
        // The sheet is two units wide, so u 0.25 lies at (0.25 - 0.5) * 2 = -0.5, and v 0.25 at
        // 0.5 because v runs downwards.
        Near.Equal(new(-0.5f, 0.5f, 5), floor.PointAt(new(0.25f, 0.25f)), 0.01f);
    }

    [Fact]
    public void TheFingerPaintsOnlyWhileDownAndEnabledAndOnlyTheCountedAreaCounts()
    {
        var camera = game.Add(new Camera());
        var paper = Sheet(
            new(Dirt)
            {
                Ink = Color.White,
                CountedArea = new(0, 0.5f, 1, 0.5f),
                IsEnabled = false,
            }
        );
        paper.Node.Add(new FingerPaint());
        void Tap(float x, float y) => game.Tap(camera.ToScreen(new(x, y, 5)));

        Tap(0, -0.5f);
        paper.IsEnabled = true;
        Tap(0, 0.5f);
        Assert.Equal((0, 20000), (paper.Changed, paper.Total));

        Tap(-0.5f, -0.5f);
        Tap(0.5f, -0.5f);
        // Two round dabs with a radius of 8.5 pixels, about 454 pixels together.
        Assert.Equal(2 * MathF.PI * 8.5f * 8.5f, paper.Changed, 25f);
    }

    [Fact]
    public void DippingSoaksOnlyWhatIsUnderAndACloneStartsFresh()
    {
        var blade = Sheet(new(Dirt) { Ink = Color.White });
        // Reaches from y -2.5 to -0.5, while the sheet spans -1 to 1, so a quarter of it is under.
        // One dip of 0.3 is not enough to soak it; the second one is.
        var liquid = Solid.Box(new(0, -1.5f, 5), new(9, 2, 9));

        blade.Dip(liquid, 0.3f);
        Assert.Equal(0, blade.Ratio);
        blade.Dip(liquid, 0.3f);
        Assert.Equal(0.25f, blade.Ratio);

        var copy = Scenes.Spawn(blade.Node.Clone());
        Assert.Equal(0, copy.Get<Paintable>().Changed);
        Assert.NotSame(blade.Node.Get<Model>().Texture, copy.Get<Model>().Texture);
    }

    /// <summary>Two units square, facing the origin from five away.</summary>
    [Fact]
    public void EvenAnOpaqueCoatFadesAwayGraduallyAndKeepsItsCount()
    {
        var sheet = Sheet(new(Dirt) { Ink = Color.White });
        var model = sheet.Node.Get<Model>();
        sheet.StrokeTo(sheet.PointAt(new(0.5f)));
        int changed = sheet.Changed;

        sheet.FadeAway(1);
        game.Run(0.5f);
        // Without a transparent blend the falling alpha would not show.
        Assert.Equal(Blend.Transparent, model.Material.Blend);
        Assert.InRange(model.Color.A, 0.1f, 0.9f);

        game.Run(0.6f);
        Assert.Equal((0, changed), (model.Color.A, sheet.Changed));
    }

    /// <summary>
    /// The 200 pixel texture spans two units, so one unit is 100 pixels.
    /// </summary>
    private static Paintable Sheet(Paintable paintable)
    {
        Vertex Corner(float u, float v) => new(new(u - 0.5f, 0.5f - v, 0), Vector3.Back, Color.White, new(u, v));
        var mesh = new Mesh([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);
        return Scenes.Spawn(new Node().At(0, 0, 5).Scaled(2).With(new Model(mesh))).Add(paintable);
    }
}
