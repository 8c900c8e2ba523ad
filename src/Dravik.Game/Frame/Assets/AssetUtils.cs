/*
 * Builds resource paths from a root, a folder and a name, and loads sprites, sounds, effects and
 * templates through Resources. The typed loaders differ only in their root or folder and all pass
 * through Get. The bundle methods here are static and answer false without reading anything, while
 * the instance methods of this class read zip bundles.
 */
namespace Dravik.Game.Frame;

/// <summary>Loads packed resources by name from their folders. Each loader answers null for what is not there.</summary>
public sealed partial class AssetUtils
{
    public const string ViewRoot = "Prefabs/View/";
    public const string GameRoot = "Prefabs/Game/";

    /// <summary>
    /// Root "/Prefabs/View/", path "Home" and name "Card" give "Prefabs/View/Home/Card". A null
    /// part is skipped, and the result is null only when all three are null.
    /// </summary>
    public static string? GetFullPath(string? name, string? path, string? root) => Join(Join(Relative(root), path), name);

    public static T? Get<T>(string? name, string? path = null, string? root = null) where T : class =>
        GetFullPath(name, path, root) is { } fullPath ? Resources.Load<T>(fullPath) : null;

    /// <summary>
    /// Without the default path, name and path must together spell the whole resource path.
    /// </summary>
    public static Template? GetView(string name, string? path, bool needDefaltPath) =>
        Get<Template>(name, path, needDefaltPath ? ViewRoot : null);

    public static Template? GetPrefabView(string name, bool needDefaltPath) => GetView(name, null, needDefaltPath);

    public static Template? GetGame(string name, string? path = null) => Get<Template>(name, path, GameRoot);

    public static Sprite? GetSprite(string name, string? path = null) => Get<Sprite>(name, path, "Sprites/");

    public static IMeshEffect? GetMaterial(string name, string? path = null) => Get<IMeshEffect>(name, path, "Materials/");

    public static AudioClip? GetSound(string name, string? path = null) => Get<AudioClip>(name, path, "Sounds/");

    public static Template? GetParticle(string name) => Get<Template>(name, "Prefabs/ParticleSystem/");

    public static Node? AddViewByPrefab(Template? template, Node parent, int siblingIndex = 0)
    {
        var view = template?.Instantiate(parent);
        // Zero or less leaves the view where Instantiate put it, so 0 does not mean "move to the
        // front of the list".
        if (siblingIndex > 0)
            view?.SiblingIndex = siblingIndex;
        return view;
    }

    /// <summary>Everything is packed with the game, so there never is a bundle to load by name.</summary>
    public static bool LoadAssetBundle(params IEnumerable<string> names) => false;

    public static void LoadAssetBundleAsync(string name, Action<bool>? action) => LoadAssetBundleAsync([name], action);

    /// <summary>
    /// The action runs before this method returns, so callers must be ready for it during the call.
    /// </summary>
    public static void LoadAssetBundleAsync(IEnumerable<string> names, Action<bool>? action) =>
        action?.Invoke(LoadAssetBundle(names));

    private static string? Relative(string? path) => path?.StartsWith('/') == true ? path[1..] : path;

    /// <summary>
    /// Puts exactly one slash between the parts when one side or both bring their own; an empty
    /// first part adds none, so the path stays relative.
    /// </summary>
    private static string? Join(string? first, string? second) =>
        second == null ? first
        : string.IsNullOrEmpty(first) || first.EndsWith('/') ? first + Relative(second)
        : first + "/" + Relative(second);
}
