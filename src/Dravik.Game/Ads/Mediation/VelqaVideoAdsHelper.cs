/*
 * Forwards the game's rewarded-video calls to the manager that a builder supplies, and remembers
 * the configuration between runs. InitializeBuilder has to come before StartVideo and before
 * handlers are registered, since calls without a manager are dropped. StartVideo settles which
 * model to use, draws the sampling state, starts the manager and then stores a newly given model
 * in PlayerPrefs.
 */
using System.Text.Json;
using Dravik.Game.Ads;
using Dravik.Game.Services;

namespace VelqaVideoAds;

/// <summary>The face of the rewarded-video mediation. Until a builder is installed every call does nothing.</summary>
public sealed class VelqaVideoAdsHelper : Singleton<VelqaVideoAdsHelper>
{
    /// <summary>
    /// These keys name values stored on the device; renaming one loses the saved model or causes a
    /// new sampling draw.
    /// </summary>
    private const string local_saved_config_key = "velqa_video_local_saved_config_key";
    private const string EventPercentageKey = "velqa_ad_internal_event_percentage";
    private const string EventStateKey = "velqa_ad_internal_event_state_key";

    private IVelqaVideoAdsManager? internalManager;

    public VelqaVideoInitializationModel? ConfigModel { get; private set; }

    public void InitializeBuilder(Type? builderType) =>
        internalManager = ManagerBuilder.Create<IVelqaVideoAdsManagerBuilder>(builderType)?.VideoManager() ?? internalManager;

    /// <summary>
    /// The constraint already proves that T is a builder, so the manager is replaced without a
    /// fallback to the current one.
    /// </summary>
    public void InitializeBuilder<T>() where T : IVelqaVideoAdsManagerBuilder, new() => internalManager = new T().VideoManager();

    /// <summary>Starts with a model and saves it; without one, starts with the saved model if there is one.</summary>
    public void StartVideo(VelqaVideoInitializationModel? model)
    {
        // The given model wins, then the saved one, then the one last started in this run. Saved
        // text is read only when no model is given.
        if (internalManager == null || (model ?? LoadSavedModel() ?? ConfigModel) is not { } started)
            return;
        // Drawn before the start, so that the manager starts with the sampling state already
        // settled.
        DrawInternalEventState(started.internalEventPercentage);
        internalManager.StartVideo(started);
        ConfigModel = started;
        // A model that came from storage or from ConfigModel is not written back.
        if (model == null)
            return;
        var json = JsonSerializer.Serialize(model, AdsJson.Default.VelqaVideoInitializationModel);
        PlayerPrefs.SetString(local_saved_config_key, json);
        PlayerPrefs.Save();
    }

    public void PlayVideo(string place, string placementKey) => internalManager?.PlayVideo(place, placementKey);

    public bool IsVideoReady(string placementKey, string place, bool logEvent) =>
        internalManager?.IsVideoReady(placementKey, place, logEvent) ?? false;

    public void AddVideoStatusUpdatingObserver(VelqaVideoStatusDidUpdateHandler? handler)
    {
        // Null is dropped here, so the manager is never handed a null observer.
        if (handler != null)
            internalManager?.AddVideoStatusUpdatingObserver(handler);
    }

    public void RemoveVideoStatusUpdatingObserver(VelqaVideoStatusDidUpdateHandler? handler)
    {
        if (handler != null)
            internalManager?.RemoveVideoStatusUpdatingObserver(handler);
    }

    public void SetVideoWillPlayHandler(VelqaVideoWillPlayHandler? handler)
    {
        // As null is ignored, passing it does not clear a handler set earlier.
        if (handler != null)
            internalManager?.SetVideoWillPlayHandler(handler);
    }

    public void SetVideoDidFinishHandler(VelqaVideoDidFinishHandler? handler)
    {
        if (handler != null)
            internalManager?.SetVideoDidFinishHandler(handler);
    }

    private static VelqaVideoInitializationModel? LoadSavedModel()
    {
        VelqaAdDebug.LogVideoManager("will use local saved config to start video");
        var saved = PlayerPrefs.GetString(local_saved_config_key);
        VelqaAdDebug.LogVideoManager("local saved video config\n " + Secrets.Mask(saved));
        // With nothing saved the result is null, and StartVideo falls back to ConfigModel.
        return saved.Length == 0
            ? null
            : JsonText.ReadOrLog(saved, AdsJson.Default.VelqaVideoInitializationModel, "The saved video config is ignored: ");
    }

    // A player stays in or out of the sampled share until the percentage changes.
    private static void DrawInternalEventState(int percentage)
    {
        if (PlayerPrefs.GetInt(EventPercentageKey) == percentage)
            return;
        // Stored along with the draw, so that the next start with the same percentage returns
        // early. With 20 stored, a start with 20 keeps the state, while 30 draws again and writes
        // 1 for in or -1 for out.
        PlayerPrefs.SetInt(EventPercentageKey, percentage);
        PlayerPrefs.SetInt(EventStateKey, Run.Current.Random.Next(100) <= percentage ? 1 : -1);
    }
}
