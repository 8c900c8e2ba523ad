namespace Dravik.Game.Hub;

/// <summary>The address of a level; every part counts from 0.</summary>
public readonly record struct GameSelectionInfo(int Chapter, int Stage, int Game);

/// <summary>How far a level or a stage has come.</summary>
public enum GameCompleteState
{
    /// <summary>Not reached yet. Only the stores know this state: to the player every level is open.</summary>
    future_play = 0,

    /// <summary>Cleared.</summary>
    played = 1,

    /// <summary>Open and not cleared.</summary>
    playing = 2,
}
