/*
 * Stores settings through PlayerPrefs, choosing the kind of entry by the value's run-time type.
 * Save is SaveToCache followed by SaveAllToDisk, so several SaveToCache calls can share one write
 * at the end. Reading goes by the type of the default value, which must therefore match the type
 * that was saved.
 */
using System.Globalization;

namespace Dravik.Game.Frame;

/// <summary>Settings in the engine's key-value store.</summary>
public sealed class PlayPrefsSaver : IDataSaver
{
    /// <summary>
    /// For example, "coins" in a scene named "Park" becomes "unity_coins_Park". The scene is looked
    /// up at each call, so a value saved in one scene is not found from another.
    /// </summary>
    public static string GetCurrenLevelKey(string key, bool isCommonData) =>
        isCommonData ? key : $"unity_{key}_{Scenes.ActiveName}";

    public void Save<T>(string key, T value, bool isCommonData)
    {
        SaveToCache(key, value, isCommonData);
        SaveAllToDisk();
    }

    public void SaveToCache<T>(string key, T value, bool isCommonData)
    {
        key = GetCurrenLevelKey(key, isCommonData);
        if (value is int or bool)
            PlayerPrefs.SetInt(key, Convert.ToInt32(value, CultureInfo.InvariantCulture));
        else if (value is float fraction)
            PlayerPrefs.SetFloat(key, fraction);
        else if (value is string or double or long)
            PlayerPrefs.SetString(key, Convert.ToString(value, CultureInfo.InvariantCulture)!);
    }

    public T GetValue<T>(string key, T defaultValue, bool isCommonData)
    {
        key = GetCurrenLevelKey(key, isCommonData);
        // A null string matches no typed case, so a null default comes back without a look at the
        // store.
        return defaultValue switch
        {
            int integer => (T)(object)GetIntValue(key, integer),
            bool flag => (T)(object)GetBooleanValue(key, flag),
            float fraction => (T)(object)GetFloatValue(key, fraction),
            string text => (T)(object)GetStringValue(key, text),
            _ => defaultValue,
        };
    }

    public void SaveAllToDisk() => PlayerPrefs.Save();

    private static int GetIntValue(string key, int nDefaultValue) => PlayerPrefs.GetInt(key, nDefaultValue);

    private static float GetFloatValue(string key, float fDefaultValue) => PlayerPrefs.GetFloat(key, fDefaultValue);

    private static string GetStringValue(string key, string strDefaultValue) => PlayerPrefs.GetString(key, strDefaultValue);

    /// <summary>
    /// Bools are stored as 1 and 0; a number other than 1 reads as false.
    /// </summary>
    private static bool GetBooleanValue(string key, bool defaultValue) => GetIntValue(key, defaultValue ? 1 : 0) == 1;
}
