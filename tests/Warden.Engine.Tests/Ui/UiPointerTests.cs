/*
 * Checks which interface element receives a press and whether it becomes a click, a drag or
 * nothing. Tests place elements on canvases, move a simulated finger through the sandbox and
 * compare the names the buttons added to the clicks list. A click needs a press and a release, so
 * whatever is changed between the two decides the outcome.
 */
namespace Warden.Tests;

public sealed class UiPointerTests : IDisposable
{
    /// <summary>
    /// Well outside a button 200 wide in the middle of the screen.
    /// </summary>
    private static readonly Vector2 Far = new(10, 10);

    private readonly Sandbox game = new();
    private readonly Canvas canvas = Scenes.Spawn(new Canvas());
    private readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("slides off", 0)]
    [InlineData("is locked", 0)]
    [InlineData("is hidden", 0)]
    [InlineData("is scaled away", 0)]
    [InlineData("is withheld", 0)]
    public void AButtonClicksOnlyIfNothingSpoilsThePress(string meanwhile, int expected)
    {
        var button = canvas.Put(NewButton("button"));
        // The button is pressed in its normal state. Each row then spoils the press while the
        // finger is down.
        game.Touch(Screen.Centre, down: true);
        Assert.True(Pointer.IsOnInterface);

        // Each of these lines gives the normal value unless the row names its case, so one thing
        // changes at a time.
        button.Button.AcceptsPresses = meanwhile != "is locked";
        button.IsShown = meanwhile != "is hidden";
        button.Scaled(meanwhile == "is scaled away" ? 0 : 1);
        Pointer.IsWithheld = meanwhile == "is withheld";
        game.Touch(meanwhile == "slides off" ? Far : Screen.Centre, down: false);
        game.Step();

        Assert.Equal(expected, clicks.Count);
        // Even a press that came to nothing must leave no held button and no claim on the pointer.
        Assert.False(button.Button.IsHeld);
        Assert.False(Pointer.IsOnInterface);
    }

    [Fact]
    public void ThePressGoesToTheTopmostThingThatTakesPresses()
    {
        var above = Scenes.Spawn(new Canvas(order: 1)).Put(NewButton("above"));
        canvas.Put(NewButton("under"));
        // Lies over the button, but an image alone does not take presses until it is made
        // blocking.
        var cover = canvas.Put(new UiRect().Stretched().With(new Image(Color.Black)));
        // The button is shifted back to the centre of the screen, outside its parent's clip, so it
        // may not catch the taps there.
        canvas.Put(new UiRect(100, 100).At(300, 0).Clipping()).Put(NewButton("clipped").At(-300, 0));

        game.Tap(Screen.Centre);
        above.Hide();
        game.Tap(Screen.Centre);
        cover.Blocking();
        // The cover now takes this tap, so no third name appears.
        game.Tap(Screen.Centre);

        Assert.Equal(["above", "under"], clicks);
    }

    [Fact]
    public void AWithheldPointerServesOnlyModalCanvases()
    {
        // Stands clear of the modal button, so each tap below has just one button under it.
        canvas.Put(NewButton("game").At(300, 0));
        Scenes.Spawn(new Canvas { IsModal = true }).Put(NewButton("modal"));
        Pointer.IsWithheld = true;

        game.Tap(Screen.Centre + new Vector2(300, 0));
        game.Tap(Screen.Centre);

        Assert.Equal(["modal"], clicks);
    }

    /// <summary>
    /// At 80 the finger is still on the button, whose half width is 100, so the click is lost to
    /// the drag and not to leaving the button.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 0)]
    [InlineData(80, 0, 80)]
    public void ADragOnAButtonMovesThePageInstead(float distance, int expectedClicks, float expectedDrag)
    {
        float dragged = 0;
        var page = canvas.Put(new UiRect().Stretched().Holding(NewButton("button")));
        page.Add(new TouchArea()).DragEnded += drag => dragged = drag.Offset.X;

        game.Touch(Screen.Centre, down: true);
        game.Touch(Screen.Centre + new Vector2(distance, 0), down: false);

        Assert.Equal((expectedClicks, expectedDrag), (clicks.Count, dragged));
    }

    [Fact]
    public void ASliderInTheWorldFollowsTheFingerAndKeepsToItsRange()
    {
        var camera = game.Add(new Camera());
        var track = new UiRect(400, 50);
        var slider = track.Add(new Slider { Min = 10, Max = 50 });
        // The track is tilted and off centre, so the finger's position has to be worked out by a
        // ray onto its plane.
        var place = Scenes.Spawn(track.InWorld(width: 2).At(0.2f, 1, 6).Turned(20, 40, 10));

        game.Touch(camera.ToScreen(place.ToWorld(new(0.5f, 0, 0))), down: true);
        // The track runs from -1 to 1, so 0.5 is three quarters along: 10 + 0.75 * 40 = 40.
        Assert.Equal(40, slider.Value, tolerance: 0.01f);
        // The finger stays down but is now far off the track. The slider keeps following it and
        // stops at its minimum.
        game.Touch(camera.ToScreen(place.ToWorld(new(-3, 1, 0))), down: true);
        Assert.Equal(10, slider.Value);
    }

    private UiRect NewButton(string name) => new UiRect(200, 200).OnClick(() => clicks.Add(name));
}
