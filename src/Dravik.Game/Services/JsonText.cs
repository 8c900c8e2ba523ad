using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Dravik.Game.Services;

public static class JsonText
{
    /// <summary>Reads a record from an untrusted text. When it holds none, logs <paramref name="failure"/> and why.</summary>
    public static T? ReadOrLog<T>(string? json, JsonTypeInfo<T> type, string failure) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(json ?? "null", type) ?? throw new JsonException("The text is null.");
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            // Some of the reader's messages open with a quotation of the text, which may hold a secret.
            Log.Fault(failure + (e.Message.StartsWith('\'') ? "The text is not valid JSON." : e.Message));
            return null;
        }
    }
}
