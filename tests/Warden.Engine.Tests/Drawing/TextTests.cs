/*
 * Draws text into a Picture, rasterises it and judges the pixels, so wrapping, shrinking and
 * colour tags are tested by what shows. Measured widths are compared too, since a tag must add
 * none.
 */
using SkiaSharp;

namespace Warden.Tests;

public sealed class TextTests
{
    private static readonly TextStyle Plain = new(60, Color.White);

    [Theory]
    [InlineData("A long sentence that has to be wrapped and shrunk before it fits")]
    [InlineData("Incomprehensibilities")]
    [InlineData("one\ntwo\nthree\nfour")]
    public void TextStaysInItsBox(string text)
    {
        using var bitmap = new Picture(400, 300, canvas => canvas.Text(text, 100, 100, 200, 100, Plain)).Rasterise();
        // Alpha above 128 leaves out faint edge pixels. The index gives x as index % 400 and y as
        // index / 400, because the picture is 400 wide.
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 128).ToArray();

        Assert.NotEmpty(inked);
        Assert.All(
            inked,
            pixel => Assert.True(SKRectI.Create(99, 99, 202, 104).Contains(pixel.Index % 400, pixel.Index / 400))
        );
    }

    [Fact]
    public void ColourTagsColourAndTakeNoRoomButOtherBracketsAreText()
    {
        // The last closing tag has no partner, and must still take no room.
        const string Tagged = "<color=#1fB00D>AB</color>C</color>";
        using var bitmap = new Picture(200, 100, canvas => canvas.Text(Tagged, 100, 50, Plain)).Rasterise();

        Assert.Equal(
            [0xff1fb00d, 0xffffffff],
            bitmap.Pixels.Where(pixel => pixel.Alpha == 255).Select(pixel => (uint)pixel).Distinct().Order()
        );
        Assert.Equal(Plain.Measure("ABC"), Plain.Measure(Tagged));
        Assert.True(Plain.Measure("<color=red>ABC").X > Plain.Measure("ABC").X);
    }
}
