using Dravik.Game.Ads;
using ZUV;

namespace Dravik.Game.Services;

/// <summary>The scene objects of the ad facade and the analytics kits.</summary>
public static class ServiceObjects
{
    /// <summary>Adds them and starts the ad network. They outlive scenes, so a second call does nothing.</summary>
    public static void Spawn()
    {
        if (KessaAd.Instance != null)
            return;
        Scenes.Spawn(nameof(Zuv_AdsManage), new Zuv_AdsManage());
        Scenes.Spawn(nameof(KessaAd), new KessaAd { android = HouseAdNetwork.Units }).InitAdmod();
        Scenes.Spawn(nameof(FBManage), new FBManage(), persistent: true);
        Scenes.Spawn(nameof(Zuv_FirebaseSetup), new Zuv_FirebaseSetup());
        Scenes.Spawn(nameof(Zuv_LogEventController), new Zuv_LogEventController(), persistent: true);
        Scenes.Spawn(nameof(Zuv_Logger), new Zuv_Logger());
    }
}
