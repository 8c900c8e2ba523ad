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
            // The reader quotes the text around a syntax error.
            Log.Fault(failure + Secrets.Mask(e.Message));
            return null;
        }
    }
}
