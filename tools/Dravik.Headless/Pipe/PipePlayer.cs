/*
 * Solves a pipe level by tapping its tiles and checks the picture against the model. TapsToSolve
 * compares each tile's turn with the solution and lists a tile once for each tap it needs; Solve
 * hands that list to Turn, which lets one turn end before the next tap. Disagreement judges only a
 * board that is at rest, plays no hint and is not yet passed.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Pipe;

namespace Dravik.Headless.Pipe;

public sealed class PipePlayer : IPuzzlePlayer
{
    public string Name => "pipe";

    /// <summary>The board of the newest pipe view.</summary>
    public static PlumberGameSceneBuilder Board(TestGame game) =>
        game.Find<IPlumberBoardHost>()?.SceneBuilder ?? throw new InvalidOperationException("No pipe board is built.");

    /// <summary>The taps that bring a board to its solution, those nearest to a source first.</summary>
    public static List<PlumberTile> TapsToSolve(PlumberGameSceneBuilder board)
    {
        // Empty cells stay in the list as defaults, so that an item's index still finds its own
        // cell. The solved turn goes into a copy of the road, which leaves the live board as it
        // is.
        var cells = board.puzzleKiller.allitem
            .Select(item => item == null ? default : item.Road with { Rotate = board.puzzleKiller.SolutionOf(item) }).ToList();
        var solved = new PlumberPuzzleKiller(cells, cells);
        solved.makeAllRoadChangeColor();
        // Routes are read from the solved copy, because the live board's roads may not join up
        // yet. A tile on no route has index -1 and sorts ahead of the others.
        var order = solved.AllPathInGame.SelectMany(route => route.path.Select(item => item.index)).ToList();
        // Turns that end in the same look are left out: a tile 3 turns away gets 3 % 2 = 1 tap if
        // it has 2 looks, and 3 taps if it has 4.
        return [.. board.Roads.OrderBy(tile => order.IndexOf(tile.Item.index)).SelectMany(tile => Enumerable.Repeat(tile,
            Sides.ClockwiseTurns(tile.Item.Road.Rotate, cells[tile.Item.index].Rotate) % tile.Item.Road.Looks))];
    }

    /// <summary>Taps a tile and waits for its turn to end.</summary>
    public static void Turn(TestGame game, PlumberTile tile)
    {
        var (board, before) = (Board(game), tile.Item.Road.Rotate);
        game.TapAt(tile.Node.WorldPosition);
        // The model must have turned within the tap's own frame; the wait below is only for the
        // animation.
        if (tile.Item.Road.Rotate == before)
            throw new InvalidOperationException($"{tile.Node} did not turn when it was tapped.");
        game.WaitUntil(() => !board.isRotating, "the turn to end");
    }

    public bool IsOnScreen(TestGame game) => game.TopView is PlumberGameView.ViewName or PlumberGameGuideView.ViewName;

    public void Solve(TestGame game)
    {
        game.WaitUntil(() => game.Find<IPlumberBoardHost>()?.SceneBuilder is { isRotating: false, isplayHint: false });
        foreach (var tile in TapsToSolve(Board(game)))
            Turn(game, tile);
    }

    public string? Disagreement(TestGame game)
    {
        var host = game.Find<IPlumberBoardHost>();
        if (host?.SceneBuilder is not { isRotating: false, isplayHint: false, GameHadPass: false } board)
            return null;
        if (host.Notouch.Active)
            return "the no-touch cover is up over a board at rest";
        // Passed boards were let go above, so a solved one here is a win that the game has not
        // noticed.
        if (board.puzzleKiller.CheckPlumberGameWin())
            return "the board is solved and no car drives";
        var tilesOnScreen = host.Gamearea.Node.GetAllInChildren<PlumberTile>().Count();
        if (tilesOnScreen != board.puzzleKiller.RoadItems.Count(it => it.Road.IsRoad))
            return "the screen and the model differ in their number of road tiles";
        return board.Roads.Select(tile => Disagreement(tile, board.ItemWidth)).FirstOrDefault(found => found != null);
    }

    private static string? Disagreement(PlumberTile tile, float cell)
    {
        if (Vector2.Distance(tile.Node.LocalPosition, tile.Item.Centre * cell) > 0.1f)
            return $"{tile.Node.Name} is not in its cell";
        // Whole circles do not count, so 450 degrees agrees with 90. A tile without a bridge
        // yields null, which passes as no difference.
        if (new[] { tile.Picture, tile.Bridge }.Any(it => Math.Abs((it?.Rotation - tile.Item.Road.Rotation) % 360 ?? 0) > 0.1f))
            return $"{tile.Node.Name} is drawn at {tile.Picture.Rotation} degrees and has rotation {tile.Item.Road.Rotate}";
        return tile.Lanes.Any(it => it.Lane.Shown is { } shown && shown != PipeArt.RoadColor(it.ColorId))
            ? $"{tile.Node.Name} does not show the colour of its route"
            : null;
    }
}
