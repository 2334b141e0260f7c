namespace Warden.Tests;

/// <summary>What the tests of the shop, the base and the chest room share.</summary>
public abstract class MetaRig : IDisposable
{
    private readonly TempFolder folder = new();

    protected MetaRig() => Run = new(new(), dataFolder: folder.Path);

    protected static int Money => GameManager.Required.Money;
    protected GameRun Run { get; private set; }

    public void Dispose()
    {
        Run.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart()
    {
        Relaunch();
        Run.WaitForHome();
    }

    /// <summary>Quits and launches again on the same folder.</summary>
    protected void Relaunch()
    {
        Run.Dispose();
        Run = new(new(), dataFolder: folder.Path);
        Boot.Start();
    }

    /// <summary>Taps each in turn, over and over, as fast as frames allow.</summary>
    protected void Hammer(int rounds, params UiRect[] buttons)
    {
        Vector2[] points = [.. buttons.Select(button => button.ScreenArea.Centre)];
        for (int i = 0; i < rounds * points.Length; i++)
            Jab(points[i % points.Length]);
    }

    private void Jab(Vector2 point)
    {
        Pointer.Report(point, down: true);
        Run.Step();
        Pointer.Report(point, down: false);
        Run.Step();
    }

    /// <summary>No press anywhere on the screen would go to the home panel.</summary>
    protected static void AssertHomeIsOutOfReach()
    {
        for (int x = 5; x < Screen.Width; x += 60)
        for (int y = 5; y < Screen.Height; y += 60)
            Assert.False(UiPointer.TargetAt(new(x, y))?.Node.IsUnder(UiManager.Required.Home.Node) ?? false);
    }

    protected void AssertTheSceneFeelsNothing()
    {
        AssertHomeIsOutOfReach();
        Run.Hand.Press(new Vector2(Screen.Centre.X, Screen.Height - 20));
        Assert.False(Pointer.Held);
        Run.Hand.Release();
        Assert.False(GameManager.IsGameStarted);
    }
}
