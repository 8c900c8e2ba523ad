/*
 * Converts the remote rewarded-video section into the model that the video mediation starts with.
 * Network settings travel through JSON and are matched by property name, while the placement texts
 * are parsed by Placement, once for each of the two keys. The result depends only on the section
 * passed in; apart from logging, nothing else is touched.
 */
using System.Text.Json;
using Dravik.Game.Ads;
using Dravik.Game.Services;
using VelqaClient;
using VelqaVideoAds;

namespace VelqaUnityLaunch;

public static class VelqaVideoAdConfigConvert
{
    public const string PlacementKey_Global = PlacementKeys.Global;
    public const string PlacementKey_Negative = "negative";

    /// <summary>The video mediation's model for a remote section; null when the section names no networks.</summary>
    public static VelqaVideoInitializationModel? toInitializationModel(VelqaVideoAdsConfig? videoConfig)
    {
        if (videoConfig?.sdk_config == null)
        {
            Log.Error("video config is null or empty");
            return null;
        }

        // This text is used twice: unmasked as the source of SDKs below, and through Secrets.Mask
        // for the log, because the settings include api_key.
        var networks = JsonSerializer.Serialize(videoConfig.sdk_config, AdsJson.Default.VelqaVideoPlatformSDKConfig);
        Log.Info("sdk config " + Secrets.Mask(networks));
        if (videoConfig.management_config is { } management)
            Log.Info("management_config " + JsonSerializer.Serialize(management, AdsJson.Default.RemoteVideoManagement));

        // Both keys get a model even when their lists are missing, so HasKey is true for both.
        return new()
        {
            SDKs = JsonSerializer.Deserialize(networks, AdsJson.Default.VelqaVideoInitializationSDKModels),
            management_config = new() { cap_reset_interval = videoConfig.management_config?.cap_reset_interval ?? 0 },
            placementModels =
            [
                Placement(PlacementKey_Global, videoConfig.placement_config?.global),
                Placement(PlacementKey_Negative, videoConfig.placement_config?.negative),
            ],
        };
    }

    private static VelqaVideoPlacementModel Placement(string key, List<string?>? entries)
    {
        // ForVideo ignores the case of the network name and takes a missing cap as 1, so
        // "AdMob#abc" becomes admob, abc, 1. Unreadable texts come back as null and are dropped by
        // OfType, with the order of the rest kept.
        var ids = (entries ?? [])
            .Select(PlacementEntry.ForVideo)
            .OfType<PlacementEntry>()
            .Select(entry => new VelqaVideoPlacementIdModel(entry.Network, entry.Id, entry.Cap));
        return new() { placementKey = key, placementIdModels = [.. ids] };
    }
}
