using System.Runtime.CompilerServices;

namespace Warden.Engine;

public enum LogLevel
{
    Debug,
    Warning,

    /// <summary>Something the player should be told, though the game goes on.</summary>
    Notice,
    Error,
}

/// <summary>The log. Debug lines and warnings are silent, and never even formatted, unless it is verbose.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    static Log() => Statics.ResetAtLaunch(() => (Verbose, Sink) = (false, ToConsole));

    public static bool Verbose { get; set; }

    /// <summary>Takes every line that is not silent, one at a time, from any thread.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = ToConsole;

    public static void Debug(string line) => Write(LogLevel.Debug, line);

    public static void Debug(ref DebugLine line)
    {
        if (Verbose)
            Debug(line.Text());
    }

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Notice(string line) => Write(LogLevel.Notice, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    private static void Write(LogLevel level, string line)
    {
        if (!Verbose && level < LogLevel.Notice)
            return;
        lock (Gate)
            Sink(level, line);
    }

    private static void ToConsole(LogLevel level, string line) => Console.Error.WriteLine(line);

    [InterpolatedStringHandler]
    public ref struct DebugLine
    {
        private DefaultInterpolatedStringHandler text;

        public DebugLine(int literalLength, int formattedCount, out bool wanted)
        {
            wanted = Verbose;
            if (wanted)
                text = new(literalLength, formattedCount, System.Globalization.CultureInfo.InvariantCulture);
        }

        public void AppendLiteral(string literal) => text.AppendLiteral(literal);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Text() => text.ToStringAndClear();
    }
}
