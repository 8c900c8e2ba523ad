/*
 * Offers static sprite loading over a private UGUIAtlasSpriteLoader that belongs to the current
 * run. Clearing the shared loader's cache leaves this pool alone, and the reverse.
 */
namespace Dravik.Game.Frame;

/// <summary>The older atlas loader, with a pool of its own.</summary>
public sealed class VelqaAtlasSpriteLoader
{
    private readonly UGUIAtlasSpriteLoader m_AtlasPool = new();

    private static UGUIAtlasSpriteLoader Pool => Run.Current.Get<VelqaAtlasSpriteLoader>().m_AtlasPool;

    public static void PreloadAtlas(string atlasName, bool shouldCacheAllSprite)
    {
        // The atlas is tested first because that call fills the pool, even when the sprites are
        // not to be cached.
        if (Pool.Atlas(atlasName) != null && shouldCacheAllSprite)
            Resources.Preload(Run.Current.Content, ["Atlas/" + atlasName]);
    }

    /// <summary>
    /// Only an SvgSprite has anything to prepare; for other sprites this just loads the atlas.
    /// </summary>
    public static void PreloadSprite(string spriteName, string atlasName) =>
        (LoadSprite(spriteName, atlasName) as SvgSprite)?.Prepare();

    public static Sprite? LoadSprite(string? spriteName, string? atlasName) =>
        string.IsNullOrEmpty(spriteName) || string.IsNullOrEmpty(atlasName) ? null : Pool.Load(spriteName, atlasName);

    public static void UnloadAtlas(string atlasName) => Pool.ClearCache(atlasName);
}
