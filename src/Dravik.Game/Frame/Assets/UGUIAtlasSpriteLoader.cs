/*
 * Finds a sprite in two steps, atlas by name and then sprite by name, and keeps each loaded atlas
 * in a pool until ClearCache drops it.
 */
namespace Dravik.Game.Frame;

/// <summary>Sprites by name from the atlases under "Atlas/".</summary>
public sealed class UGUIAtlasSpriteLoader : Singleton<UGUIAtlasSpriteLoader>
{
    private readonly Dictionary<string, SpriteAtlas> atlasPool = [];

    public Sprite? Load(string? spriteName, string? altasName) =>
        spriteName == null || altasName == null ? null : Atlas(altasName)?.GetSprite(spriteName);

    /// <summary>Null forgets every atlas.</summary>
    public void ClearCache(string? altasName)
    {
        if (altasName == null)
            atlasPool.Clear();
        else
            atlasPool.Remove(altasName);
    }

    internal SpriteAtlas? Atlas(string name)
    {
        // Only a successful load is stored, so a missing atlas is looked for again on the next
        // call.
        if (!atlasPool.TryGetValue(name, out var atlas) && (atlas = Resources.Load<SpriteAtlas>("Atlas/" + name)) != null)
            atlasPool[name] = atlas;
        return atlas;
    }
}
