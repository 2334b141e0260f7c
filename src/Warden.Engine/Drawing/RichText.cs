/*
 * Splits markup at its colour tags into plain text and a parallel list of colours, so that one
 * index finds both a character and its colour.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Warden.Engine;

/// <summary>Text with its <c>&lt;color=#rrggbb&gt;</c> tags taken out. Anything else in angle brackets is text.</summary>
internal sealed partial class RichText
{
    public RichText(string markup, Color color)
    {
        var plain = new StringBuilder();
        var outer = new Stack<Color>();
        foreach (string piece in Tag.Split(markup))
        {
            if (!Tag.IsMatch(piece))
            {
                plain.Append(piece);
                Colors.AddRange(Enumerable.Repeat(color, piece.Length));
            }
            else if (piece[1] != '/')
            {
                // The enclosing colour is kept for the closing tag, which lets tags nest. A
                // closing tag with nothing to close is dropped.
                outer.Push(color);
                // Takes the six digits before the closing bracket.
                color = Color.Hex(uint.Parse(piece.AsSpan()[^7..^1], NumberStyles.HexNumber));
            }
            else if (outer.Count > 0)
                color = outer.Pop();
        }
        Plain = plain.ToString();
    }

    public string Plain { get; }

    /// <summary>One for each character.</summary>
    public List<Color> Colors { get; } = [];

    /// <summary>
    /// The capturing group makes Split return the tags along with the text between them.
    /// </summary>
    [GeneratedRegex("(<color=#[0-9a-fA-F]{6}>|</color>)")]
    private static partial Regex Tag { get; }
}
