using System.Text.Json;

namespace Dravik.Game.Services;

public readonly record struct HostMessage(string Name, string? Text);

/// <summary>The script of a stand-in host: its messages, its remote settings and its facts about the device.</summary>
public sealed record HostFile(
    IReadOnlyList<HostMessage> Messages,
    IReadOnlyDictionary<string, JsonElement> RemoteSettings,
    IReadOnlyDictionary<string, string?> Device)
{
    /// <summary>Far more than any script needs, and as much as a save may hold.</summary>
    public const long MostBytes = SavedFiles.MostBytes;

    // Deeper than the game's own readers go, so that what a message holds is theirs to judge.
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 1024 };

    /// <exception cref="InvalidDataException">
    /// The file is missing, no plain file, too long, or malformed; the message says so in one line.
    /// </exception>
    public static HostFile Load(string path)
    {
        try
        {
            // Opening a FIFO would wait for ever for a writer, and a folder is told as a file that may not be read.
            if (FileKinds.Of(path) is not (FileKind.None or FileKind.Plain) and var kind)
                throw new InvalidDataException(OddFileException.NotPlain(kind, path).Message);
            // Reading one longer than any script would take all the memory there is before it could be told as wrong.
            using var text = new StreamReader(path);
            if (text.BaseStream.Length > MostBytes)
                throw new InvalidDataException($"it holds more than {MostBytes >> 20} MB, far more than any host file.");
            return Parse(text.ReadToEnd());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
        {
            var reason = e is FileNotFoundException or DirectoryNotFoundException ? "there is no such file." : e.Message;
            throw new InvalidDataException($"Cannot use the host file {path}: {reason}", e);
        }
    }

    /// <exception cref="InvalidDataException">The text is malformed.</exception>
    public static HostFile Parse(string json)
    {
        try
        {
            var root = JsonElement.Parse(json, Options);
            Require(root.ValueKind == JsonValueKind.Object, "it must hold one JSON object.");
            foreach (var name in root.EnumerateObject().Select(member => member.Name))
                Require(name is "messages" or "remote_settings" or "device", $"\"{name}\" is not a known member.");
            var device = ReadValues(root, "device").ToDictionary(fact => fact.Key, fact => AsText(fact.Value));
            return new(ReadMessages(root), ReadValues(root, "remote_settings"), device);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"it is not valid JSON (line {e.LineNumber + 1}).", e);
        }
        catch (InvalidOperationException e)
        {
            throw new InvalidDataException("it holds a string that is not valid Unicode.", e);
        }
    }

    /// <summary>A string as it is, null as null, and anything else as its JSON.</summary>
    private static string? AsText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Undefined or JsonValueKind.Null => null,
        JsonValueKind.String => value.GetString(),
        _ => value.GetRawText(),
    };

    private static List<HostMessage> ReadMessages(JsonElement root)
    {
        if (!root.TryGetProperty("messages", out var messages))
            return [];
        Require(messages.ValueKind == JsonValueKind.Array, "\"messages\" must be a list.");
        return [.. messages.EnumerateArray().Select(ReadMessage)];
    }

    private static HostMessage ReadMessage(JsonElement message, int index)
    {
        var name = Member(message, "name");
        Require(name.ValueKind == JsonValueKind.String, $"message {index + 1} must be an object with a \"name\" string.");
        return new(name.GetString()!, AsText(Member(message, "text")));
    }

    private static Dictionary<string, JsonElement> ReadValues(JsonElement root, string section)
    {
        var values = new Dictionary<string, JsonElement>();
        if (!root.TryGetProperty(section, out var members))
            return values;
        Require(members.ValueKind == JsonValueKind.Object, $"\"{section}\" must be an object.");
        foreach (var member in members.EnumerateObject())
            values[member.Name] = member.Value;
        return values;
    }

    private static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var value) ? value : default;

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException(otherwise);
    }
}
