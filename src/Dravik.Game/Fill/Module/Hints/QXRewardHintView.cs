/*
 * Grant credits the wallet, tells observers and opens this popup, while ShowHintRewardView only
 * opens it for hints credited elsewhere. Claiming fades the background, closes the window and then
 * runs CloseAction.
 */
using Dravik.Game.Economy;

namespace Dravik.Game.Fill;

/// <summary>Presents hints that are in the wallet already.</summary>
public sealed class QXRewardHintView() : RewardPopup("FREE HINT", ModuleArt.Hint, ModuleArt.Hint)
{
    public Action? CloseAction;
    public int AddHint;

    private Text AddHintsText => AmountText;

    /// <summary>Credits hints and shows them.</summary>
    public static void Grant(int hints)
    {
        // The credit comes before the message so that observers who read the wallet find the new
        // count.
        HintDataManager.Instance.AddFreeHints(hints);
        MessageBus.Post(QXNoticeConst.QXHintHasChanged);
        ShowHintRewardView(hints);
    }

    public static void ShowHintRewardView(int hints) =>
        WindowManagerV2.ShowScreen<QXRewardHintView>(QXViewConst.RewardHint).AddHint = hints;

    public override void OnClickClaimButton()
    {
        // Blocks a second tap during the fade, which would close the window and run CloseAction
        // twice.
        Details.InputEnabled = false;
        bg.TweenAlpha(0, 0.2f).OnComplete(() =>
        {
            WindowManagerV2.Close(Node);
            CloseAction?.Invoke();
        });
    }

    protected override void Start()
    {
        AddHintsText.Value = $"+{AddHint}";
        base.Start();
        // Covers callers of ShowHintRewardView, who have not gone through Grant and its message.
        MessageBus.Post(QXNoticeConst.QXHintHasChanged);
    }

    [View(QXViewConst.RewardHint)]
    internal static Node Build() => new QXRewardHintView().Node;
}
