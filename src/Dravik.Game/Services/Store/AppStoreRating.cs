using Dravik.Game.Services;

namespace AppRating;

public static class AppStoreRating
{
    /// <summary>Opens the game's own store page, whatever the arguments.</summary>
    public static void Rate(bool inAppRating, string? iosAppId) => AppLinks.OpenStorePage();
}

public static class RateAndroidApp
{
    public static void RateApp() { }
}

/// <summary>Rating through the native host.</summary>
public static class RateIOSApp
{
    private static INativeHost? Host => Run.Current.Find<INativeHost>();

    public static bool CanRateInApp() => Host?.CanRateInApp() ?? false;

    public static void RateInApp()
    {
        if (CanRateInApp())
            Host?.RateInApp();
        else
            Log.Info("can not rate in app");
    }

    public static void RateOutApp(string? iosAppId)
    {
        if (string.IsNullOrEmpty(iosAppId))
            Log.Info("ios app id is empty, cannot jump to app store for rate");
        else
            Host?.RateOutApp(iosAppId);
    }
}
