/*
 * Reads a JSON setup file once, when the object is made, and turns its three ad builder kinds into
 * runtime types. Load gives usable values even for a missing or malformed file, after logging a
 * fault. The builder properties look their type up again on each read.
 */
using System.Text.Json;

namespace Dravik.Game.Hub;

/// <summary>A setup file with its ad builder kinds resolved. A kind whose type this build lacks gives no builder.</summary>
public sealed class GameSetupConfig(string configFileName)
{
    public GameSetupRawConfig Values { get; } = Load(configFileName);

    public Type? InterstitialBuilder => GetInterstitialBuilder(Values.VelqaInterstitialBuilder);

    public Type? VideoBuilder => GetVideoBuilder(Values.VelqaVideoBuilder);

    public Type? NativeAdsBuilder => GetNativeAdsBuilder(Values.VelqaNativeAdsBuilder);

    /// <summary>
    /// The names carry no assembly, so Type.GetType searches just this assembly and the core
    /// library, and gives null when it finds nothing. None and undefined numbers fall to the last
    /// arm.
    /// </summary>
    public static Type? GetInterstitialBuilder(VelqaInterstitialBuilderType kind) => Type.GetType(kind switch
    {
        VelqaInterstitialBuilderType.IOS => "VelqaInterstitialAds.VelqaIOSInterstitialBuilder",
        VelqaInterstitialBuilderType.Unity => "VelqaInterstitialAds.VelqaUnityInterstitialBuilder",
        _ => "VelqaInterstitialAds.NoInterstitialBuilder",
    });

    public static Type? GetVideoBuilder(VelqaVideoBuilderType kind) => Type.GetType(kind switch
    {
        VelqaVideoBuilderType.IOS => "VelqaVideoAds.VelqaIOSVideoAdsBuilder",
        VelqaVideoBuilderType.Unity => "VelqaVideoAds.VelqaUnityVideoAdBuilder",
        _ => "VelqaVideoAds.NoVideoBuilder",
    });

    public static Type? GetNativeAdsBuilder(VelqaNativeAdsBuilderType kind) => Type.GetType(kind switch
    {
        VelqaNativeAdsBuilderType.IOS => "VelqaNativeAds.VelqaNativeAdsManagerBuilder",
        VelqaNativeAdsBuilderType.Unity => "VelqaNativeAds.VelqaUnityNativeAdsManagerBuilder",
        _ => "VelqaNativeAds.NoBuilder",
    });

    // The puzzles need nothing from the file, so a broken one only costs the ads and the host's events.
    private static GameSetupRawConfig Load(string name)
    {
        // Also the wording for a file that holds just the JSON literal null.
        var problem = "is missing";
        try
        {
            if (Run.Current.Content.ReadText(name) is { } text
                && JsonSerializer.Deserialize(text, SetupJson.Default.GameSetupRawConfig) is { } values)
                return values;
        }
        catch (JsonException error)
        {
            problem = "cannot be read: " + error.Message;
        }
        Log.Fault($"The setup file {name} {problem}");
        // These defaults have AutoSwitchScenes true and each builder kind at its zero member, IOS.
        return new GameSetupRawConfig();
    }
}
