/*
 * Checks easing curves and the tweens that move and turn one node at the root of an empty game.
 * The constructor makes that node anew for each test, at the origin. Waiting advances the game by
 * whole frames, after which position, rotation and completion calls are compared.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Headless;

namespace Dravik.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly Node node;

    public TweenTests() => node = game.Run.Root.Add(new Node());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Worked values: OutQuad at 0.5 is 1 - 0.5² = 0.75, and InOutQuart at 0.25 is 8 × 0.25⁴ =
    /// 0.03125. OutBack passes 1 because it overshoots.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1172f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    public void Eases_follow_their_usual_curves(Ease ease, float time, float progress) =>
        Assert.Equal(progress, ease.At(time), 1e-3f);

    [Fact]
    public void A_new_tween_replaces_the_one_on_its_property_and_leaves_the_others()
    {
        var completed = new List<string>();
        node.TweenX(100, 1).OnComplete(() => completed.Add("old"));
        node.TweenY(40, 1).OnComplete(() => completed.Add("other"));
        game.Wait(0.5);
        // An unnamed ease acts as OutQuad, hence 75 and not 50 at half time.
        Assert.Equal(75, node.X, 0.01f);

        node.TweenX(-10, 0.25f).OnComplete(() => completed.Add("new"));
        game.Wait(0.5);
        Assert.Equal(new Vector2(-10, 40), node.LocalPosition);
        // The replaced tween never reports completion. "new" ends at 0.75 seconds, "other" at 1.
        Assert.Equal(["new", "other"], completed);
    }

    [Fact]
    public void A_looping_sequence_replays_from_its_first_values_until_its_node_is_gone()
    {
        var laps = 0;
        node.Sequence()
            .Then(node.TweenRotationBy(90, 0.5f).Eased(Ease.Linear))
            .Pause(0.5f)
            .Then(node.TweenRotationBy(90, 0.5f))
            .Call(() => laps++)
            .Looped();
        game.Wait(0.75);
        Assert.Equal(90, node.Rotation);
        game.Wait(2.5);
        // A lap takes 1.5 seconds, so at 3.25 the third is 0.25 seconds into its first linear
        // turn, counted from 0 again.
        Assert.Equal(45, node.Rotation, 0.01f);
        Assert.Equal(2, laps);

        node.Destroy();
        game.Step(2);
        Assert.Equal(0, game.Run.Census.Tweens);
    }

    [Fact]
    public void A_path_at_a_speed_takes_its_length_and_turns_the_node()
    {
        // The path is 200 long and takes 2 seconds at speed 100. Facing subtracts its 90 from the
        // direction of travel: -90 on the way right, 0 on the way up.
        var drive = node.TweenPath([new(100, 0), new(100, 100)]).AtSpeed(100).Facing(90);
        game.Wait(0.5);
        Assert.Equal(50, node.X, 0.01f);
        Assert.Equal(-90, node.Rotation, 0.01f);
        Assert.Equal(1.5, game.WaitUntil(() => !drive.IsAlive));
        Assert.Equal((new Vector2(100, 100), 0), (node.LocalPosition, node.Rotation));
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_stands_still()
    {
        Time.Scale = 0;
        node.TweenX(10, 0.1f);
        // Three passes end at 10; an even number would end back at 0.
        node.TweenY(10, 0.1f).Looped(3, backAndForth: true).Unscaled();
        game.Wait(1);
        Assert.Equal(new Vector2(0, 10), node.LocalPosition);
    }
}
