/*
 * Runs both ad stacks against a network that fails, delays and reorders its answers, to see that
 * rests and limits hold and that no slot is lost. In each turn the game steps, Network gives at
 * most one pending answer, and an ad may be shown. Network keeps an Id record per stack and unit,
 * and Load asserts on it that the request is allowed. The second test needs no network and feeds
 * outcomes straight into VelqaVideoRequestState.
 */
using Dravik.Engine;
using Dravik.Game.Ads;
using Dravik.Headless;
using VelqaVideoAds;
using static Dravik.Tests.Ads.Mediation;

namespace Dravik.Tests.Ads;

public class UnreliableNetworkTests
{
    /// <summary>
    /// These go into the configuration as well as into Network's own checks, so a changed number
    /// reaches both sides.
    /// </summary>
    private const int Rest = 3, InARow = 3, InAll = 12, AtOnce = 2;

    private static readonly string Limits = $$"""
        {
          "id_failure_retry_interval": {{Rest}}, "id_max_continous_failure_count": {{InARow}},
          "id_max_failure_count": {{InAll}}, "max_concurrent_placement_number": {{AtOnce}}
        }
        """;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Rests_limits_and_single_shows_hold_until_every_id_is_given_up(int seed)
    {
        var random = new Random(seed);
        var network = new Network(random);
        // The id a is listed twice on purpose, and both entries must share one state. Four
        // different ids in two stacks make the 8 records expected at the end. The cap of 999 is
        // there so that failures, not caps, end the ids.
        var config = Config("fb_an#a#999 fb_an#b#999 fb_an#a#999 fb_an#c#999 fb_an#d#999", Limits);
        using var game = Start(config, new GameOptions().With(run => run.Set<IAdNetwork>(network)));
        var told = Listen();

        for (var turn = 0; turn < 4000; turn++)
        {
            game.Step(10);
            network.DoSomething();
            if (random.Next(3) == 0)
                Show(video: random.Next(2) == 0);
        }

        // An id that is not given up by now was stuck: a slot or a state was never freed.
        Assert.Equal(8, network.Ids.Values.Count(id => id.IsDisabled));
        // Equal rather than at most: the limit must be kept and also reached, or the test would
        // not have tried it.
        Assert.Equal(AtOnce, network.MostAtOnce);
        // At least three rewards, so that the comparison below cannot pass on two zeros.
        Assert.InRange(network.Rewards, 3, int.MaxValue);
        Assert.Equal(network.Rewards, told.Count(line => line.Split(' ') is ["finish", _, _, "True"]));
    }

    [Fact]
    public void Without_settings_an_id_rests_90_seconds_and_is_given_up_at_five_failures_in_a_row_or_fifteen_in_all()
    {
        using var game = TestGame.Empty();
        var states = new VelqaVideoRequestState();
        const VelqaVideoAdType Any = VelqaVideoAdType.fb_an;

        // A plus is a success and any other character a failure; an empty string only reads the
        // state.
        PlacementIDState After(string id, string outcomes)
        {
            foreach (var outcome in outcomes)
                states.OnFinishRequest(Any, id, success: outcome == '+');
            return states.State(Any, id);
        }

        // Four failures three times and then two make 14 in all, with never more than four in a
        // row, so a only rests. The single failure added further down is the fifteenth.
        Assert.Equal(PlacementIDState.CalmDown, After("a", "----+----+----+--"));
        Assert.Equal(PlacementIDState.Disable, After("b", "-----"));
        game.Clock.Advance(TimeSpan.FromSeconds(89.9));
        Assert.Equal(PlacementIDState.CalmDown, After("a", ""));
        game.Clock.Advance(TimeSpan.FromSeconds(0.2));
        Assert.Equal(PlacementIDState.Idle, After("a", ""));
        Assert.Equal(PlacementIDState.Disable, After("a", "-"));
        // The 90 seconds are over for b as well, but an id that is given up does not come back.
        Assert.Equal(PlacementIDState.Disable, After("b", ""));
    }

    private sealed class Id
    {
        public int FailuresInARow, FailuresInAll;
        public double RestsUntil;
        public bool IsBusy;

        public bool IsDisabled => FailuresInARow >= InARow || FailuresInAll >= InAll;
    }

    /// <summary>Answers late, out of order and often badly, and keeps its own books on what it may be asked.</summary>
    private sealed class Network(Random random) : IAdNetwork
    {
        /// <summary>
        /// Load results and ends of shows that are still to be told. One is picked at random, which
        /// puts them out of order.
        /// </summary>
        private readonly List<Action> pending = [];

        public Dictionary<(bool Video, string Unit), Id> Ids { get; } = [];
        public int MostAtOnce { get; private set; }
        public int Rewards { get; private set; }

        public void Initialize(Action completed) => throw new NotSupportedException();
        public IBannerAd CreateBanner(string unitId) => throw new NotSupportedException();
        public void LoadInterstitial(string unitId, AdLoaded loaded) => Load(false, unitId, loaded);
        public void LoadRewarded(string unitId, AdLoaded loaded) => Load(true, unitId, loaded);

        public void DoSomething()
        {
            if (pending.Count == 0)
                return;
            var next = pending[random.Next(pending.Count)];
            // Taken out before it runs, because the answer may lead to a new load or show that
            // adds to the list.
            pending.Remove(next);
            next();
        }

        private bool OneIn(int count) => random.Next(count) == 0;

        private void Load(bool video, string unit, AdLoaded loaded)
        {
            var id = Ids[(video, unit)] = Ids.GetValueOrDefault((video, unit)) ?? new();
            // A request is wrong while the id is busy, resting or given up. Busy lasts from the
            // request until a failure or Destroy, so a loaded ad that waits to be shown still
            // holds its slot.
            Assert.False(id.IsBusy || id.IsDisabled || Time.RealSeconds < id.RestsUntil, $"{unit} may not be loaded now.");
            id.IsBusy = true;
            MostAtOnce = Math.Max(MostAtOnce, Ids.Count(it => it.Key.Video == video && it.Value.IsBusy));
            pending.Add(() =>
            {
                if (!OneIn(3))
                {
                    id.FailuresInARow = 0;
                    loaded(new Ad(this, id, video) { CanShow = !OneIn(8) }, null);
                    return;
                }
                (id.IsBusy, id.RestsUntil) = (false, Time.RealSeconds + Rest);
                id.FailuresInARow++;
                id.FailuresInAll++;
                // Told last, when the record is up to date, since a new load from inside this call
                // would be checked against it.
                loaded(null, "No fill.");
            });
        }

        private sealed class Ad(Network network, Id id, bool video) : IFullScreenAd
        {
            private bool used;

            public event Action? ImpressionRecorded, FullScreenClosed, Interrupted;
            public event Action<string>? FailedToOpen;
            public event Action<AdValue>? Paid { add { } remove { } }
            public event Action? Clicked { add { } remove { } }
            public event Action? FullScreenOpened { add { } remove { } }

            public string ResponseInfo => "";

            /// <summary>False from the start for one that has expired.</summary>
            public bool CanShow { get; set; }

            /// <summary>
            /// After a successful load this alone frees the id. An ad that is never destroyed would
            /// block its id for good.
            /// </summary>
            public void Destroy() => (id.IsBusy, used) = (false, true);

            public void Show(Action<AdReward>? rewardEarned)
            {
                Assert.False(used, "An ad is shown twice.");
                // Read before CanShow is cleared on the next line. An ad that has not expired
                // still fails to open one time in five.
                var opens = CanShow && !network.OneIn(5);
                (used, CanShow) = (true, false);
                if (opens)
                    ImpressionRecorded?.Invoke();
                network.pending.Add(opens ? () => End(rewardEarned) : () => FailedToOpen?.Invoke("Broken."));
            }

            private void End(Action<AdReward>? rewardEarned)
            {
                // An interruption ends the show with neither reward nor close; otherwise a reward,
                // if there is one, comes before the close.
                if (network.OneIn(6))
                {
                    Interrupted?.Invoke();
                    return;
                }
                if (video && network.OneIn(2))
                {
                    network.Rewards++;
                    rewardEarned?.Invoke(default);
                }
                FullScreenClosed?.Invoke();
            }
        }
    }
}
