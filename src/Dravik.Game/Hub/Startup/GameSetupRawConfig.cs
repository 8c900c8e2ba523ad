using System.Text.Json.Serialization;

namespace Dravik.Game.Hub;

public enum VelqaInterstitialBuilderType { IOS, Unity, None }

public enum VelqaVideoBuilderType { IOS, Unity, None }

public enum VelqaNativeAdsBuilderType { IOS, Unity, None }

/// <summary>A setup file as it is packed. Each subclass stands for the file of its name.</summary>
public class GameSetupRawConfig
{
    public string? MoneySceneName { get; set; }

    public string? GoodSceneName { get; set; }

    public string? HarmlessSceneName { get; set; }

    public bool AutoSwitchScenes { get; set; } = true;

    /// <summary>No native host drives the game.</summary>
    public bool ShouldStartIndependently { get; set; }

    public bool ShouldShowUnitySetting { get; set; }

    /// <summary>Allows the log in debug builds.</summary>
    public bool InDebugMode { get; set; }

    public VelqaInterstitialBuilderType VelqaInterstitialBuilder { get; set; }

    public VelqaVideoBuilderType VelqaVideoBuilder { get; set; }

    public VelqaNativeAdsBuilderType VelqaNativeAdsBuilder { get; set; }

    /// <summary>Forwards analytics events to the native host.</summary>
    public bool IOSEventLoggerType { get; set; }

    public string? iOSAppId { get; set; }
}

public sealed class GameSetupDefaultConfig : GameSetupRawConfig;

public sealed class GameSetupIOSVQ3Config : GameSetupRawConfig;

public sealed class GameSetupUnityAndroidConfig : GameSetupRawConfig;

public sealed class GameSetupUnityiOSConfig : GameSetupRawConfig;

[JsonSerializable(typeof(GameSetupRawConfig))]
internal sealed partial class SetupJson : JsonSerializerContext;
