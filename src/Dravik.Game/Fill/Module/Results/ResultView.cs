namespace Dravik.Game.Fill;

/// <summary>What the module's five level-passed views share. A button acts once the view's dismissal has ended.</summary>
public abstract class ResultView : Component
{
    private bool isDismissed;

    /// <summary>The level that was passed.</summary>
    protected QXStageModel Slot { get; } = QXGameConroller.Instance.currentStage ?? new QXStageModel();

    protected Text ChapterText { get; } = Kit.Label("ChapterText", "", 26, width: 280);

    protected Text StageText { get; } = Kit.Label("StageText", "", 22, Theme.Lip(ModuleArt.Tone), 280);

    protected override void Start()
    {
        Appear();
        QXSoundManager.Instance.PlayCongratulationSound();
    }

    protected abstract void Appear();

    protected abstract Tween Disappear();

    /// <summary>A button was pressed, and the dismissal is about to start.</summary>
    protected virtual void WillDismiss(bool toHome) { }

    protected void WriteLabels(bool chapterCompleted)
    {
        ChapterText.Value = $"Chapter {Slot.LevelIndex}" + (chapterCompleted ? " Completed!" : "");
        StageText.Value = $"Level {Slot.StageIndex}";
    }

    protected SlabButton BuildHomeButton(float width = 230) =>
        Kit.Button("HomeButton", "HOME", ModuleArt.Tone, width, 60, Icon.Home).OnClick(() => Dismiss(toHome: true));

    protected SlabButton BuildNextButton(float width = 230) =>
        Kit.Button("NextButton", "NEXT", Theme.Go, width, 60, Icon.Play).OnClick(() => Dismiss(toHome: false));

    private void Dismiss(bool toHome)
    {
        if (isDismissed)
            return;
        isDismissed = true;
        WillDismiss(toHome);
        QXSoundManager.Instance.PlayClickSuccess();
        Disappear().OnComplete(() =>
        {
            if (toHome)
                MessageBus.Post(QXHomeEvent.BackToHome);
            else
                EnterNextLevel();
            // Not the top view: the way home has closed this one already, and home is on top by now.
            WindowManagerV2.Close(Node);
        });
    }

    private void EnterNextLevel()
    {
        var next = QXGameLevelDataManager.Instance.NextStageForStage(Slot);
        QXGameConroller.Instance.NextStage(next.Status == QXCellStatus.WillPlay ? Slot : next, skipAdsShow: false);
    }
}
