/*
 * Keeps at most one debug view open, looking it up in the scene each time instead of holding a
 * reference, and hands configuration texts to the log manager.
 */
using Dravik.Game.Ads;

namespace VelqaUnityAdsHelper;

/// <summary>Opens and closes the ad debug view, which stands outside the view stack.</summary>
public static class DebugEventLogController
{
    private static DebugEventLogView? debugView => Scenes.Find<DebugEventLogView>();

    public static void ShowDebugView()
    {
        if (debugView != null)
            return;
        // Recording is switched on before the view exists, and stays on after the view is
        // dismissed.
        DebugEventLogManager.EnableDebugLog();
        Template.At(nameof(DebugEventLogView)).Instantiate(Run.Current.Root, nameof(DebugEventLogView));
    }

    public static void DismissDebugView() => debugView?.Node.Destroy();

    public static void ProvidePrettyPrintVideoConfigJson(string? json) =>
        DebugEventLogManager.Instance.SetVideoConfigWithPrettyPrintJson(json);

    public static void ProvidePrettyPrintInterstitialConfigJson(string? json) =>
        DebugEventLogManager.Instance.SetInterstitialConfigWithPrettyPrintJson(json);
}
