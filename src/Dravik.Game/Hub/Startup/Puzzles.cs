using Dravik.Game.Fill;
using Dravik.Game.Number;
using Dravik.Game.Parking;
using Dravik.Game.Pipe;

namespace Dravik.Game.Hub;

/// <summary>The puzzles that this app gathers.</summary>
public static class Puzzles
{
    public static StoredSelectionController Parking => DravikGameSelectionDataManager.Instance;

    public static StoredSelectionController Fill => QXStageProgessManager.Instance;

    public static StoredSelectionController Pipe => PlumberGameProgressManager.Instance;

    public static StoredSelectionController Number => QuilloGameProgressManager.Instance;

    /// <summary>In the order in which they are loaded.</summary>
    public static StoredSelectionController[] Controllers => [Parking, Fill, Pipe, Number];
}
