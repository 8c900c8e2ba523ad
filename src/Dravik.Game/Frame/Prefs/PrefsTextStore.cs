using System.Text;
using System.Text.Unicode;

namespace Dravik.Game.Frame;

/// <summary>The map behind "PlayerPrefs.txt".</summary>
internal sealed class PrefsTextStore
{
    private const string EncipheredFileName = "AdvancedPlayerPrefs.txt";

    private readonly Dictionary<string, object> values = [];
    private readonly SavedFile file;
    private bool changed;

    public PrefsTextStore()
    {
        // No version that was shipped wrote the enciphered variant, and its key is lost with the device, so the plain file
        // always counts.
        file = new SavedFile(AdvancedPlayerPrefs.FileName, () =>
        {
            var copy = values.ToArray();
            return () => Encoding.UTF8.GetBytes(PrefsTextFormat.Encode(copy));
        })
        {
            Supersedes = EncipheredFileName,
        };
        file.WriteFailed += path => Log.Warning("PlayerPrefs::Flush() opening file for writing failed: " + path);
        // Bytes that are no UTF-8 would load as replacement characters, and the next write would make that final.
        file.Load(bytes =>
            PrefsTextFormat.Decode(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), values) && Utf8.IsValid(bytes));
    }

    public static PrefsTextStore Current => Run.Current.Get<PrefsTextStore>();

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>An absent key takes the default as its value. One stored as another type answers the default.</summary>
    public T Get<T>(string key, T defaultValue) where T : notnull
    {
        if (!values.TryGetValue(key, out var stored))
            Set(key, defaultValue);
        return stored is T value ? value : defaultValue;
    }

    public void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        changed = true;
        file.RequestWrite(withinFrames: Time.FramesPerSecond);
    }

    public void Flush()
    {
        if (!changed)
            return;
        file.RequestWrite();
    }
}
