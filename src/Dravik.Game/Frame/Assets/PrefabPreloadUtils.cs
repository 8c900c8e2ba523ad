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

    /// <summary>The list comes first and every other atlas after it, since parsing one as its screen opens would drop frames.</summary>
    public static Task PreloadAssets() =>
        Resources.Preload(m_PreloadAssets.Union(Run.Current.Content.Folders("Atlas").Select(atlas => "Atlas/" + atlas)));

    /// <summary>Does nothing: a view is built from code, so there is nothing to load ahead.</summary>
    public static void PreloadView(string name, float delay) { }
}
