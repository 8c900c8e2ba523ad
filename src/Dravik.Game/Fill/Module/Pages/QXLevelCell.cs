/*
 * A page hands the cell its puzzle through UpdateCellModel, and UpdateUI derives background,
 * number, coin badge and shaking from the puzzle's status. Only the puzzle being played shakes. A
 * tap enters the game unless the puzzle is still to come. The running shake is kept in seq, so
 * that it can be started once and stopped later.
 */
using System.Globalization;

namespace Dravik.Game.Fill;

/// <summary>One puzzle's button on a level page.</summary>
public sealed class QXLevelCell : Component
{
    public required Text cellStage;
    public required Image addCoinBg;
    public required Text addCoinContent;
    public required Image cellBg;

    private Tween? seq;

    public QXStageModel? StageModel { get; private set; }

    private static QXListCellSpritesCache Sprites => QXListCellSpritesCache.Instance;

    private Node addCoins => addCoinBg.Node;

    public void UpdateCellModel(QXStageModel slot)
    {
        StageModel = slot;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (StageModel is not { } slot)
            return;
        cellBg.Sprite = Sprites.Background(slot.Status);
        cellStage.Value = slot.StageIndex.ToString(CultureInfo.InvariantCulture);
        // The badge advertises coins still to be earned, so it goes once the puzzle is played, and
        // is not shown for a revenue of 0.
        addCoins.Active = slot.Status != QXCellStatus.Played && slot.StageRevenue > 0;
        addCoinBg.Sprite = Sprites.CoinBadge(slot.Status);
        addCoinContent.Value = $"+{slot.StageRevenue}";
        if (slot.Status == QXCellStatus.Playing)
            seq ??= Shake();
        else
            StopShaking();
    }

    public void OnClickLevelCell()
    {
        // A cell without a model is refused like a locked one. Played puzzles pass and can be
        // entered again.
        if (StageModel is null or { Status: QXCellStatus.WillPlay })
        {
            Log.Info("Can't play this stage");
            QXSoundManager.Instance.PlayClickFailed();
            return;
        }
        QXGameConroller.Instance.EnterGame(StageModel);
        QXSoundManager.Instance.PlayClickSuccess();
    }

    [View(QXViewConst.LevelCell)]
    internal static Node Build()
    {
        var slab = Kit.Picture("cellBg", Sprites.Background(QXCellStatus.Played));
        var badge = Kit.Picture("addCoins", Sprites.CoinBadge(QXCellStatus.Playing)).Bottom(6).Inactive()
            .Holding(Kit.Picture("coinImg", Sprites.coin).Left(3));
        var cell = new QXLevelCell
        {
            cellBg = slab,
            cellStage = slab.Node.Add(Kit.Label("cellStage", "", 30, Color.White, 64).At(0, 10)),
            addCoinBg = slab.Node.Add(badge),
            addCoinContent = badge.Node.Add(Kit.Label("addCoinContent", "", 13, Color.White, 36).Right(5)),
        };
        cell.cellStage.Shadow = Theme.Ink.WithAlpha(0.3f);
        var button = Kit.Tappable(QXViewConst.LevelCell, slab);
        button.Clicked += cell.OnClickLevelCell;
        return button.Node.With(cell);
    }

    private Tween Shake()
    {
        // Three rounds of four turns at 0.05 seconds make 0.6, and with the pause the loop lasts
        // 1.1 seconds. Each round ends at 0, so the cell rests upright.
        var shake = this.Sequence();
        for (var round = 0; round < 3; round++)
        {
            foreach (var angle in new[] { -7, 0, 7, 0 })
                shake.Then(this.TweenRotation(angle, 0.05f));
        }
        return shake.Pause(0.5f).Looped();
    }

    private void StopShaking()
    {
        // The tween may be stopped in mid-turn, so the angle is reset after the kill. Clearing seq
        // lets a later refresh start a new shake.
        seq?.Kill();
        (seq, Node.Rotation) = (null, 0);
    }
}
