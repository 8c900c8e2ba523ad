/*
 * Shows a passed puzzle with one button, and a banner ad if the opener asks for it. Build picks
 * text and button by whether the puzzle is the last of its level. BannerShow decides both whether
 * DidFadeIn shows a banner and whether WillDismiss has one to take down.
 */
using Dravik.Game.Ads;

namespace Dravik.Game.Fill;

/// <summary>Leads to the next puzzle or, after a level's last, home.</summary>
public sealed class QXGamePassedNoAdView : FadingResultView
{
    /// <summary>Set by the opener.</summary>
    public bool BannerShow;

    private const string BannerPlace = "result_page";

    private Text LevelText => StageText;

    protected override void DidFadeIn()
    {
        // The opener sets the flag after ShowDialog has returned the view, so Build would be too
        // early to read it.
        if (BannerShow)
            VelqaNativeAdHelper.Instance.ShowStandardBannerAds(BannerPlace);
        // Takes no time, but the call is still needed because it also turns the button's input on.
        ButtonCanvas.FadeIn(0);
    }

    protected override void WillDismiss(bool toHome)
    {
        if (!BannerShow)
            return;
        if (toHome)
            VelqaNativeAdHelper.Instance.DismissStandardBannerAds(BannerPlace);
        else
            VelqaNativeAdHelper.Instance.DismissBannerAd(BannerPlace);
    }

    [View(QXViewConst.GamePassedNoAdView)]
    internal static Node Build()
    {
        var view = new QXGamePassedNoAdView();
        var isLast = view.Slot.IsLastStageInTheLevel;
        view.WriteLabels(chapterCompleted: false);
        view.LevelText.Named("LevelText").Color = Color.Hex(isLast ? 0x585747 : 0x3DA6A5);
        // Has to follow WriteLabels, which would overwrite it with the level number.
        if (isLast)
            view.LevelText.Value = " completed!";
        var button = isLast ? view.BuildHomeButton() : view.BuildNextButton();
        return view.Assemble("LEVEL PASSED", button, view.ChapterText, view.LevelText);
    }
}
