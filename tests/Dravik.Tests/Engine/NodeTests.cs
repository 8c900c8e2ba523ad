/*
 * Runs the engine's nodes on an empty headless game and checks their life cycle, layout, routines,
 * callbacks and trigger areas. Time moves when a test calls Step, sixty frames to the second, so
 * results are exact. Callbacks add words to the shared calls list, and its order is what most of
 * the tests compare.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Headless;

namespace Dravik.Tests.Engine;

public sealed class NodeTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tree_is_created_when_it_enters_the_scene_started_on_the_next_frame_and_destroyed_at_a_frames_end()
    {
        var hidden = new Node("hidden").Inactive().With(new Probe(calls));
        var parent = new Node("parent").With(new Probe(calls)).Holding(new Node("child").With(new Probe(calls)), hidden);
        Assert.Empty(calls);

        game.Run.Root.Add(parent);
        Assert.Equal(["parent awake", "child awake"], calls);
        game.Step();
        // Activation wakes the node at once, while Destroy waits for a frame's end. So hidden is
        // destroyed without ever having started.
        hidden.Active = true;
        parent.Destroy();
        Assert.Equal(["parent start", "child start", "hidden awake"], calls[2..]);

        game.Step();
        Assert.Equal(["parent destroy", "child destroy", "hidden destroy"], calls[5..]);
        Assert.Equal((0, 0, 0), game.Run.Census);
    }

    [Fact]
    public void Anchored_nodes_follow_the_canvas_and_their_parents_transform()
    {
        var panel = game.Run.Root.Add(new Node().Stretched(left: 10, top: 20));
        var corner = panel.Add(new Node().Sized(40).TopLeft(4, 6));
        // The canvas is 414 × 736 here: x = -207 + 10 + 4 + 20 and y = 368 - 20 - 6 - 20, the last
        // 20 being half the node's size.
        Assert.Equal(new Vector2(-173, 322), corner.WorldPosition);

        // The width stays 414 at two pixels a unit, so the height becomes 896 and the top edge
        // rises by 80.
        game.Resize(828, 1792);
        Assert.Equal(new Vector2(-173, 402), corner.WorldPosition);
        Assert.True(Screen.IsTall);

        // The parent's quarter turn and doubling carry (10, 0) to (0, 20).
        var arm = corner.Rotated(90).Scaled(2).Add(new Node().At(10, 0));
        Assert.Equal(new Vector2(-173, 422), arm.WorldPosition);
    }

    [Fact]
    public void Routines_keep_game_time_and_real_time_apart_and_end_with_their_node()
    {
        // The probe writes to a list of its own, which keeps its awake and start out of calls.
        var owner = Scenes.Spawn("", new Probe([]));
        owner.StartRoutine(Every(Wait.Seconds(0.5), "game"));
        owner.StartRoutine(Every(Wait.RealSeconds(0.5), "real"));
        game.Step(29);
        Assert.Empty(calls);
        game.Step();
        Time.Scale = 0;
        game.Step(30);
        Assert.Equal(["game", "real", "real"], calls);

        // Switching the node off ends its routines, and switching it on again does not revive
        // them.
        owner.Node.Active = false;
        owner.Node.Active = true;
        game.Step(60);
        Assert.Equal(3, calls.Count);

        IEnumerable<Wait> Every(Wait wait, string name)
        {
            while (true)
            {
                yield return wait;
                calls.Add(name);
            }
        }
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_rest_of_the_frame_runs()
    {
        game.Run.Root.After(0, () => throw new FormatException());
        game.Run.Root.After(0, () => calls.Add("next"));
        Assert.Throws<FormatException>(() => game.Step());
        Assert.Equal(["next"], calls);
    }

    [Fact]
    public void A_fast_probe_meets_every_trigger_area_on_its_way_in_order()
    {
        // Created out of path order, so a result in creation order would fail.
        foreach (var x in new[] { 100, -100, 0 })
            game.Run.Root.Add(new Node().Sized(20).At(x, 0)).Attach(new TriggerArea()).Entered += _ => calls.Add($"{x}");
        var probe = game.Run.Root.Add(new Node().Sized(2).At(-200, 0).With(new TriggerArea { IsProbe = true }));
        game.Step();
        // One frame covers 300 units, far more than an area's width of 20.
        probe.X = 100;
        game.Step(3);
        Assert.Equal(["-100", "0", "100"], calls);
    }
}
