using System.Text.Json.Serialization;
using VelqaClient;
using VelqaInterstitialAds;
using VelqaVideoAds;

namespace Dravik.Game.Ads;

[JsonSerializable(typeof(VelqaClient.VelqaVideoManagementConfigModel), TypeInfoPropertyName = "RemoteVideoManagement")]
[JsonSerializable(typeof(VelqaVideoPlatformSDKConfig))]
[JsonSerializable(typeof(VelqaVideoInitializationModel))]
[JsonSerializable(typeof(VelqaInterstitialAdsConfig))]
[JsonSerializable(typeof(VelqaInterstitialConfigModel))]
internal sealed partial class AdsJson : JsonSerializerContext;
