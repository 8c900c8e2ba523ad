/*
 * Drives taps, drags and the wheel through a headless game and checks which nodes hear of them.
 * Coordinates are canvas units with the origin in the middle. Handlers write to the shared calls
 * list, so a test fails on a missing, surplus or misplaced callback alike.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Headless;

namespace Dravik.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_reports_all_of_its_movement_in_order_and_a_tap_fits_in_one_frame()
    {
        var probe = AddProbe();
        game.TapAt(Vector2.Zero);
        // The move to 3 is too short to begin a drag. The one to 30 begins it and its delta
        // includes those 3 units, so the sum is the full (190, 10), though that point lies outside
        // the probe.
        game.Drag([new(0, 0), new(3, 0), new(30, 0), new(190, 10)]);
        Assert.Equal(["down", "up", "click", "down", "begin", "drag", "drag", "up", "end"], calls);
        Assert.Equal(new Vector2(190, 10), probe.Dragged);
    }

    [Fact]
    public void Losing_the_focus_ends_a_drag_without_a_click()
    {
        AddProbe();
        game.Press(Vector2.Zero);
        game.MoveTo(new(20, 0));
        // The pause itself delivers up and end, and the later release must add nothing.
        game.SetPaused(true);
        game.Release(new(20, 0));
        Assert.Equal(["down", "begin", "drag", "up", "end"], calls);
    }

    [Fact]
    public void A_fast_drag_enters_every_node_it_crosses()
    {
        for (var i = 0; i < 5; i++)
        {
            var node = game.Run.Root.Add(new Node($"{i}").Sized(30).At(i * 30, 0));
            CustomEventListener.Get(node).onEnter = cell => calls.Add(cell.Name);
        }
        // The nodes touch edge to edge from 0 to 120, and a single move jumps from the last to the
        // first.
        game.Drag([new(120, 0), new(0, 0)]);
        Assert.Equal(["4", "3", "2", "1", "0"], calls);
    }

    [Fact]
    public void A_tap_by_name_fails_on_what_is_covered_clipped_or_off_screen()
    {
        var holder = game.Run.Root.Add(new Node().Sized(100));
        var button = holder.Add(Kit.Button("go", "GO", Theme.Go).OnClick(() => calls.Add("go"))).Node;
        var cover = game.Run.Root.Add(new Node().Stretched().Blocking());
        Assert.Throws<InvalidOperationException>(() => game.Tap("go"));
        // A higher order lifts the button above the blocking cover.
        button.SortingOrder = 1;
        game.Tap("go");
        cover.Destroy();
        (holder.Clips, button.X) = (true, 60);
        Assert.Throws<InvalidOperationException>(() => game.Tap("go"));
        (holder.Clips, button.X) = (false, 300);
        Assert.Throws<InvalidOperationException>(() => game.Tap("go"));
        Assert.Equal(["go"], calls);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_with_few_items_and_without_clicking_them()
    {
        // The catalog finds Row below through its Resource attribute, which is how NewItem can
        // build "Tests/Row".
        game.Run.Set(new Catalog(typeof(PointerTests).Assembly));
        var list = game.Run.Root.Add(new Node().Sized(200, 200)).Attach(new RecyclingList { Pitch = 50 });
        list.Init(1000, (owner, index) => owner.NewItem("Tests/Row").Named($"row{index}"));
        game.Find("row3").Require<Button>().Clicked += () => calls.Add("click");

        // Four rows of 50 fill the view and row3 is centred on -75, so the drag begins on the
        // button whose click is recorded.
        game.Drag(new(0, -75), new(0, 75));
        game.Wait(4);
        Assert.Empty(calls);
        Assert.True(list.Offset > 300, "It coasts on after the release.");

        list.MoveToItem(999);
        // The wheel pushes past the end, yet the last row must stay at the bottom of the view.
        game.Scroll(Vector2.Zero, -5);
        game.Wait(1);
        Assert.Equal(new Vector2(0, -75), game.Find("row999").WorldPosition);
        // Of 1000 items just the four in view and at most two spare ones exist as nodes.
        Assert.InRange(list.Content.Children.Count, 4, 6);
    }

    [Fact]
    public void A_press_on_an_item_stops_a_coasting_list_and_only_the_next_one_is_a_tap()
    {
        var list = game.Run.Root.Add(new Node().Sized(200, 200)).Attach(new ScrollArea { ContentLength = 5000 });
        // The button covers the whole content, so it lies under the pointer at any offset.
        list.Content.Add(new Node().Stretched()).Attach(new Button()).Clicked += () => calls.Add("click");
        game.Drag(new(0, -75), new(0, 75));
        game.Step(5);

        var caughtAt = list.Offset;
        game.TapAt(Vector2.Zero);
        game.Wait(0.5);
        Assert.Equal(caughtAt, list.Offset);
        Assert.Empty(calls);

        game.TapAt(Vector2.Zero);
        Assert.Equal(["click"], calls);
    }

    [Resource("Tests/Row")]
    internal static Node Row() => Kit.Button("row", "", Theme.Go, 200, 50).Node;

    private Probe AddProbe()
    {
        var probe = game.Run.Root.Add(new Node().Sized(100)).Attach(new Probe(calls));
        // This frame gets awake and start over with, and they are cleared so that tests see
        // pointer callbacks alone.
        game.Step();
        calls.Clear();
        return probe;
    }
}
