using System.Globalization;

namespace Warden;

/// <summary>A value of the remote configuration. As a number, a text that is none reads as 0.</summary>
public readonly record struct RemoteValue(string Text)
{
    public double Number => double.TryParse(Text, CultureInfo.InvariantCulture, out double number) ? number : 0;
}
