using Dravik.Game.Play;

namespace Dravik.Game.Number;

/// <summary>The board on screen: its cells, the slides on it, its win and the way to the next level.</summary>
public sealed partial class NumPuzzleGameManager : MonoSingleton<NumPuzzleGameManager>
{
    private Routine? passAnimation;

    public event Action<bool>? PlayPassChangedAction;

    public int[] CurPuzzleStatus { get; private set; } = [];

    /// <summary>The tiles on screen, by value.</summary>
    public IReadOnlyDictionary<int, NumBlock> NumBlockDic { get; set; } = new Dictionary<int, NumBlock>();

    /// <summary>True from the win until the board is torn down; tiles and buttons are frozen meanwhile.</summary>
    public bool isPlayPassedAnim
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            PlayPassChangedAction?.Invoke(value);
        }
    }

    public int MatrixOrder => NumberRules.Order(CurPuzzleStatus);

    public int CurNumIndex { get; private set; }

    public int TargetNumIndex { get; private set; }

    /// <summary>Takes the array itself, and changes it as tiles move.</summary>
    public void SetCurPuzzleStatus(int[] status) => CurPuzzleStatus = status;

    /// <summary>The cell of a tile; 0 when it is not on the board.</summary>
    public int GetIndex(int num) => Math.Max(0, Array.IndexOf(CurPuzzleStatus, num));

    public int getMaxX(int num) => FreeRun(num, 1, 0);

    public int getMinX(int num) => FreeRun(num, -1, 0);

    public int getMaxY(int num) => FreeRun(num, 0, -1);

    public int getMinY(int num) => FreeRun(num, 0, 1);

    /// <param name="dir">1 for right or up, -1 for left or down.</param>
    public void SetTargetIndex(int num, Sliderorientation orientation, int dir, int steps)
    {
        CurNumIndex = GetIndex(num);
        TargetNumIndex = CurNumIndex + dir * steps * (orientation == Sliderorientation.horizontal ? 1 : -MatrixOrder);
    }

    public void UpdateCurPuzzleStatus(bool shouldcheck)
    {
        var cells = CurPuzzleStatus;
        (cells[CurNumIndex], cells[TargetNumIndex]) = (cells[TargetNumIndex], cells[CurNumIndex]);
        if (shouldcheck)
            CheckWin();
    }

    public void CheckWin()
    {
        if (isPlayPassedAnim || !NumberRules.IsSolved(CurPuzzleStatus))
            return;
        isPlayPassedAnim = true;
        passAnimation = StartRoutine(NumpuzzlePassedAnimation(() => GamePassAction(0)));
    }

    /// <summary>A ripple through the tiles in their order.</summary>
    public IEnumerable<Wait> NumpuzzlePassedAnimation(Action onComplete)
    {
        yield return Wait.Seconds(0.3);
        for (var value = 1; value <= NumBlockDic.Count; value++)
        {
            var render = NumBlockDic[value].Render;
            render.TweenScale(0.96f, 0.08f).Looped(2, backAndForth: true)
                .OnComplete(() => render.TweenScale(1.15f, 0.15f).Looped(2, backAndForth: true).Eased(Ease.Linear));
            yield return Wait.Seconds(0.08);
        }
        yield return Wait.Seconds(0.4);
        onComplete();
    }

    public void DestroyScene()
    {
        StopAllRoutines();
        foreach (var tile in NumBlockDic.Values)
            tile.Node.Destroy();
        NumBlockDic = new Dictionary<int, NumBlock>();
        isPlayPassedAnim = false;
    }

    private int FreeRun(int num, int dx, int dy) => NumberRules.FreeRun(CurPuzzleStatus, GetIndex(num), dx, dy);
}
