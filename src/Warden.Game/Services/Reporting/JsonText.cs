using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Warden;

internal static class JsonText
{
    // The default encoder writes the plus of a time zone as an escape, for the sake of web pages.
    private static readonly JsonWriterOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>One object on one line, in UTF-8.</summary>
    public static byte[] ObjectOf(Action<Utf8JsonWriter> writeMembers)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, Plain))
        {
            json.WriteStartObject();
            writeMembers(json);
            json.WriteEndObject();
        }
        return bytes.WrittenSpan.ToArray();
    }
}
