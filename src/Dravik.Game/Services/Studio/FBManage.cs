/*
 * Starts the app-events kit on waking, or just activates it if it already runs, and stops game
 * time while the game is hidden.
 */
namespace Dravik.Game.Services;

/// <summary>Starts the app-events kit.</summary>
public sealed class FBManage : Component
{
    private static IAppEventsKit Kit => AnalyticsKits.Current.AppEvents;

    protected override void Awake()
    {
        if (Kit.IsInitialized)
            Kit.ActivateApp();
        else
            Kit.Initialize(InitCallback, OnHideUnity);
    }

    private static void InitCallback()
    {
        // The callback carries no result, so the kit itself is asked whether the start succeeded.
        if (Kit.IsInitialized)
            Kit.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }

    private static void OnHideUnity(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
