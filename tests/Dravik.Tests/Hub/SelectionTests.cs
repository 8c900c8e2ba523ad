/*
 * Drives the level grid and the chapter pager the way a player does, by taps, drags and the back
 * button, and reads the labels that result. Going back from a level leads to the grid, from there
 * to the pager and then home; OpenPager takes that path for the tests that start at the pager.
 * Page turns and appear animations take time, so the tests wait after a gesture before they look,
 * except where acting too early is the point.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Hub;
using Dravik.Game.Number;
using Dravik.Headless;

namespace Dravik.Tests.Hub;

public class SelectionTests
{
    [Fact]
    public void The_grid_numbers_levels_across_the_game_and_shows_stars_and_a_short_last_row()
    {
        // Stage 1 is full with 15 levels, and 14 of the 35 in stage 2 are cleared, so stage 2 runs
        // from level 16 to 50 and the last clear is 15 + 14 = 29.
        using var game = TestGame.AtHome(tutorialsDone: true, new GameOptions().WithCleared("plumber_game", 15, 14));

        game.OpenGrid("plumberButton");

        Assert.Equal(("STAGE 2", "14/35"), (game.Text("stageLabel"), game.Text("StageHeader/progress")));
        // The last cleared level, 29, stands in the third row.
        Assert.Equal("20", game.Texts("gameNumber")[0]);
        // Levels 20 to 29 are the ten cleared ones in sight, with three stars each. The rows hold
        // four, so 35 levels make eight full rows and a last one of three, 48 to 50.
        Assert.Equal(10 * 3, game.FindAll("star").Count(game.CanReach));
        game.Scroll(Vector2.Zero, -20);
        game.Wait(1);
        Assert.Equal(["47", "48", "49", "50"], game.Texts("gameNumber")[^4..]);

        game.GoBack();
        // This puzzle has a single chapter, so there is nothing to turn to.
        Assert.False(game.Shows("ChapterNavigation"));
        Assert.Equal(["14/35", "0/50", "0/50"], game.Texts("progressLabel"));
        Assert.Single(game.FindAll("statusIcon"));
    }

    [Fact]
    public void A_level_of_the_last_chapter_is_reached_played_and_shown_as_cleared_on_the_way_home()
    {
        using var game = OpenPager("playButton");
        Assert.False(game.Shows("previousChapterButton"));

        // Nine turns lead from the first of ten chapters to the last. The wait lets each page come
        // to rest before the next tap.
        for (var turns = 0; turns < 9; turns++)
        {
            game.Tap("nextChapterButton");
            game.Wait(0.7);
        }
        Assert.False(game.Shows("nextChapterButton"));
        game.Tap(game.Labelled("stageName", "STAGE 2"));
        game.Wait(1);
        // Numbers run on through the whole puzzle: nine chapters of 2640 levels and one stage of
        // 240 come before, so the second level here is 23760 + 240 + 2 = 24002.
        game.Tap(game.Labelled("gameNumber", "24002"));
        game.Solve();
        game.TapWhenReady("nextGameBtn");
        game.GoBack();

        Assert.Equal(3, game.Labelled("gameNumber", "24002").Parent!.Children.Count(it => it.Name == "star" && it.Active));
        game.GoBack();
        // Stage 2 stands first in the list because the pager opens at the stage just played; stage
        // 1 would read 0/240.
        Assert.Equal(("1/2640", "1/240"), (game.Text("currentChapterProgress"), game.Texts("progressLabel")[0]));
        game.GoBack();
        Assert.Equal(DravikHomeView.ViewName, game.TopView);
    }

    // From the second chapter, which the next button turned to. A frame whose movement is 10 units or more pages on from the
    // page nearest at that moment, however many pointer events bring it, and the slide sounds when the list must still glide
    // to another page than that one.
    [Theory]
    [InlineData(-60, 4, 1, "ADVANCED", true)]
    [InlineData(60, 4, 1, "NOVICE", true)]
    [InlineData(-125, 5, 1, "ADVANCED", true)]
    [InlineData(-125, 5, 3, "ADVANCED", true)]
    [InlineData(125, 5, 3, "NOVICE", true)]
    [InlineData(-125, 5, 5, "ADVANCED", true)]
    [InlineData(125, 5, 5, "NOVICE", true)]
    [InlineData(-125, 5, 8, "ADVANCED", true)]
    [InlineData(125, 5, 8, "NOVICE", true)]
    [InlineData(-360, 30, 1, "EXPERT", true)]
    [InlineData(-360, 30, 5, "EXPERT", true)]
    [InlineData(360, 30, 1, "NOVICE", false)]
    [InlineData(-60, 30, 1, "REGULAR", false)]
    [InlineData(-60, 30, 8, "REGULAR", false)]
    [InlineData(-300, 60, 1, "ADVANCED", true)]
    [InlineData(-14, 1, 1, "REGULAR", false)]
    public void A_swipe_pages_on_from_the_page_under_the_finger(
        float distance, int frames, int movesPerFrame, string chapter, bool slides)
    {
        using var game = OpenPager("numPuzzleGameButton");
        game.Tap("nextChapterButton");
        game.Wait(0.7);
        // The turn made by the button has a sound of its own, which must not be counted with that
        // of the swipe.
        game.Platform.Speaker.Played.Clear();

        // At 60 units in 4 frames the finger moves 15 a frame and turns the page, while 60 in 30
        // frames is 2 a frame and falls back. A slow 300 in 60 frames still reaches ADVANCED, as
        // that page is then the nearest. At 12 a frame, 360 units bring ADVANCED under the finger
        // and the swipe goes on to EXPERT.
        game.Drag(new Vector2(-distance / 2, 0), new Vector2(distance / 2, 0), frames, movesPerFrame);
        game.Wait(1);

        Assert.Equal((DravikChapterSelectionView.ViewName, chapter), (game.TopView, game.Text("currentChapterName")));
        // The page must rest exactly in the middle, with no neighbour left active beside it.
        Assert.Equal(0, Assert.Single(game.FindAll(DravikStageSelectionView.ViewName)).WorldPosition.X);
        Assert.Equal(slides ? 1 : 0, game.Platform.Speaker.Played.Count(name => name == "Stage_Slide"));
    }

    // A quick flick may let go in the frame of its last moves, which must still count before the release.
    [Fact]
    public void A_flick_let_go_in_the_frame_of_its_moves_turns_a_page_with_a_slide()
    {
        using var game = OpenPager("numPuzzleGameButton");
        game.Tap("nextChapterButton");
        game.Wait(0.7);
        game.Platform.Speaker.Played.Clear();

        game.Press(Vector2.Zero);
        // The events go straight to the input with no frame between them. Each move is 8 units,
        // short of the 10 that turn a page, so only their sum of 40 can do it.
        for (var x = 8; x <= 40; x += 8)
            game.Run.Input.Send(PointerAction.Move, new Vector2(-x, 0));
        // Let go at the point of the last move, so the release adds no movement of its own.
        game.Run.Input.Send(PointerAction.Up, new Vector2(-40, 0));
        game.Wait(1);

        Assert.Equal("ADVANCED", game.Text("currentChapterName"));
        Assert.Equal(1, game.Platform.Speaker.Played.Count(name => name == "Stage_Slide"));
    }

    [Fact]
    public void The_covered_grid_and_pager_follow_the_player_into_another_chapter()
    {
        using var game = OpenPager("numPuzzleGameButton");
        game.Tap(game.Labelled("stageName", "STAGE 1"));
        game.Wait(1);
        game.Tap(game.Labelled("gameNumber", "1"));

        // Counting from 0, this is stage 4 of the third chapter. Its first level is number 1151,
        // after two chapters of 500 levels and three stages of 50. The grid and pager lie under
        // the level view at this moment and must show the new place when uncovered.
        QuilloGameProgressManager.Instance.DidPlay(2, 3, 0);

        game.GoBack();
        Assert.Equal(("STAGE 4", "1151"), (game.Text("stageLabel"), game.Texts("gameNumber")[0]));
        game.GoBack();
        Assert.Equal(("ADVANCED", "STAGE 4"), (game.Text("currentChapterName"), game.Texts("stageName")[0]));
    }

    [Theory]
    [InlineData("playButton")]
    [InlineData("numPuzzleGameButton")]
    public void Scrolling_during_the_appear_animation_leaves_no_cell_hidden_or_squashed(string puzzle)
    {
        using var game = TestGame.AtHome(tutorialsDone: true);
        game.Tap(puzzle);

        // The first round goes back from the level to the grid, the second from the grid to the
        // pager.
        foreach (var cellName in new[] { "levelCell", "stageCell" })
        {
            game.TapWhenReady("backButton");
            game.Step(4);
            // Four frames in, the cells are still appearing; the drag to and fro makes the list
            // reuse cells in the middle of that.
            game.Drag([new(0, -300), new(0, 200), new(0, -300), new(0, -300)]);
            game.Wait(2);

            var cells = game.Find(game.TopView!).Descendants().Where(it => it.Name == cellName && it.ActiveInHierarchy).ToList();
            // Without this check an empty list would pass the one below.
            Assert.True(cells.Count >= 6);
            var parts = cells.SelectMany(cell => cell.Descendants());
            Assert.All(parts, node => Assert.True(node.Visible && node.Scale == Vector2.One));
        }
    }

    [Theory]
    [InlineData(int.MaxValue, "EXPERT")]
    [InlineData(int.MinValue, "NOVICE")]
    public void A_place_last_played_outside_the_game_opens_the_nearest_page(int saved, string chapter)
    {
        // The numbers are written before the game starts, so they are met as a saved place would
        // be.
        using var game = TestGame.AtHome(tutorialsDone: true, new GameOptions().WithSaved(() =>
        {
            PlayerPrefs.SetInt(QuilloGameProgressManager.LocalSavedLastPlayedChapterKey, saved);
            PlayerPrefs.SetInt(QuilloGameProgressManager.LocalSavedLastPlayedStageKey, saved);
        }));

        game.OpenGrid("numPuzzleGameButton");
        game.GoBack();

        Assert.Equal(chapter, game.Text("currentChapterName"));
        Assert.Contains(saved > 0 ? "STAGE 10" : "STAGE 1", game.Texts("stageName"));
    }

    /// <summary>
    /// Returns the game at the pager, opened from the given home button. The caller owns it and
    /// must dispose of it.
    /// </summary>
    private static TestGame OpenPager(string homeButton)
    {
        var game = TestGame.AtHome(tutorialsDone: true);
        game.OpenGrid(homeButton);
        game.GoBack();
        return game;
    }
}
