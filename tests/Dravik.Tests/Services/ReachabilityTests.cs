/*
 * Sets the platform's reachability by hand, lets game time pass and checks the network lines in
 * the log. The main scene test covers reporting as a whole, while the next one spawns the listener
 * and the poller separately to tell their parts from each other. The last test gives made-up
 * adapters straight to the function that picks the state.
 */
using System.Net.NetworkInformation;
using Dravik.Engine;
using Dravik.Game;
using Dravik.Game.Services;
using Dravik.Headless;

namespace Dravik.Tests.Services;

public class ReachabilityTests
{
    private const string Event = "EventLogger: network_state, key:network_info, value:";

    [Fact]
    public void The_main_scene_reports_the_state_at_once_and_each_change_within_a_second()
    {
        using var game = TestGame.Empty();
        game.Platform.Reachability = Reachability.NotReachable;
        Scenes.LoadNow(DravikApp.MainScene);
        // Switched on after the scene is loaded and before the step in which the first report is
        // due.
        Log.Enabled = true;
        game.Step();
        Assert.Equal(["no_network"], game.LinesAfter(Event));

        Change(game, Reachability.CarrierNetwork);
        // Setting the same state again adds no line. Going from carrier to local network does,
        // though both read "succeed".
        Change(game, Reachability.CarrierNetwork);
        Change(game, Reachability.LocalNetwork);
        Assert.Equal(["no_network", "succeed", "succeed"], game.LinesAfter(Event));
    }

    [Fact]
    public void A_listener_hears_nothing_until_the_polling_starts_and_nothing_once_it_is_gone()
    {
        using var game = TestGame.Empty();
        var listener = Scenes.Spawn("listener", new NetworkObserve());
        game.Step();
        Change(game, Reachability.NotReachable);
        Assert.Equal(["success"], game.LinesAfter(Event));

        var poller = Scenes.Spawn("poller", new ObserveNetwork());
        game.Wait(1.1);
        Assert.Equal(["success", "succeed", "no network", "no_network"], game.LinesAfter(Event));

        // Removing the poller's node does not silence the listener: the next change still gives a
        // fifth line, "success". Once the listener is gone as well, a further change adds none.
        poller.Node.Destroy();
        Change(game, Reachability.LocalNetwork);
        listener.Node.Destroy();
        Change(game, Reachability.NotReachable);
        Assert.Equal(["success"], game.LinesAfter(Event).Skip(4));
    }

    [Fact]
    public void The_best_adapter_that_is_up_decides()
    {
        Adapter loopback = new(NetworkInterfaceType.Loopback), mobile = new(NetworkInterfaceType.Wwanpp);
        var unplugged = new Adapter(NetworkInterfaceType.Ethernet, up: false);
        Assert.Equal(Reachability.NotReachable, NetworkWatch.Of([]));
        Assert.Equal(Reachability.NotReachable, NetworkWatch.Of([loopback, unplugged]));
        Assert.Equal(Reachability.CarrierNetwork, NetworkWatch.Of([loopback, mobile]));
        // The mobile adapter comes first in the list and Wi-Fi still wins, so kind matters and not
        // order. Loopback and adapters that are down count for nothing.
        Assert.Equal(Reachability.LocalNetwork, NetworkWatch.Of([mobile, new Adapter(NetworkInterfaceType.Wireless80211)]));
    }

    private static void Change(TestGame game, Reachability state)
    {
        game.Platform.Reachability = state;
        // Slightly more than the second within which a change must be noticed.
        game.Wait(1.1);
    }

    /// <summary>
    /// Overrides just the type and the status. The base class throws for members that are not
    /// overridden, so the choice of state may rest on these two alone.
    /// </summary>
    private sealed class Adapter(NetworkInterfaceType type, bool up = true) : NetworkInterface
    {
        public override NetworkInterfaceType NetworkInterfaceType => type;

        public override OperationalStatus OperationalStatus => up ? OperationalStatus.Up : OperationalStatus.Down;
    }
}
