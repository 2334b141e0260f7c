using System.Globalization;
using System.Text;

namespace Warden;

/// <summary>A value as it stands in a request's path. Whatever it holds, it is exactly one segment.</summary>
public sealed class PathSegment
{
    private const string PathPunctuation = "-._~!$&'()*+,=:@";
    private const string FormPunctuation = "-._~()* ";

    private readonly string text;

    private PathSegment(string text) => this.text = text;

    /// <summary>Servers resolve "." and ".." even when they are escaped once, so those two are escaped twice.</summary>
    public string InPath => text is "." or ".." ? text.Replace(".", "%252e") : text;

    public static implicit operator PathSegment(string value) => new(Escape(value, PathPunctuation));

    public static implicit operator PathSegment(int value) => new(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The form in which every sink gets a device's model and system: "Slate 4/XL" is "Slate+4-XL".</summary>
    public static PathSegment OfDescription(string value) =>
        new(Escape(value.Replace('/', '-'), FormPunctuation).Replace(' ', '+'));

    public override string ToString() => text;

    private static string Escape(string value, string kept) =>
        string.Concat(
            Encoding
                .UTF8.GetBytes(value)
                .Select(code =>
                    char.IsAsciiLetterOrDigit((char)code) || kept.Contains((char)code) ? $"{(char)code}" : $"%{code:x2}"
                )
        );
}
