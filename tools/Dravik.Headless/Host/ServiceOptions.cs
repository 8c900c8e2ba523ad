using Dravik.Game.Ads;
using Dravik.Game.Services;

namespace Dravik.Headless;

/// <summary>A game's surroundings: its native host, its configuration and its ad network.</summary>
public static class ServiceOptions
{
    /// <summary>The text of the host file in the docs.</summary>
    public static string ExampleHost => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "host-example.json"));

    extension(GameOptions options)
    {
        /// <summary>Attaches a stand-in host, given the text of a host file. Its messages arrive in the first frame.</summary>
        public GameOptions WithHost(string hostFile = "{}") =>
            options.With(run => new StandInHost(HostFile.Parse(hostFile)).AttachTo(run));

        /// <summary>Puts a configuration in place before the scene loads, without a host.</summary>
        public GameOptions WithConfig(string json) => options.With(_ => VelqaConfigCache.Instance.setConfig(json));

        public GameOptions WithFailingAds(AdFaults faults) => options.With(_ => HouseAdNetwork.Current.Faults = faults);

        /// <summary>Adds the ad facade and the analytics kits to a game that starts without the main scene.</summary>
        public GameOptions WithServices() => options.With(_ => ServiceObjects.Spawn());
    }

    extension(TestGame game)
    {
        public StandInHost Host =>
            game.Run.Find<INativeHost>() as StandInHost ?? throw new InvalidOperationException("The game has no host.");

        public HouseAdNetwork Ads => game.Run.Get<HouseAdNetwork>();

        /// <summary>Waits for a rewarded card and watches it to its end.</summary>
        public void WatchVideo()
        {
            game.WaitUntil(() => game.Ads.OpenCard is RewardedCard, "a rewarded card");
            game.WaitUntil(() => game.Ads.OpenCard == null, "the end of the rewarded card");
        }

        /// <summary>The rest of each log line that starts with the prefix.</summary>
        public List<string> LinesAfter(string prefix) =>
        [
            .. game.Platform.Log
                .Where(line => line.StartsWith(prefix, StringComparison.Ordinal))
                .Select(line => line[prefix.Length..]),
        ];
    }
}
