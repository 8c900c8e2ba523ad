/*
 * Plays the technique demonstrations through the real screens and checks the caption, the tiles
 * and the step the player claims to be at. Open walks from a level through the tips list to a
 * running demonstration, which goes on by itself until it is paused. Picture reads the board from
 * the screen, and aniList[Progress] is the board the player believes in, so comparing the two
 * shows whether the tiles have strayed. PieceMotion watches the tiles frame by frame for overlaps
 * and long strides.
 */
using Dravik.Engine;
using Dravik.Game.Number;
using Dravik.Headless;
using static Dravik.Headless.NumberPlayer;

namespace Dravik.Tests.Number;

public class NumberTechniqueTests
{
    /// <summary>
    /// The caption must hold through the step before the last and change with the last one. For
    /// technique 1 that is three steps forward under the old caption and a fourth that brings the
    /// new one.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "1-2-3-8-5-0-6-4", "To restore", "Restore the target")]
    [InlineData(2, 4, "1-2-3-8-5-0-4-7", "To restore", "Restore the target")]
    [InlineData(3, 1, "0-9-14-11-13-15-10-12", "Firstly", "Move Box 14")]
    [InlineData(3, 5, "9-14-10-11-13-0-15-12", "Move Box 14", "Restore Box 14")]
    [InlineData(4, 2, "0-9-10-11-13-14-15-12", "Align", "Box 9,10 and 11")]
    public void The_caption_changes_once_the_board_shows_what_it_asked_for(
        int tipsID, int steps, string rows, string until, string then)
    {
        using var game = Open(tipsID);
        game.Tap("PlayorPauseBtn");
        // The demonstration is already running; the wait lets a slide under way at the pause
        // finish before steps are counted.
        game.Wait(2);
        for (var step = 1; step < steps; step++)
            StepForward(game);

        Assert.Contains(rows, BoardText.Format(Picture(game)));
        Assert.StartsWith(until, game.Text("DescriptionTxt"));
        StepForward(game);
        Assert.StartsWith(then, game.Text("DescriptionTxt"));
        game.Tap("PlaybackBtn");
        Assert.Contains(rows, BoardText.Format(Picture(game)));
    }

    [Theory]
    [InlineData(1, "1-2-3-4-", "EndCover1")]
    [InlineData(2, "1-2-3-4-", "EndCover1")]
    [InlineData(3, "9-10-11-12-13-14-15-0", "EndCover2")]
    [InlineData(4, "9-10-11-12-13-14-15-0", "EndCover2")]
    public void A_technique_plays_to_its_goal_and_no_mix_of_buttons_derails_it(int tipsID, string goal, string endCover)
    {
        using var game = Open(tipsID, new GameOptions { DebugBuild = true });
        var player = game.Find<NumPuzzleTipsGamingView>()!.tipsManager;
        // A step takes 0.8 seconds, so the whole run takes that times the number of the last
        // state.
        Assert.Equal(0.8 * player.LastState, game.WaitUntil(() => game.Shows(endCover)), tolerance: 0.1);
        Assert.Contains(goal, BoardText.Format(Picture(game)));
        Assert.Equal([$"key:times, value:tips_{tipsID}"], game.LinesAfter("EventLogger: watch_tips, "));

        // The repeats are weights: forward comes up three times as often as back, so the run
        // drifts towards the end, and about one press in forty restarts it.
        string[] buttons =
            ["PlayforwardBtn", "PlayforwardBtn", "PlayforwardBtn", "PlayorPauseBtn", "PlayorPauseBtn", "PlaybackBtn"];
        var random = new Random(tipsID);
        var view = game.Find<NumPuzzleTipsGamingView>()!.Node;
        // Looks the tiles up at each call, so that the watch does not depend on the same blocks
        // staying in the view.
        IReadOnlyList<Node> Tiles() => [.. view.GetAllInChildren<NumBlock>().Select(tile => tile.Node)];
        var motion = PieceMotion.Watch(game, Tiles, () =>
        {
            for (var round = 0; round < 60; round++)
            {
                for (var press = 0; press < 6; press++)
                {
                    game.Tap(random.Next(40) == 0 ? "restartButton" : buttons[random.Next(buttons.Length)]);
                    game.Step(random.Next(40));
                }
                // Picture and Progress can be compared once nothing plays and no tile glides;
                // between presses the tiles may lag behind.
                if (player.aniType == AnimationType.play)
                    game.Tap("PlayorPauseBtn");
                game.WaitUntil(() => !Tiles().Any(tile => tile.IsTweening()), "the tiles to stand still");
                Assert.Equal(player.aniList[player.Progress], Picture(game));
            }
        });
        Assert.InRange(motion.Overlap, 0, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void Steps_asked_for_while_a_tile_still_glides_wait_for_their_way_and_take_no_longer_strides(int tipsID)
    {
        using var game = Open(tipsID);
        var view = game.Find<NumPuzzleTipsGamingView>()!;
        var (player, tiles) = (view.tipsManager, view.Node.GetAllInChildren<NumBlock>().Select(tile => tile.Node).ToList());

        // Pause and play again a little later: each play starts the next step at once.
        var quick = PieceMotion.Watch(game, tiles, () =>
        {
            // Stopping two states before the end leaves a step for the lone slide measured below.
            while (player.Progress < player.LastState - 2)
            {
                game.Tap("PlayorPauseBtn");
                game.Step(3);
                game.Tap("PlayorPauseBtn");
            }
            // The loop ends on a press that plays, so this one pauses.
            game.Tap("PlayorPauseBtn");
        });
        Assert.Equal(player.aniList[player.Progress], Picture(game));
        // One undisturbed slide sets the longest stride a tile may take in a frame; hurried steps
        // must wait, not speed up.
        var lone = PieceMotion.Watch(game, tiles, () => game.Tap("PlayforwardBtn")).Stride;

        Assert.InRange(quick.Stride, 0, lone + 0.01f);
        Assert.InRange(quick.Overlap, 0, 0.01f);
    }

    [Fact]
    public void A_technique_that_starts_with_its_first_cell_empty_keeps_its_tiles_on_the_cells()
    {
        // Tile 1 slides left into the first cell, then tile 2 moves up: two legal moves that end
        // with the centre empty.
        using var game = Open(1, WithFirstTechnique("0-1-3-4-2-5-7-8-6", "1-0-3-4-2-5-7-8-6", "1-2-3-4-0-5-7-8-6"));
        game.WaitUntil(() => game.Shows("EndImg"));
        Assert.Equal([1, 2, 3, 4, 0, 5, 7, 8, 6], Picture(game));
    }

    [Fact]
    public void A_technique_with_an_illegal_move_is_refused_and_can_be_closed()
    {
        // Tile 3 would jump over tile 1 to reach the empty cell. Open cannot be used here, since
        // it waits for a play button that must not appear.
        using var game = NumberGames.AtLevel(0, 0, 0, WithFirstTechnique("0-1-3-4-2-5-7-8-6", "3-1-0-4-2-5-7-8-6"));
        game.Tap("tipBtn");
        game.Tap("tip1/checkButton");

        Assert.StartsWith("Technique 1 does not load: State 2", game.Platform.Faults.First());
        Assert.False(game.Shows("PlayBtn"));
        game.Tap("BackBtn");
        Assert.Equal(NumPuzzleTipView.ViewName, game.TopView);
    }

    /// <summary>
    /// Puts the given states in place of technique 1's file, so the game has to open technique 1 to
    /// see them.
    /// </summary>
    private static GameOptions WithFirstTechnique(params List<string> states) =>
        new GameOptions().WithFile("jsondata/numpuzzleTips/num_puzzle_tips_1.json", new NumPuzzleDataConfig(states).ToJson());

    private static TestGame Open(int tipsID, GameOptions? options = null)
    {
        var game = NumberGames.AtLevel(0, 0, 0, options);
        game.Tap("tipBtn");
        game.Tap($"tip{tipsID}/checkButton");
        game.TapWhenReady("PlayBtn");
        return game;
    }

    private static void StepForward(TestGame game)
    {
        game.Tap("PlayforwardBtn");
        game.Wait(0.5);
    }
}
