/*
 * Sets up two ad test scenes, a menu and a game, that differ in theme, title and buttons. Each
 * Build lets AdTestScreen.Layout draw the screen, then attaches its component with the three
 * labels that Layout returned. Each passes the other's scene name as the target of the leave
 * button, so the player can go back and forth between them.
 */
using Dravik.Game.Services;

namespace ZUV;

public sealed class Zuv_MainMenu : AdTestScreen
{
    public const string SceneName = "MainScene";

    /// <summary>
    /// Both scenes draw from this list. Zuv_GamePlay filters it by the words Smart and Loading, so
    /// a new label that contains either appears in the menu only.
    /// </summary>
    internal static readonly string[] AdButtons =
    [
        "Request Banner", "Show Banner", "Request\nSmart Banner", "Show\nSmart Banner", "Hide\nBanner", "Destroy\nBanner",
        "Load\nLoadingBanner", "Show\nLoading Banner", "Hide\nLoading Banner", "Destroy\nLoading Banner",
        "Request\nInterstitial", "Show\nInterstitial", "Destroy\nInterstitial", "Request\nRewarded Ad", "Show\nRewarded Ad",
    ];

    [Scene(SceneName)]
    internal static void Build(Node root)
    {
        var screen = Kit.Screen(Theme.Hub).Named(nameof(Zuv_MainMenu));
        var (fps, sizes, output) = Layout(screen, "Ad test: menu", AdButtons, Zuv_GamePlay.SceneName);
        root.Add(screen.With(new Zuv_MainMenu { m_Fps = fps, m_Sizes = sizes, m_Output = output }));
    }
}

public sealed class Zuv_GamePlay : AdTestScreen
{
    public const string SceneName = "GameScene";

    [Scene(SceneName)]
    internal static void Build(Node root)
    {
        var screen = Kit.Screen(Theme.Pipe).Named(nameof(Zuv_GamePlay));
        // Of the 15 labels, 2 hold "Smart" and 4 hold "Loading", which leaves 9, or three full
        // rows.
        string[] buttons = [.. Zuv_MainMenu.AdButtons.Where(label => !label.Contains("Smart") && !label.Contains("Loading"))];
        var (fps, sizes, output) = Layout(screen, "Ad test: game", buttons, Zuv_MainMenu.SceneName);
        root.Add(screen.With(new Zuv_GamePlay { m_Fps = fps, m_Sizes = sizes, m_Output = output }));
    }
}
