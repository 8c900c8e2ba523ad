namespace Dravik.Game.Parking;

/// <summary>A car id and the cells it moved, positive to the right or downwards.</summary>
public sealed record DravikMoveHistoryStep(int Car, int MoveStep);

/// <summary>One board's moves. Mind the names: "redo" steps are the moves made, "undo" steps those taken back.</summary>
public sealed class DravikMoveHistory
{
    private readonly Stack<DravikMoveHistoryStep> m_RedoSteps = [];
    private readonly Stack<DravikMoveHistoryStep> m_UndoSteps = [];

    public void AddRedoStep(int car, int moveStep) => Add(m_RedoSteps, car, moveStep);

    public DravikMoveHistoryStep? GetLatestRedoStep() => m_RedoSteps.TryPeek(out var step) ? step : null;

    public void RemoveLatestRedoStep() => m_RedoSteps.TryPop(out _);

    public void ClearRedoHistory() => m_RedoSteps.Clear();

    public void AddUndoStep(int car, int moveStep) => Add(m_UndoSteps, car, moveStep);

    public DravikMoveHistoryStep? GetLatestUndoStep() => m_UndoSteps.TryPeek(out var step) ? step : null;

    public void RemoveLatestUndoStep() => m_UndoSteps.TryPop(out _);

    public void ClearUndoHistory() => m_UndoSteps.Clear();

    /// <summary>A new move, after which the moves taken back can no longer be made again.</summary>
    public void Record(int car, int moveStep)
    {
        AddRedoStep(car, moveStep);
        ClearUndoHistory();
    }

    /// <summary>Takes the last move back, and gives the move that does so on the board.</summary>
    public DravikHintMoveAction? TakeBack()
    {
        if (GetLatestRedoStep() is not { } step)
            return null;
        RemoveLatestRedoStep();
        AddUndoStep(step.Car, step.MoveStep);
        return new(step.Car, -step.MoveStep);
    }

    /// <summary>Makes the move last taken back again, and gives it.</summary>
    public DravikHintMoveAction? MakeAgain()
    {
        if (GetLatestUndoStep() is not { } step)
            return null;
        RemoveLatestUndoStep();
        AddRedoStep(step.Car, step.MoveStep);
        return new(step.Car, step.MoveStep);
    }

    private static void Add(Stack<DravikMoveHistoryStep> steps, int car, int moveStep)
    {
        if (moveStep != 0)
            steps.Push(new(car, moveStep));
    }
}
