namespace Dravik.Game.Hub;

/// <summary>A puzzle's button on the home screen, with the number of its next level and its moving highlight.</summary>
public sealed record HomePuzzleButton(SlabButton Button, Text Level)
{
    private readonly FlowLightController flowLight =
        Button.Node.Attach(new FlowLightController { mat = Button.Face, mStopFlowLight = true });

    public Node Node => Button.Node;

    /// <summary>A puzzle whose data could not be loaded is greyed out.</summary>
    public void Show(StoredSelectionController puzzle, bool highlighted)
    {
        Button.Interactable = puzzle.IsLoaded;
        Level.Value = puzzle.IsLoaded ? $"Lv. {PuzzleEntrances.NextLevelIndex(puzzle) + 1}" : "Unavailable";
        if (highlighted && puzzle.IsLoaded)
            flowLight.RestartFlow();
        else
            flowLight.StopFlow();
    }
}
