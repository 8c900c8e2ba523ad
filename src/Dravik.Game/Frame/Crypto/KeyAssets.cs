namespace Dravik.Game.Frame;

/// <summary>The key of the parking level files.</summary>
public sealed record DravikDataMap(string DravikMapData)
{
    public static DravikDataMap Load(IContent content) => new(KeyAsset.Read(content, nameof(DravikDataMap)));
}

/// <summary>The key of the fill level file.</summary>
public sealed record QXDataMap(string QXMapData)
{
    public static QXDataMap Load(IContent content) => new(KeyAsset.Read(content, nameof(QXDataMap)));
}

/// <summary>The key of the pipe level files.</summary>
public sealed record PlumberDataMap(string PlumberMapData)
{
    public static PlumberDataMap Load(IContent content) => new(KeyAsset.Read(content, nameof(PlumberDataMap)));
}

/// <summary>The key of the number stage files.</summary>
public sealed record NumbersPuzzleDataMap(string NumbersPuzzleMapData)
{
    public static NumbersPuzzleDataMap Load(IContent content) => new(KeyAsset.Read(content, nameof(NumbersPuzzleDataMap)));
}

internal static class KeyAsset
{
    /// <summary>A missing key reads as empty, which the level loaders then report as text that does not decipher.</summary>
    public static string Read(IContent content, string name) => content.ReadText("Keys/" + name)?.Trim() ?? "";
}
