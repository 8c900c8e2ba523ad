namespace Dravik.Game.Number;

public enum AnimationType
{
    play,
    pause,
    back,
    forward,
}

/// <summary>Moves the playback's tiles from one state of a technique to the next.</summary>
public sealed class NumPuzzleTipsManager(NumPuzzleTipsGamingView gamingView, NumberBoard board)
{
    private const float StepSeconds = 0.4f;

    private Technique technique = Technique.All[0];
    private Dictionary<int, NumBlock> NumBlockDic = [];

    public AnimationType aniType { get; set; }

    /// <summary>The state that is on screen, or that a moving tile is about to complete.</summary>
    public int Progress { get; private set; }

    public IReadOnlyList<int[]> aniList { get; private set; } = [];

    public int LastState => aniList.Count - 1;

    /// <summary>False when there is nothing to show.</summary>
    public bool LoadGameTipData(int tipsID)
    {
        technique = Technique.Of(tipsID);
        aniList = technique.LoadStates();
        return aniList.Count > 0;
    }

    public void DestroyScene() => board.gameArea.DestroyChildren();

    /// <summary>Makes the tiles of a state.</summary>
    public void BuildScenes(int progress)
    {
        Progress = progress;
        NumBlockDic = board.Build(aniList[progress]);
        foreach (var tile in NumBlockDic.Values)
            (tile.notTarget, tile.Look) = (true, technique.LookOf(tile.selfnum));
        UpdateDescripiton();
    }

    public IEnumerable<Wait> PlayTips()
    {
        while (Progress < LastState)
        {
            Step();
            yield return Wait.Seconds(2 * StepSeconds);
        }
        gamingView.showEndTips();
    }

    public IEnumerable<Wait> Playforward()
    {
        if (Progress < LastState)
        {
            Step();
            yield return Wait.Seconds(StepSeconds);
        }
        aniType = AnimationType.pause;
        if (Progress == LastState)
            gamingView.showEndTips();
    }

    // A button may ask for this step while the one before still glides. That tile glides on, and this one waits until
    // its way is clear; or, when it is the same, it turns where it is drawn or goes on once it has arrived.
    private void Step()
    {
        var move = NumberRules.MoveBetween(aniList[Progress], aniList[Progress + 1])!.Value;
        var tile = NumBlockDic[move.Tile];
        tile.Node.BringToFront();
        tile.cover.Node.Active = true;
        // The cover stays while the tile has a further step to go.
        tile.GlideTo(move.To, StepSeconds).OnComplete(() => tile.cover.Node.Active = tile.IsTweening());
        UpdateDescripiton();
        Progress++;
    }

    private void UpdateDescripiton() => gamingView.ShowCaption(technique.CaptionAt(Progress));
}
