/*
 * Gives the mediation tests one way to start the video and interstitial stacks and to follow their
 * callbacks. Config builds the settings, Start launches a game with them, and Listen returns a
 * list that goes on filling as callbacks arrive. After each action a test calls Were, which
 * compares that list and empties it for the next step.
 */
using System.Text.Json;
using Dravik.Game.Hub;
using Dravik.Headless;
using VelqaInterstitialAds;
using VelqaVideoAds;

namespace Dravik.Tests.Ads;

/// <summary>Starts both stacks on one configuration and writes down what their callers are told.</summary>
internal static class Mediation
{
    public static VelqaVideoAdsHelper Videos => VelqaVideoAdsHelper.Instance;

    public static VelqaInterstitialHelper Interstitials => VelqaInterstitialHelper.Instance;

    /// <param name="entries">Placement entries with blanks between them.</param>
    public static string Config(string entries, string settings = "{}")
    {
        // Both stacks get this same section. The entries are split at blanks, so "a b" becomes the
        // array ["a","b"] and an entry cannot contain a blank itself.
        var section = $$"""
            {
              "sdk_config": { "facebook": {{settings}}, "admob": { "app_id": "app" }, "unity": {} },
              "placement_config": { "global": {{JsonSerializer.Serialize(entries.Split(' '))}} }
            }
            """;
        return $$"""{ "video_config": {{section}}, "interstitial_ads_config": {{section}} }""";
    }

    public static TestGame Start(string config, GameOptions? options = null)
    {
        var game = TestGame.Empty((options ?? new GameOptions()).WithConfig(config));
        // Both builders are registered before the ads start, so that the launch finds them in
        // place.
        Videos.InitializeBuilder<VelqaUnityVideoAdBuilder>();
        Interstitials.InitializeBuilder(typeof(VelqaUnityInterstitialBuilder));
        VelqaAppLaunchControl.Instance.startAds();
        game.Step();
        return game;
    }

    public static void Show(bool video)
    {
        if (video)
            Videos.PlayVideo("test", "ignored");
        else
            Interstitials.ShowInterstitial("test", "ignored");
    }

    /// <summary>
    /// Call it before the action to be observed, since only callbacks from then on are written
    /// down.
    /// </summary>
    public static List<string> Listen()
    {
        List<string> told = [];
        Videos.AddVideoStatusUpdatingObserver((key, ready) => told.Add($"video {key} {ready}"));
        // Without an error the line would end in a blank, which is cut off to keep expectations
        // readable.
        Videos.SetVideoWillPlayHandler((network, id, error) => told.Add($"play {network} {id} {error}".TrimEnd()));
        Videos.SetVideoDidFinishHandler((network, id, paid) => told.Add($"finish {network} {id} {paid}"));
        Interstitials.AddInterstitialStatusUpdatingObserver((key, ready) => told.Add($"interstitial {key} {ready}"));
        // The middle argument is left out of the text, here and in the next two handlers.
        Interstitials.SetInterstitialDidImpressionHandler((network, _, id) => told.Add($"impression {network} {id}"));
        Interstitials.SetInterstitialDidClickHandler((network, _, id) => told.Add($"click {network} {id}"));
        Interstitials.SetInterstitialDidDismissHandler((network, _, id) => told.Add($"dismiss {network} {id}"));
        return told;
    }

    /// <summary>Checks what was told since the last check.</summary>
    public static void Were(this List<string> told, params string[] expected)
    {
        // Order and number must match exactly, so a call without arguments checks that nothing was
        // told.
        Assert.Equal(expected, told);
        told.Clear();
    }
}
