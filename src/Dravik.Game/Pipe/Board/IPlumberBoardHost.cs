namespace Dravik.Game.Pipe;

/// <summary>The view that a board stands in: the play window or the tutorial.</summary>
public interface IPlumberBoardHost
{
    PlumberBoardArea Gamearea { get; }

    /// <summary>Keeps the pointer off the board while it is active.</summary>
    Node Notouch { get; }

    /// <summary>Null while no level is loaded.</summary>
    PlumberGameSceneBuilder? SceneBuilder { get; }

    /// <summary>The board is solved and the cars set off.</summary>
    void DriveBegan() { }

    /// <summary>Records the pass. Called once for each solved board.</summary>
    /// <param name="celebrate">False when the player has walked away from the drive: no view may open.</param>
    void BoardPassed(bool celebrate);
}
