/*
 * Build lays out the alert before its opener has set any field, so whatever depends on those
 * fields is read later: the number of hints in Start, the video action on the click.
 */
namespace Dravik.Game.Fill;

/// <summary>Offers hints for a video to a player who has none left. Either button closes it.</summary>
public sealed class QXHintAlertView() : GrowingDialog("NO HINTS", 340)
{
    public int RewardHintForVideo = 1;
    public Action? DidClickVideoButtonDelegate;

    private readonly Text rewardText = Kit.Label("RewardText", "", 52, width: 112);

    protected override void Start()
    {
        rewardText.Value = $"+{RewardHintForVideo}";
        base.Start();
    }

    [View(QXViewConst.HintAlertView)]
    internal static Node Build()
    {
        var alert = new QXHintAlertView();
        alert.Frame.Backdrop.Named("BG");
        alert.Frame.AddCloseButton("CloseButton").OnClick(() => alert.Dismiss());
        // The lambda looks up the delegate when clicked. Passing its value here would pass null,
        // since the opener assigns it after Build. Dismiss receives it along with the request to
        // close.
        alert.Frame.Panel.Named("Container").Holding(
            ModuleArt.Showcase("HintReward", ModuleArt.Hint, pictureX: -52).Top(54).Holding(alert.rewardText.At(54, 0)),
            Kit.Sentence("message", "Watch a short video to get more.", 290, 28).Top(210),
            ModuleArt.VideoButton("VideoButton", "WATCH").Bottom(28)
                .OnClick(() => alert.Dismiss(alert.DidClickVideoButtonDelegate)));
        return alert.Node;
    }
}
