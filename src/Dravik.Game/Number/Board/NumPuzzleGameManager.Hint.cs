namespace Dravik.Game.Number;

public sealed partial class NumPuzzleGameManager
{
    private Routine? hint;

    /// <summary>The tiles take no drags meanwhile, or the planned moves would no longer fit the board.</summary>
    public bool IsHinting => hint?.IsRunning == true;

    /// <summary>Plays the first two fifths of a solution, but at least 4, 24 or 44 moves by the size of the board.</summary>
    public void BeginHint(float durtime)
    {
        hint?.Stop();
        var moves = NumPuzzleKiller.Solve(CurPuzzleStatus, Log.Info) ?? [];
        var count = Math.Max((int)Math.Ceiling(moves.Count * 2 / 5.0), 20 * MatrixOrder - 56);
        hint = StartRoutine(PlayMoves(moves.Take(count), durtime));
    }

    private IEnumerable<Wait> PlayMoves(IEnumerable<TileMove> moves, float seconds)
    {
        foreach (var move in moves)
        {
            // A hint asked for while the player's tiles still glide makes up for the time it waits for them.
            NumBlockDic[move.Tile].GlideTo(move.To, seconds, catchesUp: true);
            (CurNumIndex, TargetNumIndex) = (move.From, move.To);
            UpdateCurPuzzleStatus(false);
            yield return Wait.Seconds(seconds + 0.3);
        }
    }
}
