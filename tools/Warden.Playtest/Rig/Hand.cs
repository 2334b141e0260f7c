namespace Warden.Playtest;

/// <summary>
/// The only way a player acts: one finger on the screen, at a hand's speed. Every gesture plays the frames it takes.
/// </summary>
public sealed class Hand(GameRun run)
{
    /// <summary>Screen units a second: an easy drag.</summary>
    public const float DragSpeed = 1500;

    private const float ReachSpeed = 5000;
    private const float ReactionTime = 0.15f;
    private const float TapTime = 0.06f;

    public Vector2 Position { get; private set; } = Screen.Centre;
    public bool IsDown { get; private set; }

    /// <summary>Lifts if need be, reaches for a spot and presses it.</summary>
    public void Press(Aim spot)
    {
        if (!Screen.Area.Contains(spot.Point))
            throw new PlaytestFailure($"The player must press {spot.Point}, which is off the screen.");

        Hover(spot);
        Report(spot.Point, down: true);
    }

    /// <summary>Holds the finger ready over a spot, so that a press there comes at once.</summary>
    public void Hover(Aim spot)
    {
        Release();
        if (spot.Point != Position)
            run.Wait(ReactionTime + Position.DistanceTo(spot.Point) / ReachSpeed);
        Position = spot.Point;
    }

    public void Release()
    {
        if (IsDown)
            Report(Position, down: false);
    }

    public void Tap(Aim spot)
    {
        Press(spot);
        run.Wait(TapTime);
        Release();
    }

    /// <summary>Waits until a press can reach the button and it stands still, then taps it.</summary>
    public void Click(UiRect button, float within = 30)
    {
        Rect before = default;
        bool IsSettled() => before.Centre.DistanceTo((before = button.ScreenArea).Centre) < 2;

        run.Until(() => IsSettled() && CanClick(button), $"\"{button.Name}\" can be pressed", within);
        Tap(button);
    }

    /// <summary>Whether the button takes presses and nothing covers it.</summary>
    public static bool CanClick(UiRect button) =>
        button.IsActive
        && Screen.Area.Contains(button.ScreenArea.Centre)
        && UiPointer.TargetAt(button.ScreenArea.Centre) is { } target and not Button { AcceptsPresses: false }
        && target.Node.IsUnder(button);

    /// <summary>Slides toward a spot for one frame. The finger stops at the screen's edge.</summary>
    public void Nudge(Aim toward, float speed = DragSpeed) =>
        Report(Position.Towards(Screen.Area.Clamp(toward.Point), speed * run.FrameTime), IsDown);

    public void SlideTo(Aim spot, float speed = DragSpeed)
    {
        while (Position != Screen.Area.Clamp(spot.Point))
            Nudge(spot, speed);
    }

    public void SlideBy(Vector2 offset, float speed = DragSpeed) => SlideTo(Position + offset, speed);

    /// <summary>Carries something: presses, slides, lets it catch up, and releases.</summary>
    public void Drag(Aim from, Aim to, float speed = DragSpeed, float linger = 0.2f)
    {
        Press(from);
        SlideTo(to, speed);
        run.Wait(linger);
        Release();
    }

    public void Swipe(Aim from, Vector2 offset) => Drag(from, from.Point + offset, 2 * DragSpeed, linger: 0);

    private void Report(Vector2 position, bool down)
    {
        (Position, IsDown) = (position, down);
        Pointer.Report(position, down);
        run.Step();
    }
}
