using Dravik.Game.Hub;

namespace Dravik.Game.Fill;

/// <summary>A result that fades in over the whole screen, with stars and confetti, and shows its one button afterwards.</summary>
public abstract class FadingResultView : ResultView
{
    private const float Seconds = 0.25f;

    /// <summary>Holds the button, and hides it until the view is ready for it.</summary>
    protected Node ButtonCanvas { get; } = new Node("buttonCanvas").At(0, -176).Concealed();

    protected override void Appear() => this.TweenGroupAlpha(1, Seconds).OnComplete(DidFadeIn);

    protected override Tween Disappear() => this.TweenGroupAlpha(0, Seconds);

    protected abstract void DidFadeIn();

    /// <summary>Builds the view around one or two lines of text, and returns its root.</summary>
    protected Node Assemble(string title, SlabButton button, params Text[] lines)
    {
        var card = Kit.Panel("card", 320, 108).At(0, -48).Node;
        foreach (var (index, line) in lines.Index())
            card.Add(line.At(0, (lines.Length - 1) * 19 - index * 38));
        var view = Kit.View().Holding(
            Kit.Cover("bg", Theme.Dim.WithAlpha(0.9f)).Blocking(),
            card,
            new Celebration(title).At(0, -4),
            ButtonCanvas.Holding(button));
        view.Alpha = 0;
        return view.With(this);
    }
}

/// <summary>A result that leaves a card ad a second before it offers the way on.</summary>
public abstract class AdsResultView : FadingResultView
{
    protected override void DidFadeIn() => StartRoutine(DelayInvokeUtils.DelayToInvokeDo(() => ButtonCanvas.FadeIn(0.1f), 1));

    protected override void WillDismiss(bool toHome) => QXCardAdManager.Listen();
}

public sealed class QXGameAdsLevelPassedView : AdsResultView
{
    [View(QXViewConst.LevelPassedWithAds)]
    internal static Node Build()
    {
        var view = new QXGameAdsLevelPassedView();
        view.WriteLabels(chapterCompleted: false);
        return view.Assemble("LEVEL PASSED", view.BuildNextButton(), view.ChapterText, view.StageText);
    }
}

public sealed class QXGameAdsChapterPassedView : AdsResultView
{
    [View(QXViewConst.ChapterPassedWithAds)]
    internal static Node Build()
    {
        var view = new QXGameAdsChapterPassedView();
        view.WriteLabels(chapterCompleted: true);
        return view.Assemble("WELL DONE", view.BuildHomeButton(), view.ChapterText);
    }
}
