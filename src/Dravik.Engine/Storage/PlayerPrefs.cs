/*
 * Keeps the run's values in memory, and has a SavedFile load them and write them back whole. The
 * static methods reach the instance through Run.Current, so they need a current run. A change only
 * marks the store and sets a due frame; the snapshot is taken when a commit starts.
 */
namespace Dravik.Engine;

/// <summary>
/// The key-value store. A key holds one integer, float or text; reading it as another type gives the default.
/// A change is on disk within a second, or at the end of the frame after <see cref="Save"/>.
/// </summary>
public sealed class PlayerPrefs
{
    public const string FileName = "Store.jsonl";

    private readonly Dictionary<string, object> values = [];
    private readonly SavedFile file;
    private bool hasUnsavedChanges;

    public PlayerPrefs()
    {
        file = new SavedFile(FileName, () =>
        {
            hasUnsavedChanges = false;
            // Copied before the worker starts, since the encoding runs there while the game may go
            // on changing the dictionary.
            var copy = values.ToArray();
            return () => StoreFormat.Encode(copy);
        });
        file.Load(bytes => StoreFormat.Decode(bytes, values));
    }

    public static IReadOnlyCollection<string> Keys => Store.values.Keys;

    private static PlayerPrefs Store => Run.Current.Get<PlayerPrefs>();

    public static bool HasKey(string key) => Store.values.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (Store.values.Remove(key))
            Store.NoteChange();
    }

    public static void Save()
    {
        if (Store.hasUnsavedChanges)
            Store.file.RequestWrite();
    }

    private static T Get<T>(string key, T defaultValue) => Store.values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private static void Set(string key, object value)
    {
        // The type counts too: over a stored integer 1, a float 1 is not equal and is written.
        if (value.Equals(Store.values.GetValueOrDefault(key)))
            return;
        Store.values[key] = value;
        Store.NoteChange();
    }

    private void NoteChange()
    {
        hasUnsavedChanges = true;
        // The earliest due frame wins, so further changes do not put the write off.
        file.RequestWrite(withinFrames: Time.FramesPerSecond);
    }
}
