namespace Warden.Engine;

/// <summary>What a finger is doing in one frame. It is held in the frame it is pressed, not in that of its release.</summary>
public readonly record struct Finger(Vector2 Position, Vector2 Delta, bool Pressed, bool Held, bool Released)
{
    internal Finger Next(Vector2 position, bool down) =>
        new(position, Held ? position - Position : Vector2.Zero, down && !Held, down, Held && !down);
}

/// <summary>The one finger the game is played with. A mouse is a finger too: it has no hover.</summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool Down)> Reports = new();
    private static Finger seen;

    static Pointer() =>
        Statics.ResetAtLaunch(() =>
        {
            Reports.Clear();
            (Raw, seen, IsWithheld, IsOnInterface) = (default, default, false, false);
        });

    public static Vector2 Position => seen.Position;
    public static Vector2 Delta => seen.Delta;
    public static bool Pressed => seen.Pressed;
    public static bool Held => seen.Held;
    public static bool Released => seen.Released;

    /// <summary>The press under way began on an interface element, so it doesn't reach colliders.</summary>
    public static bool IsOnInterface { get; internal set; }

    /// <summary>Takes the finger away from the game, which sees it lift and then nothing until a fresh press.</summary>
    public static bool IsWithheld { get; set; }

    /// <summary>The finger even while it is withheld, for whoever withholds it.</summary>
    public static Finger Raw { get; private set; }

    /// <summary>The host's report of where the finger is and whether it is down.</summary>
    public static void Report(Vector2 position, bool down) => Reports.Enqueue((position, down));

    internal static void Advance()
    {
        var (position, down) = (Raw.Position, Raw.Held);

        // A frame takes one press or one release at most, so a tap shorter than a frame is never lost.
        while (down == Raw.Held && Reports.TryDequeue(out var report))
            if (down || report.Down)
                (position, down) = report;
        Raw = Raw.Next(position, down);

        bool isGames = !IsWithheld && (seen.Held || Raw.Pressed);
        seen = isGames ? seen.Next(position, down) : seen.Next(seen.Position, down: false);
    }
}
