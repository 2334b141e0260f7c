/*
 * Feeds pointer reports in and reads the state frame by frame. Next advances the game one step and
 * names that frame's state, so the order of the calls to it is the order of frames.
 */
namespace Warden.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickShorterThanAFrameTakesTwoAndHoverIsNotSeen()
    {
        Pointer.Report(new(5, 5), down: false);
        Pointer.Report(new(10, 20), down: true);
        Pointer.Report(new(11, 20), down: false);
        Pointer.Report(new(500, 500), down: false);

        Assert.Equal(["pressed", "released", "up"], [Next(), Next(), Next()]);
        // The report at 500, 500 came after the release with nothing pressed, so it must not move
        // the position.
        Assert.Equal(new(11, 20), Pointer.Position);
    }

    [Fact]
    public void AWithheldFingerLiftsAndReturnsOnlyWithAFreshPress()
    {
        game.Touch(new(1, 1), down: true);
        Pointer.IsWithheld = true;
        Assert.Equal("released", Next());
        Assert.True(Pointer.Raw.Held);

        Pointer.IsWithheld = false;
        Assert.Equal("up", Next());

        // The finger was still down when withholding ended, so only lifting and pressing again
        // counts as a press.
        Pointer.Report(new(1, 1), down: false);
        Pointer.Report(new(1, 1), down: true);
        Assert.Equal(["up", "pressed", "held"], [Next(), Next(), Next()]);
    }

    private string Next()
    {
        game.Step();
        return Pointer.Pressed ? "pressed"
            : Pointer.Held ? "held"
            : Pointer.Released ? "released"
            : "up";
    }
}
