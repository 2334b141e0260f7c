/*
 * Holds one named value of a report and writes it as a JSON member under a key the caller picks:
 * EventFile passes the type's name, EventHubClient the parameter's own. The converting methods
 * return changed copies and leave the original as it was.
 */
using System.Globalization;
using System.Text.Json;

namespace Warden;

/// <summary>A named value of a report: an int, a long, a float, a double or, being anything else, a text.</summary>
public sealed record Parameter(string Name, object Value)
{
    /// <summary>
    /// Seven digits at most for a float: 16777216f reads "1.677722E+07" here, while Write gives the
    /// number unrounded.
    /// </summary>
    public string Text =>
        Value is float number
            ? number.ToString("G7", CultureInfo.InvariantCulture)
            : Convert.ToString(Value, CultureInfo.InvariantCulture)!;

    public string TypeName =>
        Value switch
        {
            int => "int",
            long => "long",
            float => "float",
            double => "double",
            _ => "text",
        };

    public Parameter AsText() => this with { Value = Text };

    public Parameter InLowerCase() => this with { Value = Text.ToLowerInvariant() };

    /// <summary>With 64 bits for its number.</summary>
    public Parameter Widened() =>
        Value switch
        {
            int number => this with { Value = (long)number },
            float number => this with { Value = (double)number },
            _ => this,
        };

    public void Write(Utf8JsonWriter json, string key)
    {
        // Numbers go in bare and unquoted, so a double of 3 is written as 3, just like an int.
        if (Value is int or long or float or double)
        {
            json.WritePropertyName(key);
            json.WriteRawValue(Convert.ToString(Value, CultureInfo.InvariantCulture)!);
        }
        else
            json.WriteString(key, Text);
    }
}
