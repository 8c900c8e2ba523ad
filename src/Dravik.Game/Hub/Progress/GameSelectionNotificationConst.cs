namespace Dravik.Game.Hub;

/// <summary>The notifications that screens post when the player goes back.</summary>
public static class GameSelectionNotificationConst
{
    public const string BackToHome = "GameSelectioBackToHome";
    public const string BackToChapterSelection = "GameSelectioBackToChapterSelection";
    public const string BackToGameSelection = "GameSelectioBackToGameSelection";
}
