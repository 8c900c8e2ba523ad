using System.Text;
using System.Text.Json;

namespace Dravik.Game.Services;

/// <summary>Keeps keys, tokens and addresses out of the log and off the screen.</summary>
public static class Secrets
{
    private const string Hidden = "\"***\"";
    private static readonly string[] Names = ["client_secret", "api_key", "device_token", "token", "email"];

    /// <summary>The JSON text as it is, but for the values of its secret members at any depth.</summary>
    public static string Mask(string? json)
    {
        var bytes = Encoding.UTF8.GetBytes(json ?? "");
        var reader = new Utf8JsonReader(bytes);
        var masked = new StringBuilder();
        var copied = 0;
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType != JsonTokenType.PropertyName || !IsSecret(reader.GetString()))
                    continue;
                reader.Read();
                if (reader.TokenType == JsonTokenType.Null)
                    continue;
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                masked.Append(Encoding.UTF8.GetString(bytes, copied, start - copied)).Append(Hidden);
                copied = (int)reader.BytesConsumed;
            }
            return masked + Encoding.UTF8.GetString(bytes.AsSpan(copied));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return UpToFirstSecret(masked + Encoding.UTF8.GetString(bytes.AsSpan(copied)));
        }
    }

    private static bool IsSecret(string? name) => Names.Contains(name, StringComparer.OrdinalIgnoreCase);

    // In broken JSON there is no telling where a value ends, so everything after the name goes.
    // An escape may spell a name, so everything from the first one goes as well.
    private static string UpToFirstSecret(string text)
    {
        var cut = text.IndexOf("\\u", StringComparison.Ordinal) is var escape and >= 0 ? escape : text.Length;
        foreach (var name in Names)
        {
            var at = text.IndexOf(name, StringComparison.OrdinalIgnoreCase);
            if (at >= 0)
                cut = Math.Min(cut, at + name.Length);
        }
        return cut < text.Length ? text[..cut] + "***" : text;
    }
}
