using System.Globalization;
using System.Text;

namespace Dravik.Game.Frame;

/// <summary>Typed settings in the preferences text file. A change is on disk within a second, or sooner after a flush.</summary>
public sealed class AdvancedPlayerPrefs : Component
{
    public const string FileName = "PlayerPrefs.txt";

    private static PrefsTextStore Store
    {
        get
        {
            Init();
            return PrefsTextStore.Current;
        }
    }

    /// <summary>Makes the object that writes the file.</summary>
    public static void Init() =>
        Run.Current.Get(static () => Scenes.Spawn("PlayerPrefsUtilObject", new AdvancedPlayerPrefs(), persistent: true));

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>An absent key is given the default as its value.</summary>
    public static T GetValue<T>(string key, T defaultValue) where T : notnull => defaultValue switch
    {
        bool or int or float or string or long => Store.Get(key, defaultValue),
        double number => (T)(object)(PrefsTextFormat.ParseFraction(Store.Get(key, Text(number))) ?? number),
        _ => defaultValue,
    };

    public static void Save<T>(string key, T value)
    {
        if (value is bool or int or float or string or long)
            Store.Set(key, value);
        else if (value is double or StringBuilder)
            Store.Set(key, Text(value));
    }

    /// <summary>Writes the file at the end of this frame.</summary>
    public static void Flush() => Store.Flush();

    protected override void OnPause(bool paused) => Flush();

    protected override void OnQuit() => Flush();

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
