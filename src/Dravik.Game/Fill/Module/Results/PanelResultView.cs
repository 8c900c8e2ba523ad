/*
 * Presents a passed level on a panel that scales in and out. The shared constructor writes the
 * labels, fills the panel and attaches the view, so each Build only adds its buttons. ResultView
 * calls Appear when the view starts, and Disappear when a button is pressed.
 */
namespace Dravik.Game.Fill;

/// <summary>A result on a panel that grows in, with the level's medal.</summary>
public abstract class PanelResultView : ResultView
{
    private const float Seconds = 0.3f;

    private readonly DialogFrame frame = Kit.Dialog("WELL DONE", ModuleArt.Tone, 392);

    protected PanelResultView(bool chapterCompleted)
    {
        WriteLabels(chapterCompleted);
        var showcase = ModuleArt.Showcase("showcase", ModuleArt.Medal(Slot.LevelIndex + 1)).Top(54).Holding(
            Kit.Picture("star", Icon.Star).Sized(48).Rotated(14).At(-88, 4),
            Kit.Picture("star", Icon.Star).Sized(48).Rotated(-14).At(88, 4));
        // The panel starts at scale 0 and the backdrop clear, the states from which Appear
        // animates both.
        ContentBg.Scaled(0).Holding(showcase, ChapterText.Top(212), StageText.Top(250));
        frame.Backdrop.Color = Color.Clear;
        frame.Root.Holding(Kit.Confetti("confetti").At(0, 200)).Attach(this);
    }

    protected Node ContentBg => frame.Panel;

    protected override void Appear()
    {
        frame.Backdrop.TweenAlpha(0.8f, Seconds);
        ContentBg.TweenScale(1, Seconds).Eased(Ease.InOutSine);
    }

    /// <summary>
    /// ResultView hangs the button's action on the returned tween, so it must be the one that ends
    /// last. The backdrop stays dim until the view closes.
    /// </summary>
    protected override Tween Disappear() => ContentBg.TweenScale(0, Seconds).Eased(Ease.InOutSine);
}

public sealed class QXGameLevelPassed() : PanelResultView(chapterCompleted: true)
{
    [View(QXViewConst.LevelPassNoAd)]
    internal static Node Build()
    {
        var view = new QXGameLevelPassed();
        view.ContentBg.Add(view.BuildHomeButton().Bottom(30));
        return view.Node;
    }
}

public sealed class QXGameSuccess() : PanelResultView(chapterCompleted: false)
{
    [View(QXViewConst.LevelPassNoAdWithNextAndHome)]
    internal static Node Build()
    {
        var view = new QXGameSuccess();
        // The buttons are 138 wide with centres 148 apart, which leaves a gap of 10.
        view.ContentBg.Holding(view.BuildHomeButton(138).Bottom(30, -74), view.BuildNextButton(138).Bottom(30, 74));
        return view.Node;
    }
}
