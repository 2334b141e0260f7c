using System.Reflection;
using System.Text.Json;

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

[AttributeUsage(AttributeTargets.Parameter)]
public sealed class SentAsAttribute(Quirks quirks) : Attribute
{
    public Quirks Quirks => quirks;
}

/// <summary>One field of an event, and the form it takes for each sink.</summary>
public sealed class Field(string name, object value, Quirks quirks = Quirks.None)
{
    public Parameter Plain { get; } = new(name, value);
    public Parameter ForAnalytics => quirks.HasFlag(Quirks.TextToAnalytics) ? Plain.AsText() : Plain.Widened();
    public Parameter ForAttribution => TextLoweredBy(Quirks.LowerCaseToAttribution);
    public PathSegment ForMaker => Plain.Value as PathSegment ?? TextLoweredBy(Quirks.LowerCaseToMaker).Text;

    /// <summary>A positional record's values in their order, named in snake case: AdSetName is "ad_set_name".</summary>
    public static Field[] AllOf(object record) =>
        [
            .. from parameter in record.GetType().GetConstructors().Single().GetParameters()
            select new Field(
                JsonNamingPolicy.SnakeCaseLower.ConvertName(parameter.Name!),
                record.GetType().GetProperty(parameter.Name!)!.GetValue(record)!,
                parameter.GetCustomAttribute<SentAsAttribute>()?.Quirks ?? Quirks.None
            ),
        ];

    private Parameter TextLoweredBy(Quirks quirk) => quirks.HasFlag(quirk) ? Plain.InLowerCase() : Plain.AsText();
}
