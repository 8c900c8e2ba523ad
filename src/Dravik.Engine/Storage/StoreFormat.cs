/*
 * Turns named values into lines of bytes and back. Encode tags a value with a type word, and
 * Decode passes the lines to DecodeLine, which picks the parser by that word, so both must know
 * the same words. Both use the invariant culture, so the system's language does not change how a
 * number reads.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Dravik.Engine;

/// <summary>One JSON array a line, <c>["key","int","5"]</c>, so that damage costs only the lines it touches.</summary>
internal static class StoreFormat
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static byte[] Encode(KeyValuePair<string, object>[] entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        foreach (var (key, value) in entries)
        {
            json.WriteStartArray();
            json.WriteStringValue(key);
            // Anything but an int or a float is tagged text and comes back as a string.
            json.WriteStringValue(value is int ? "int" : value is float ? "float" : "text");
            json.WriteStringValue(Convert.ToString(value, Invariant));
            json.WriteEndArray();
            // Flush must come before the newline, which goes straight to the buffer; without Reset
            // the writer would refuse a second root array.
            json.Flush();
            json.Reset();
            buffer.Write("\n"u8);
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Adds every readable entry; false when a line was not readable.</summary>
    public static bool Decode(ReadOnlySpan<byte> bytes, Dictionary<string, object> values)
    {
        // The &= evaluates its right side even after a failure, so lines behind a damaged one are
        // still read.
        var sound = true;
        foreach (var line in bytes.Split((byte)'\n'))
            sound &= bytes[line].IsEmpty || DecodeLine(bytes[line], values);
        return sound;
    }

    private static bool DecodeLine(ReadOnlySpan<byte> line, Dictionary<string, object> values)
    {
        try
        {
            var json = new Utf8JsonReader(line);
            json.Read();
            var (key, type, text) = (NextText(ref json), NextText(ref json), NextText(ref json));
            // For a key that occurs twice, the later line wins.
            values[key] = type switch
            {
                "int" => int.Parse(text, Invariant),
                "float" => float.Parse(text, Invariant),
                "text" => text,
                _ => throw new FormatException(),
            };
            return json.Read() && json.TokenType == JsonTokenType.EndArray && !json.Read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            return false;
        }
    }

    private static string NextText(ref Utf8JsonReader json) =>
        (json.Read() ? json.GetString() : null) ?? throw new FormatException();
}
