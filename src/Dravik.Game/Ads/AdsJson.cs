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
[JsonSerializable(typeof(Dictionary<string, string?[]?>), TypeInfoPropertyName = "DisplayOrders")]
[JsonSerializable(typeof(Dictionary<string, int>), TypeInfoPropertyName = "NextAdIndexes")]
internal sealed partial class AdsJson : JsonSerializerContext;
