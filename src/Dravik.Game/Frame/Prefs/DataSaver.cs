namespace Dravik.Game.Frame;

/// <summary>The older facade over the preferences text file. It keeps doubles as whole numbers.</summary>
public static class DataSaver
{
    public static T Get<T>(string key, T defaultValue) where T : notnull =>
        defaultValue is double number
            ? (T)(object)(double)AdvancedPlayerPrefs.GetValue(key, (long)number)
            : AdvancedPlayerPrefs.GetValue(key, defaultValue);

    public static void Save<T>(string key, T value) =>
        AdvancedPlayerPrefs.Save(key, value is double number ? (long)number : (object?)value);

    public static void Flush() => AdvancedPlayerPrefs.Flush();
}
