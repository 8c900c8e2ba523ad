namespace Dravik.Tools.Fuzz;

/// <summary>How quickly the hand plays a board.</summary>
internal enum Pace
{
    /// <summary>Quicker than the pictures can follow.</summary>
    Machine,

    /// <summary>3 to 8 gestures a second, each as long as a player's.</summary>
    Player,
}

/// <summary>One way of playing a board: the next action, with the frames that it takes.</summary>
internal interface IPlayer
{
    void Act(Hand hand);
}
