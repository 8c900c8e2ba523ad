using Dravik.Game.Fill;

namespace Dravik.Game.Hub;

/// <summary>The puzzles that this app gathers.</summary>
public static class Puzzles
{
    /// <summary>In the order in which they are loaded.</summary>
    public static StoredSelectionController[] Controllers => [QXStageProgessManager.Instance];
}
