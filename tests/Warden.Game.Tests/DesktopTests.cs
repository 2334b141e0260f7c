/*
 * Tests of the desktop shell: reading the command line, and fitting the game's picture into a
 * window of another shape. They call the parser and the letterbox directly, with no game running.
 */
using SkiaSharp;
using Warden.Desktop;

namespace Warden.Tests;

public class DesktopTests
{
    [Fact]
    public void OptionsAreRead() =>
        Assert.Equal(
            new Options("saves", new(450, 975), -7, Verbose: true, Mechanic: null),
            Options.Parse("--data-dir", "saves", "--size", "450x975", "--seed", "-7", "--verbose")
        );

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size")]
    [InlineData("--size", "450")]
    [InlineData("--size", "0x975")]
    [InlineData("--size", "450x99999")]
    [InlineData("--seed", "lucky")]
    [InlineData("--mechanic", "-1")]
    [InlineData("--mechanic", "400")]
    [InlineData("--data-dir", "")]
    public void ABadOptionIsNamedInOneLine(params string[] arguments)
    {
        // Each case puts the faulty option first, so the message can be checked against the first
        // argument.
        string message = Assert.Throws<StartupException>(() => Options.Parse(arguments)).Message;

        Assert.Contains(arguments[0], message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData(300, 1000, ScreenShape.Tall)]
    [InlineData(450, 975, ScreenShape.Tall)]
    [InlineData(1080, 1920, ScreenShape.Classic)]
    [InlineData(1920, 1080, ScreenShape.Tablet)]
    public void TheShapeIsTheOneNearestTheWindow(int width, int height, ScreenShape shape) =>
        Assert.Equal(shape, Letterbox.ShapeNearest(new(width, height)));

    [Theory]
    [InlineData(2125, 2436, 600, 100, 100, 2336)]
    [InlineData(2125, 2436, 10, 2436, 0, 0)]
    [InlineData(2250, 6872, 2250, 1200, 1125, 2336)]
    [InlineData(2250, 6872, -50, 6800, 0, 0)]
    public void WindowPointsLandOnTheScreenEvenFromTheBars(int width, int height, int x, int y, float across, float up)
    {
        // The tall screen is 1125 by 2436 and is measured upwards. A window 2125 wide leaves bars
        // of 500, so 600 across becomes 100 and 100 down becomes 2336 up. At 2250 by 6872 the
        // picture is doubled, with bars of 1000 above and below. Points in a bar are held to the
        // nearest edge.
        var point = new Letterbox(new(width, height), ScreenShape.Tall).ToScreen(new(x, y));

        Assert.InRange(Vector2.Distance(point, new(across, up)), 0, 0.01f);
    }

    [Fact]
    public void AWindowMadeForAShapeHasNoBars()
    {
        foreach (var shape in Enum.GetValues<ScreenShape>())
            for (int height = 400; height < 1400; height++)
            {
                // Trying each height in turn catches a rounding that would leave a bar one pixel
                // wide.
                var window = Letterbox.WindowFor(shape, height);
                Assert.Equal(SKRectI.Create(window), new Letterbox(window, shape).Picture);
            }
    }
}
