namespace Dravik.Game.Frame;

/// <summary>Warms resources up while the loading view shows.</summary>
public sealed class PrefabPreloadUtils : MonoSingleton<PrefabPreloadUtils>
{
    private static readonly string[] m_PreloadAssets =
    [
        "Animations/DravikLogo",
        "Animations/DravikLogoAnimation",
        "Animations/DravikLogoLightingAnimation",
        "Animations/DravikCarLightAnimation",
        "Atlas/Common",
        "Atlas/Home",
        "Atlas/Setting",
        "Atlas/Game",
        "Atlas/GameClearance",
        "Atlas/GameSelection",
        "Atlas/Guide",
        "Atlas/Hint",
        "Atlas/RemoveAds",
        "Prefabs/View/DravikHomeView",
        "Prefabs/View/DravikGamingView",
        "Prefabs/View/DravikSetting",
        "Prefabs/View/PlumberGamingView",
        .. Enumerable.Range(5, 5).SelectMany(side => new[] { $"Textrue/game_board{side}", $"Textrue/game_board{side}_cover" }),
    ];

    /// <summary>
    /// The list comes first, and every other atlas after it. The game's code is compiled meanwhile, since that too would
    /// otherwise happen in the frame that opens a screen.
    /// </summary>
    public static Task PreloadAssets()
    {
        var content = Run.Current.Content;
        var atlases = content.Folders("Atlas").Select(atlas => "Atlas/" + atlas);
        return Task.WhenAll(Resources.Preload(content, m_PreloadAssets.Union(atlases)), DravikApp.Catalog.CompileAhead());
    }

    /// <summary>Rasterises a view's pictures after a while, so that the frame that opens it has none to make.</summary>
    public static void PreloadView(string name, float delay) =>
        Run.Current.Root.After(delay, () =>
        {
            if (WindowManagerV2.GetPrefab(name) is { } template)
                Prerendering.Add(template);
        });
}
