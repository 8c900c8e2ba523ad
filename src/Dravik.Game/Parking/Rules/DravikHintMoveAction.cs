namespace Dravik.Game.Parking;

/// <summary>One link of a chain of moves that cars make by themselves. A positive step goes right or down.</summary>
public sealed record DravikHintMoveAction(int carId, int moveStep, DravikHintMoveAction? nextMove = null)
{
    /// <summary>This move and those after it.</summary>
    public IEnumerable<DravikHintMoveAction> Chain()
    {
        for (var move = this; move != null; move = move.nextMove)
            yield return move;
    }
}
