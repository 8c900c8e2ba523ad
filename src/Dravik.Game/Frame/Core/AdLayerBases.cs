/*
 * Gives the ad layer its own names for the game's singleton bases, along with null-tolerant
 * helpers for dictionaries and strings. The bases add no behaviour, so instances still come from
 * the current run.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelqaUnityAdsHelper;

/// <summary>The ad layer's name for the singleton base.</summary>
public abstract class Singleton<T> : Dravik.Game.Frame.Singleton<T> where T : class, new();

/// <summary>The ad layer's name for the component singleton base.</summary>
public abstract class MonoSingleton<T> : Dravik.Game.Frame.MonoSingleton<T> where T : Component, new();

/// <summary>Dictionary operations that pass over null keys and values.</summary>
public static class SafeDictionaryExtension
{
    /// <summary>
    /// An existing key keeps its value and the answer is false; SafeSet overwrites instead.
    /// </summary>
    public static bool SafeAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey? key, TValue? value) =>
        key is not null && value is not null && dictionary.TryAdd(key, value);

    /// <summary>
    /// A null stored under the key counts as missing, so the default is returned for it too.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static TValue? SafeGetValue<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, TKey? key, TValue? defaultValue) =>
        key is not null && dictionary.TryGetValue(key, out var value) && value is not null ? value : defaultValue;

    public static bool SafeSet<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey? key, TValue? value)
    {
        if (key is null || value is null)
            return false;
        dictionary[key] = value;
        return true;
    }

    public static void SafeRemove<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey? key)
    {
        if (key is not null)
            dictionary.Remove(key);
    }
}

public static class StringExtension
{
    /// <summary>
    /// The attribute tells the compiler that the text is not null once this returns false; IsValid
    /// does the same for true.
    /// </summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool IsValid([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);
}
