/*
 * Measures the fill module from its home page: the page at rest, paging through the stages, a
 * scrolling drag and the opening of the coin reward. The waits are inside the played actions, so
 * the frames of the movement after each tap or drag are measured too.
 */
using System.Numerics;
using Dravik.Game.Fill;
using Dravik.Headless.Fill;
using Dravik.Tools.Bench;

namespace Dravik.Tools.Fill;

/// <summary>The module's pages, which make their cells on the way in, and its costliest popup.</summary>
internal sealed class FillModuleBench : IBenchmark
{
    public void Run(Meter meter)
    {
        using var game = FillModule.Boot(meter.Options);
        meter.Screen("fill_module.home", game);
        meter.Play("fill_module.paging", game, () =>
        {
            // Starts at 1 because going through all stages takes one tap fewer than there are
            // stages.
            for (var page = 1; page < FillStages.Count; page++)
            {
                game.Tap("PageNextButton");
                game.Wait(0.4);
            }
        });
        meter.Play("fill_module.scroll", game, () =>
        {
            game.Drag(new Vector2(0, -300), new Vector2(0, 100));
            game.Wait(0.5);
        });
        meter.Play("fill_module.reward", game, () => FillModule.Open(game, QXViewConst.RewardCoin));
    }
}
