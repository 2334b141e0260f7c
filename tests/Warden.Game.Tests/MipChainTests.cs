/*
 * Checks the chain of ever smaller images built from a picture, both when made whole and when
 * refreshed over a changed rectangle. Sizes begins with the full picture, while Level(0) is
 * already the first reduction, so indices into the two differ by one. The refresh tests compare
 * against a fresh chain or against the bounds of the levels.
 */
using SkiaSharp;
using Warden.Desktop;

namespace Warden.Tests;

public class MipChainTests
{
    [Fact]
    public void EachLevelAveragesTheFourTexelsAboveIt()
    {
        // Channels are bytes from the lowest, and each carries its sum into nothing else.
        uint[] image = [0xff000000, 0xff0000ff, 0x01020304, 0x00ff00ff, 0x80808080, 0xffffffff];

        using var chain = new MipChain(image, new(3, 2));

        Assert.Equal([new(3, 2), new(1, 1)], chain.Sizes);
        // The third column has no partner and is left out. The top bytes ff, ff, 00 and 80 sum to
        // 638, and a quarter of that, 159.5, rounds up to a0.
        Assert.Equal(0xa06020a0u, Assert.Single(chain.Level(0).ToArray()));
    }

    [Fact]
    public void RefreshingAChangedAreaGivesWhatAWholeNewChainWould()
    {
        var size = new SKSizeI(37, 23);
        var random = new Random(5);
        uint[] image = [.. Enumerable.Range(0, size.Width * size.Height).Select(_ => (uint)random.Next())];
        using var chain = new MipChain(image, size);

        // Odd edges make the area cut through blocks of two by two, so a refresh must also read
        // unchanged neighbours.
        var area = new SKRectI(9, 4, 16, 13);
        for (int y = area.Top; y < area.Bottom; y++)
            image.AsSpan(y * size.Width + area.Left, area.Width).Fill(0xff2040c0);
        var changed = chain.Refresh(image, area).ToArray();

        using var afresh = new MipChain(image, size);
        Assert.Equal(Levels(afresh), Levels(chain));
        Assert.True(changed[0].Width < size.Width / 2 && changed[^1] == new SKRectI(0, 0, 1, 1));
    }

    /// <summary>
    /// The areas touch the far corner, cover only the unpaired last column, lie just below the
    /// picture, and lie wholly outside it.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 37, 23)]
    [InlineData(36, 0, 37, 23)]
    [InlineData(0, 23, 37, 30)]
    [InlineData(40, 30, 50, 40)]
    public void EveryChangedAreaLiesOnItsLevelOrIsNothing(int left, int top, int right, int bottom)
    {
        var size = new SKSizeI(37, 23);
        using var chain = new MipChain(new uint[size.Width * size.Height], size);

        var changed = chain.Refresh(new uint[size.Width * size.Height], new(left, top, right, bottom)).ToArray();

        // Refresh reports on reductions only, so the full size is skipped to pair each rectangle
        // with its own level.
        Assert.All(
            changed.Zip(chain.Sizes.Skip(1)),
            pair =>
                Assert.True(
                    pair.First.IsEmpty
                        || pair.First.Width > 0
                            && pair.First.Height > 0
                            && SKRectI.Create(pair.Second).Contains(pair.First)
                )
        );
    }

    private static uint[][] Levels(MipChain chain) =>
        [.. Enumerable.Range(0, chain.Count).Select(i => chain.Level(i).ToArray())];
}
