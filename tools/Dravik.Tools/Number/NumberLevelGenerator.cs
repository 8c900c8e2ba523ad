using Dravik.Game.Number;
using static Dravik.Game.Number.NumPuzzleLevelConfig;

namespace Dravik.Tools.Number;

/// <summary>
/// Makes levels that climb evenly through each chapter. A 3 × 3 board is chosen by the exact number of moves it needs;
/// a larger one is mixed until its tiles are a given distance from home.
/// </summary>
internal sealed class NumberLevelGenerator(int seed)
{
    private const int LevelsPerChapter = StagesPerChapter * LevelsPerStage;

    /// <summary>Each chapter's first and last difficulty. A fully mixed 4 × 4 has about 37, a 5 × 5 about 76.</summary>
    private static readonly (int First, int Last)[] Climb = [(3, 31), (5, 40), (8, 46), (12, 86)];

    private readonly Random random = new(seed);
    private readonly SmallBoards smallBoards = new();
    private readonly HashSet<string> taken = [BoardText.Format(NumberTutorialScript.Board())];

    /// <summary>The side and the number of empty cells of a stage's boards.</summary>
    public static (int Order, int Empties) Shape(int chapter, int stage) => chapter switch
    {
        0 => (3, 1),
        1 => (4, stage < StagesPerChapter / 2 ? 3 : 2),
        2 => (4, 1),
        _ => (5, 1),
    };

    public List<int[]> Stage(int chapter, int stage)
    {
        var (order, empties) = Shape(chapter, stage);
        return
        [
            .. Enumerable.Range(stage * LevelsPerStage, LevelsPerStage)
                .Select(level => Difficulty(chapter, level))
                .Select(difficulty => order == 3 ? Small(difficulty) : Mixed(order, empties, difficulty)),
        ];
    }

    private static int Difficulty(int chapter, int level)
    {
        var (first, last) = Climb[chapter];
        var share = level / (LevelsPerChapter - 1.0);
        // There are only a handful of the very easiest and the very hardest boards, so the climb starts steeply
        // and only the last level reaches the top.
        return first + (int)((last - first) * Math.Pow(share, 0.75));
    }

    private int[] Small(int moves)
    {
        var boards = smallBoards.Needing(moves).ToArray();
        random.Shuffle(boards);
        return boards.FirstOrDefault(IsNew) ?? Small(moves + 1);
    }

    private int[] Mixed(int order, int empties, int distance)
    {
        while (true)
        {
            var board = Scrambler.Walk(Scrambler.Solved(order, empties), random)
                .First(mixed => NumberRules.Distance(mixed) == distance);
            if (IsNew(board))
                return board;
        }
    }

    private bool IsNew(int[] board) => taken.Add(BoardText.Format(board));
}
