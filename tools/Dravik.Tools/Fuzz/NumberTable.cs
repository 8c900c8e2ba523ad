/*
 * Feeds the fuzz with number boards and starts a game on the one it asks for. Boards draws the
 * layouts and keeps them in a field; Boot, which Open in the base class calls, loads that whole
 * list as levels and starts at the index of the wanted board. So Boards must run before Open, and
 * the layout opened must be in its latest list.
 */
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Game.Number;
using Dravik.Game.Play;
using Dravik.Tools.Monkey;
using static Dravik.Game.Number.NumPuzzleLevelConfig;

namespace Dravik.Tools.Fuzz;

/// <summary>
/// Number boards from 3 × 3 to 5 × 5: packed levels and mixed boards with one to three gaps, which all stand in for the
/// first stage's levels.
/// </summary>
internal sealed class NumberTable(int seed) : Table(seed)
{
    private List<Layout> boards = [];

    public override string Name => "number";

    /// <summary>
    /// Copies the values on each read, so a loop over the result does not break if the dictionary
    /// changes meanwhile.
    /// </summary>
    public override IReadOnlyList<ISliderMoveControl> Pieces => [.. Model.NumBlockDic.Values];

    public override bool IsOver => Model.isPlayPassedAnim || Game.TopView != NumPuzzleGameView.ViewName;

    public override bool IsBusy => Model.IsHinting;

    public override IReadOnlyList<(int Weight, (string Name, Action<TestGame> Press) Choice)> Buttons { get; } =
        [(1, ("hint", Hint))];

    // No button leads to the hint, which a player so cannot press in a quick run, and its solve would only be repeated.
    public override IReadOnlyList<(int Weight, (string Name, Action<TestGame> Press) Choice)> QuickButtons { get; } =
        [(1, Restart)];

    private static NumPuzzleGameManager Model => NumPuzzleGameManager.Instance;

    public override IReadOnlyList<Layout> Boards(Random random, int count)
    {
        var content = ContentFolder.Shipped;
        var key = NumbersPuzzleDataMap.Load(content);
        boards = [];
        // Each board takes the place of one level of a single stage, so a larger count is cut to
        // what a stage holds.
        for (var i = 0; i < Math.Min(count, LevelsPerStage); i++)
        {
            if (i % 2 == 0)
            {
                var (chapter, stage, level) = (random.Next(Chapters), random.Next(StagesPerChapter), random.Next(LevelsPerStage));
                var board = NumberFiles.ReadStage(content, key, chapter, stage).Board(level);
                boards.Add(new($"chapter {chapter + 1} stage {stage + 1} level {level + 1}", BoardText.Format(board)));
            }
            else
            {
                boards.Add(new("mixed", BoardText.Format(Mixed(random))));
            }
        }
        return boards;
    }

    public override string NameOf(ISliderMoveControl piece) => $"tile {((NumBlock)piece).selfnum}";

    protected override TestGame Boot(Layout board) =>
        NumberGames.AtLevel(0, 0, boards.IndexOf(board), NumberGames.WithBoards(Options, [.. boards.Select(it => it.Text)]));

    private static int[] Mixed(Random random)
    {
        var order = random.Next(3, 6);
        // Two of the four picks are one gap; on a 3 × 3 board the cap of order - 1 turns a pick of
        // 3 into 2.
        var empties = Math.Min(order - 1, random.Pick(1, 1, 2, 3));
        // Drops the first 20 to 199 boards of the walk, then takes the next unsolved one, as a
        // walk can come back to the solved board.
        var mixed = Scrambler.Walk(Scrambler.Solved(order, empties), random).Skip(random.Next(20, 200));
        return mixed.First(board => !NumberRules.IsSolved(board));
    }

    private static void Hint(TestGame game)
    {
        game.Find<NumPuzzleGameView>()!.mShowHintAlert();
        game.TapWhenReady("hintButton");
    }
}
