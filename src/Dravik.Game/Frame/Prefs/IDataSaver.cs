namespace Dravik.Game.Frame;

/// <summary>A store of settings. A key that is not common data belongs to the active scene.</summary>
public interface IDataSaver
{
    /// <summary>Stores the value and writes the store to disk.</summary>
    void Save<T>(string key, T value, bool isCommonData);

    void SaveToCache<T>(string key, T value, bool isCommonData);

    T GetValue<T>(string key, T defaultValue, bool isCommonData);

    void SaveAllToDisk();
}
