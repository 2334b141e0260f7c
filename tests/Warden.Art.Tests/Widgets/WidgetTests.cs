/*
 * Checks interface widgets on a running screen: a banner's size and place, a pointing hand's
 * target and the memory an idle canvas uses. Each of these tests launches its own sandbox, as the
 * screen's shape is chosen at launch. The icon test needs no launch and inspects the rasterised
 * pixels.
 */
using System.Reflection;
using Warden.Art;

namespace Warden.Tests;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(ScreenShape.Tall)]
    [InlineData(ScreenShape.Classic)]
    [InlineData(ScreenShape.Tablet)]
    public void ABannerGrowsWithItsTextButStaysOnTheScreenAndOffTheSkipButton(ScreenShape shape)
    {
        using var game = new Sandbox(new() { Strict = true, Shape = shape });
        var banner = Scenes.Spawn(new Canvas()).Put(Widgets.Banner("GO"));
        float narrow = banner.Size.X;

        banner.Label.Text = string.Join(' ', Enumerable.Repeat("DRAG EVERY PRISONER TO A TABLE", 4));
        // The banner is measured after a frame has run with the new text.
        game.Step();

        Assert.True(banner.Size.X > 2 * narrow);
        Assert.InRange(banner.ScreenArea.Min.X, 0, Screen.Width);
        // The limit stops short of the screen's height by SkipCorner, the room left for the skip
        // button.
        Assert.InRange(banner.ScreenArea.Max.Y, 0, Screen.Height - Widgets.SkipCorner);
    }

    [Fact]
    public void ACloneOfAHandFollowsItsOwnTargetAsTheCameraSeesIt()
    {
        using var game = new Sandbox();
        var camera = game.Add(new Camera());
        var target = new Node("Target").At(0, 0, 5);
        var hand = Widgets.Hand(Gesture.Hold(target)).Anchored(Anchor.Bottom, 100, 300).Scaled(1.5f);
        // Target and hand are cloned under one parent, so the copied hand has to point at the
        // copied target instead of the source's.
        var copy = Scenes.Spawn(new Node().Holding(target, new Canvas().Holding(hand)).Clone());

        // Moves the copied target alone. A hand still tied to the source would point at (0, 0, 5)
        // and miss, and the anchor and scale given above must not shift it either.
        copy.Find("Target").At(1, -1, 4);
        game.Run(0.6f);

        var glove = copy.AllBelow<Image>().Single(image => image.Texture == Widgets.Glove);
        Near.Equal(camera.ToScreen(new(1, -1, 4)), glove.Node.Position.XY, within: 0.1f);
    }

    [Fact]
    public void AnIdleInterfaceAllocatesNothing()
    {
        using var game = new Sandbox();
        game.Add(new Camera());
        var canvas = Scenes
            .Spawn(new Canvas())
            .Clipping()
            .Holding(
                Widgets.Banner("HINT"),
                Widgets.Hand(Gesture.Hold()),
                Widgets.Hand(Gesture.Drag(new Vector3(0, 0, 5), Screen.Centre)),
                Widgets.StepStrip(3),
                Widgets.Counter(Icons.Key, 5),
                Widgets.Slider(Palette.Good),
                Widgets.Offer("OFFER", Icons.Hat, () => { }, () => { })
            );
        var list = new DrawList();

        // Steps and draws 120 frames, 2 s, and returns the bytes this thread allocated meanwhile.
        long BytesOfTwoSeconds()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 120; frame++)
            {
                game.Step();
                list.Begin(null);
                canvas.Get<IOverlay>().Submit(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run is expected to allocate, which shows that the count works and lets buffers
        // fill; the second, doing the same work, must allocate nothing.
        Assert.NotEqual(0, BytesOfTwoSeconds());
        Assert.Equal(0, BytesOfTwoSeconds());
    }

    [Fact]
    public void NoIconIsBlankOrCutOffAtItsEdge()
    {
        // The glove is kept in Widgets, so it is added to the icons by hand.
        var pictures = typeof(Icons)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Append(typeof(Widgets).GetProperty(nameof(Widgets.Glove))!);
        Assert.All(
            pictures,
            property =>
            {
                using var bitmap = ((Picture)property.GetValue(null)!).Rasterise();
                // Finds the row and column of each nearly opaque pixel. In a bitmap 64 wide, pixel
                // 130 gives row 2 and column 2. Fainter pixels, such as soft edges, are not
                // counted.
                var inked = bitmap
                    .Pixels.Index()
                    .Where(pixel => pixel.Item.Alpha > 200)
                    .Select(pixel => Math.DivRem(pixel.Index, bitmap.Width))
                    .ToArray();
                Assert.NotEmpty(inked);
                // The remainder is 0 for both the first and the last row or column: with 64 of
                // them, for 0 and 63.
                Assert.DoesNotContain(
                    inked,
                    at => at.Quotient % (bitmap.Height - 1) == 0 || at.Remainder % (bitmap.Width - 1) == 0
                );
            }
        );
    }
}
