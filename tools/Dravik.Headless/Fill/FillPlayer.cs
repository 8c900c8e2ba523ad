/*
 * Solves a fill board by dragging along the route that the board's model holds, and checks the
 * drawn roads against that model. Solve and Draw go through Board, which steps the game until the
 * board takes input. Disagreement never waits: it compares whatever is shown at the moment, cell
 * by cell, and returns the first mismatch.
 */
using System.Numerics;
using Dravik.Game.Fill;

namespace Dravik.Headless.Fill;

/// <summary>Plays the fill puzzle by dragging.</summary>
public sealed class FillPlayer : IPuzzlePlayer
{
    public string Name => "fill";

    /// <summary>The board on screen, once it takes the pointer.</summary>
    public static QXBoard Board(TestGame game)
    {
        game.WaitUntil(() => game.Find<QXBoard>() is { } board && IsReady(game, board), "the fill board");
        return game.Find<QXBoard>()!;
    }

    /// <summary>One stroke through the cells, a frame for each.</summary>
    public static void Draw(TestGame game, params IEnumerable<QXPos> cells)
    {
        var board = Board(game);
        game.Drag([.. cells.Select(cell => board.Cells[cell].Node.WorldPosition)]);
    }

    public bool IsOnScreen(TestGame game) => game.TopView is QXViewConst.GameView or QXGuideView.ViewName;

    // The stroke jumps from bend to bend, as a quick hand does.
    public void Solve(TestGame game)
    {
        // A finished board is left alone, so a second call does no harm.
        if (game.Find<QXBoard>()?.gamepaly.IsFinish() == true)
            return;
        var path = Board(game).gamepaly.Route;
        // Keeps both ends and each cell where the step in differs from the step out: (0,0), (1,0),
        // (2,0), (2,1) becomes (0,0), (2,0), (2,1). Testing the ends first keeps i - 1 and i + 1
        // inside the path.
        Draw(game, path.Where((cell, i) => i == 0 || i == path.Count - 1 || cell - path[i - 1] != path[i + 1] - cell));
    }

    public string? Disagreement(TestGame game)
    {
        if (game.Find<QXBoard>() is not { } board)
            return null;
        foreach (var (position, cell) in board.Cells)
        {
            var node = board.gamepaly.GetIndex(position);
            if (cell.roadImg.Node.Visible != (node != null))
                return $"Cell {position} {(node == null ? "shows road but is not" : "shows no road but is")} on the route.";
            if (node == null)
                continue;
            if (cell.type == QXCellType.None)
                return $"The route crosses the blocked cell {position}.";
            // NONE_POS stands for a missing neighbour, as at the ends of the route.
            var neighbours = new[] { node.lastPos, node.nextPos }.Where(other => other != QXGameplay.NONE_POS);
            if (!Openings(cell).ToHashSet().SetEquals(neighbours))
                return $"The road on cell {position} does not lead where the route does.";
        }
        return null;
    }

    private static bool IsReady(TestGame game, QXBoard board) =>
        Math.Abs(board.Node.WorldPosition.X) < 0.01f && board.Cells.Values.All(cell => game.CanReach(cell.Node));

    // Read from the sprite and its turn, as a player would.
    private static IEnumerable<QXPos> Openings(QXGameCell cell)
    {
        // Openings of the unturned sprite. Any other sprite has none, which agrees only with a
        // route cell that has no neighbours.
        Vector2[] sides = cell.roadImg.Sprite!.Name switch
        {
            "qx_road1" => [Vector2.UnitX],
            "qx_road2" => [Vector2.UnitX, -Vector2.UnitX],
            "qx_road3" => [Vector2.UnitX, Vector2.UnitY],
            _ => [],
        };
        // A quarter turn takes (1, 0) to about (0, 1). Rounding comes first because the int cast
        // would cut 0.9999 to 0. Y is negated since rows count downwards: that side leads to the
        // cell at y - 1.
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(cell.road.Rotation));
        return sides.Select(side => Vector2.Round(Vector2.Transform(side, turn)))
            .Select(side => cell.position + new QXPos((int)side.X, -(int)side.Y));
    }
}
