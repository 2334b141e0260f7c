namespace Warden;

/// <summary>Where a sink expects a field in another form than the rest.</summary>
[Flags]
public enum Quirks
{
    None = 0,
    TextToAnalytics = 1,
    LowerCaseToAttribution = 2,
    LowerCaseToMaker = 4,
}

/// <summary>One field of an event, and the form it takes for each sink.</summary>
public sealed class Field(string name, object value, Quirks quirks = Quirks.None)
{
    public Parameter Plain { get; } = new(name, value);
    public Parameter ForAnalytics => quirks.HasFlag(Quirks.TextToAnalytics) ? Plain.AsText() : Plain.Widened();
    public Parameter ForAttribution => TextLoweredBy(Quirks.LowerCaseToAttribution);
    public PathSegment ForMaker => Plain.Value as PathSegment ?? TextLoweredBy(Quirks.LowerCaseToMaker).Text;

    /// <summary>A text that every sink gets in lower case.</summary>
    public static Field Lower(string name, string text) => new(name, text.ToLowerInvariant());

    private Parameter TextLoweredBy(Quirks quirk) => quirks.HasFlag(quirk) ? Plain.InLowerCase() : Plain.AsText();
}
