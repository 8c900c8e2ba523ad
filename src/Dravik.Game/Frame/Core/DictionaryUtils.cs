/*
 * Writes through the indexer, so an existing key's value is replaced.
 */
namespace Velqa.Utils;

public static class DictionaryUtils
{
    public static void UpdateDic<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;
}
