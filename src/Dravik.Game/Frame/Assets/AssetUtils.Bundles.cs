using System.IO.Compression;

namespace Dravik.Game.Frame;

// A bundle is a zip file under "StreamingAssets", named in lower case.
public sealed partial class AssetUtils : MonoSingleton<AssetUtils>
{
    private readonly Dictionary<string, Dictionary<string, byte[]>> bundles = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads a bundle and indexes its assets by name; false when it is missing or damaged.</summary>
    public bool LoadBundle(string name)
    {
        if (bundles.ContainsKey(name))
            return true;
        if (Run.Current.Content.Read("StreamingAssets/" + name.ToLowerInvariant()) is not { } bytes)
            return false;
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            bundles[name] = zip.Entries.DistinctBy(AssetName).ToDictionary(AssetName, Unpack);
            return true;
        }
        catch (InvalidDataException error)
        {
            Log.Fault($"The bundle {name} is damaged: {error.Message}");
            return false;
        }
    }

    /// <summary>One bundle a frame; the callback learns whether all of them loaded.</summary>
    public IEnumerable<Wait> LoadBundles(IEnumerable<string> names, Action<bool>? done)
    {
        var all = true;
        foreach (var name in names)
        {
            all &= LoadBundle(name);
            yield return Wait.NextFrame;
        }
        done?.Invoke(all);
    }

    public byte[]? GetAsset(string assetName, string assetBundleName) =>
        bundles.GetValueOrDefault(assetBundleName)?.GetValueOrDefault(assetName);

    public void UnloadAssetBundle(string name) => bundles.Remove(name);

    private static string AssetName(ZipArchiveEntry entry) => Path.GetFileNameWithoutExtension(entry.Name);

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        using var plain = new MemoryStream();
        packed.CopyTo(plain);
        return plain.ToArray();
    }
}
