namespace Dravik.Game.Fill;

/// <summary>What draws the eye to the start of an untouched board: a blinking road, arrows and a turning car.</summary>
internal sealed class StartCues
{
    private readonly QXGameCell start;
    private readonly List<QXGameCell> StartNeighourCells = [];
    private Tween? blink;
    private Tween? wiggle;

    public StartCues(IReadOnlyDictionary<QXPos, QXGameCell> cells, QXPos at)
    {
        start = cells[at];
        foreach (var direction in Enum.GetValues<Direction>())
        {
            if (cells.GetValueOrDefault(at + QXPos.Step(direction)) is not { type: not QXCellType.None } neighbour)
                continue;
            neighbour.AddDirectionIndicator(direction);
            StartNeighourCells.Add(neighbour);
        }
        Blink();
    }

    public void Blink()
    {
        blink?.Kill();
        var road = start.roadImg;
        blink = road.Sequence().Then(road.TweenAlpha(0, 1)).Then(road.TweenAlpha(1, 1).Eased(Ease.Linear)).Looped();
    }

    public void StopBlinking()
    {
        blink?.Kill();
        start.roadImg.Alpha = 1;
        start.AppearAnimation(false);
    }

    public void Wiggle(Node car)
    {
        var turns = car.Sequence();
        for (var quarter = 0; quarter < 4; quarter++)
            turns.Then(car.TweenRotationBy(90, 0.5f).Eased(Ease.Linear)).Pause(1.5f);
        wiggle = turns.Looped();
    }

    /// <summary>The player has begun: the arrows go and the car comes to rest, for good.</summary>
    public void Retire()
    {
        StartNeighourCells.ForEach(cell => cell.HideDirectionIndicator());
        StartNeighourCells.Clear();
        if (wiggle == null)
            return;
        wiggle.Kill();
        wiggle.Node.Rotation = 0;
        wiggle = null;
    }
}
