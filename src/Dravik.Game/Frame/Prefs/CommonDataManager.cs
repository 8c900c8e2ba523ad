/*
 * Keeps the tutorial flag and the level records under fixed keys. The properties go through
 * GetValue and SaveValue to mDataSaver, the flag as a bool and the collections as JSON text.
 * ReadJson turns that text back, and puts an empty collection in place of text that does not
 * parse.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dravik.Game.Frame;

/// <summary>Typed settings that are written as soon as they are set.</summary>
public sealed partial class CommonDataManager : Singleton<CommonDataManager>
{
    public const string QX_GUIDE = "QX_GUIDE";
    public const string QX_ALREADY_REWARD_LEVELS = "QX_ALREADY_REWARD_LEVELS";
    public const string QX_KEY_LEVELS = "QX_KEY_LEVELS";

    public IDataSaver mDataSaver { get; set; } = new PlayPrefsSaver();

    /// <summary>The fill tutorial is still to be shown.</summary>
    public bool ShowGuide
    {
        get => GetValue(QX_GUIDE, true);
        set => SaveValue(QX_GUIDE, value);
    }

    /// <summary>The fill levels whose first-clear reward was given.</summary>
    public List<int> AlreadyRewardLevels
    {
        // Each read parses a new list, so adding to the result changes nothing stored; assign the
        // changed list back.
        get => ReadJson(QX_ALREADY_REWARD_LEVELS, "[]", Json.Default.ListInt32);
        set => SaveValue(QX_ALREADY_REWARD_LEVELS, JsonSerializer.Serialize(value, Json.Default.ListInt32));
    }

    public Dictionary<string, int> LevelResult
    {
        get => ReadJson(QX_KEY_LEVELS, "{}", Json.Default.DictionaryStringInt32);
        set => SaveValue(QX_KEY_LEVELS, JsonSerializer.Serialize(value, Json.Default.DictionaryStringInt32));
    }

    /// <summary>
    /// Passes true for common data, so the keys do not depend on the active scene.
    /// </summary>
    public T GetValue<T>(string key, T defaultValue) => mDataSaver.GetValue(key, defaultValue, true);

    public void SaveValue<T>(string key, T value) => mDataSaver.Save(key, value, true);

    private T ReadJson<T>(string key, string empty, JsonTypeInfo<T> type) where T : new()
    {
        var text = GetValue(key, empty);
        try
        {
            // The JSON text "null" parses without an exception but gives null, hence the fallback.
            return JsonSerializer.Deserialize(text, type) ?? new T();
        }
        catch (JsonException)
        {
            Log.Fault($"The saved {key} does not parse. It is kept as {key}_damaged and starts empty.");
            // The copy comes before the reset, or the damaged text would be lost. Later damage
            // under the same key overwrites an earlier copy.
            SaveValue(key + "_damaged", text);
            SaveValue(key, empty);
            return new T();
        }
    }

    [JsonSerializable(typeof(List<int>))]
    [JsonSerializable(typeof(Dictionary<string, int>))]
    private sealed partial class Json : JsonSerializerContext;
}
