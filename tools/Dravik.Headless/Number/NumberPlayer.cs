using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Number;

namespace Dravik.Headless;

/// <summary>Drags the solver's moves, each straight after the last, while tiles are still snapping.</summary>
public sealed class NumberPlayer : IPuzzlePlayer
{
    public string Name => "number";

    private static NumPuzzleGameManager Model => NumPuzzleGameManager.Instance;

    /// <summary>The middle of a cell of the board on screen, in world space.</summary>
    public static Vector2 CellPoint(TestGame game, int cell)
    {
        var area = game.Find("gameArea");
        var (row, column) = Math.DivRem(cell, (int)(area.Width / NumberBoard.Pitch));
        var topLeft = new Vector2(-area.Width, area.Height) / 2;
        return area.ToWorld(topLeft + new Vector2(column + 0.5f, -row - 0.5f) * NumberBoard.Pitch);
    }

    /// <summary>Drags from one cell towards another, all the way or a share of it.</summary>
    public static void Slide(TestGame game, int from, int to, float share = 1) =>
        game.Drag(CellPoint(game, from), Vector2.Lerp(CellPoint(game, from), CellPoint(game, to), share), frames: 2);

    /// <summary>The board as the numbers on screen spell it; a tile that stands between cells is left out.</summary>
    public static int[] Picture(TestGame game)
    {
        var area = game.Find("gameArea");
        var order = (int)(area.Width / NumberBoard.Pitch);
        var tiles = area.GetAllInChildren<NumBlock>().Select(tile => tile.Node).ToList();
        return
        [
            .. Enumerable.Range(0, order * order)
                .Select(cell => CellPoint(game, cell))
                .Select(point => tiles.Find(tile => Vector2.Distance(tile.WorldPosition, point) < 0.01f))
                .Select(tile => tile == null ? NumberRules.Empty : BoardText.Parse(tile.GetInChildren<Text>()!.Value)[0]),
        ];
    }

    public bool IsOnScreen(TestGame game) => game.TopView is NumPuzzleGameView.ViewName or NumPuzzleGuideView.ViewName;

    public void Solve(TestGame game)
    {
        game.Step();
        game.WaitUntil(() => HasTiles() && !Model.IsHinting, "the number board");
        if (Model.isPlayPassedAnim)
            return;
        var moves = NumPuzzleKiller.Solve(Model.CurPuzzleStatus)
            ?? throw new InvalidOperationException("The board has no solution.");
        foreach (var move in moves)
            Slide(game, move.From, move.To);
        // Only the end of a drag tests for the win, also on a board that a hint has put in order.
        if (moves.Count == 0)
            Slide(game, 0, 1);
    }

    public string? Disagreement(TestGame game)
    {
        game.Run.MakeCurrent();
        if (!HasTiles() || Model.NumBlockDic.Values.Any(tile => tile.IsTweening() || tile.IsHeld))
            return null;
        var (picture, model) = (BoardText.Format(Picture(game)), BoardText.Format(Model.CurPuzzleStatus));
        return picture == model ? null : $"The picture shows {picture}, and the board is {model}.";
    }

    private static bool HasTiles() => Model.NumBlockDic.Values.Any(tile => !tile.IsDestroyed);
}
