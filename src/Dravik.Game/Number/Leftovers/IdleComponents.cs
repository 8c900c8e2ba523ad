namespace Dravik.Game.Number;

/// <summary>No scene places it: the views build their own boards.</summary>
public sealed class NumPuzzleSceneBuilder : Component;

/// <summary>Every technique is free, so the entries have no state to update.</summary>
public sealed class NumPuzzleTipItemManager : Singleton<NumPuzzleTipItemManager>
{
    public List<NumPuzzleTipItem> Items { get; } = [];

    public void UpdateTipItemState() { }
}
