namespace Dravik.Game.Services;

/// <summary>The game's addresses in the outside world. An empty one means there is none, and nothing is opened.</summary>
public sealed record AppLinks(string? store_page = "", string? feedback_page = "", string? feedback_email = "")
{
    public static AppLinks Current => Run.Current.Get(Load);

    public static void OpenStorePage() => Links.Open(Current.store_page);

    public static void OpenFeedbackPage() => Links.Open(Current.feedback_page);

    private static AppLinks Load() =>
        JsonText.ReadOrLog(Run.Current.Content.ReadText("Json/AppLinks") ?? "{}", ServicesJson.Default.AppLinks, "AppLinks: ")
        ?? new AppLinks();
}
