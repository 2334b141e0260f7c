/*
 * Queues the host's key reports and turns them into state that holds for a whole frame.
 * Launch.Step calls Advance before components update, so Pressed and Held change only there.
 */
namespace Warden.Engine;

/// <summary>Test keys. The host reports them only while a mechanic runs alone.</summary>
public static class Keyboard
{
    private static readonly Queue<(ConsoleKey Key, bool Down)> Reports = new();
    private static readonly HashSet<ConsoleKey> Down = [];
    private static readonly HashSet<ConsoleKey> JustDown = [];

    static Keyboard() =>
        Statics.ResetAtLaunch(() =>
        {
            Reports.Clear();
            Down.Clear();
        });

    public static bool Pressed(ConsoleKey key) => JustDown.Contains(key);

    public static bool Held(ConsoleKey key) => Down.Contains(key);

    public static void Report(ConsoleKey key, bool down) => Reports.Enqueue((key, down));

    internal static void Advance()
    {
        JustDown.Clear();
        while (Reports.TryDequeue(out var report))
        {
            // A repeated down report is no new press, because Add returns false. Down and up
            // within one frame leave Pressed true but Held false.
            if (!report.Down)
                Down.Remove(report.Key);
            else if (Down.Add(report.Key))
                JustDown.Add(report.Key);
        }
    }
}
