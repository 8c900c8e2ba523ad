/*
 * Runs the playback of one technique: loadGame picks it and builds its first state, and the
 * buttons then start, pause, step or rewind it. The view owns the running routine and the look of
 * the toggle, while tipsManager owns the states, the tiles and Progress, and calls back with
 * captions and the end of the run. Mode changes by button go through SwitchTo, and jumps to
 * another state through JumpTo. loadGame has to come before the buttons are used, as the list of
 * states is empty until then.
 */
using Dravik.Game.Play;
using Dravik.Game.Services;

namespace Dravik.Game.Number;

/// <summary>Plays a technique back. One routine drives the tiles at a time, so no mix of buttons can run past the end.</summary>
public sealed partial class NumPuzzleTipsGamingView : WindowViewController
{
    public const string ViewName = "NumPuzzleTipsGamingView";

    private Routine? playback;
    private int curData;

    /// <summary>
    /// Field initializers run before this body, so the board already exists here.
    /// </summary>
    private NumPuzzleTipsGamingView() => tipsManager = new NumPuzzleTipsManager(this, board);

    public NumPuzzleTipsManager tipsManager { get; }

    /// <summary>A single step forward is under way.</summary>
    private bool isplaying => tipsManager.aniType == AnimationType.forward;

    public void loadGame(int tipsID)
    {
        curData = tipsID;
        frame.Title.Value = Technique.Of(tipsID).Title;
        ChangeBtnToPlay(false);
        var loaded = tipsManager.LoadGameTipData(tipsID);
        // With no states the controls are hidden too, since a restart would index an empty list.
        board.Node.Active = controls.Active = loaded;
        if (loaded)
            tipsManager.BuildScenes(0);
        else
            ShowCaption("This technique could not be loaded.");
        GamingViewAppearAnimation();
    }

    public void GamingViewAppearAnimation() => m_Cover.Reveal();

    public IEnumerable<Wait> StopBGM() => PlayScreen.MusicToJingle();

    public void ShowCaption(string caption) => DescriptionTxt.Value = caption;

    /// <summary>
    /// The manager calls this from inside its routine at the last state. Progress then equals
    /// LastState, so the next press of the toggle restarts.
    /// </summary>
    public void showEndTips()
    {
        EndImg.Node.Active = true;
        EndImg.Scaled(0.3f).TweenScale(1, 0.25f).Eased(Ease.OutBack);
        (Technique.Of(curData).IsAboutTopRow ? EndCover1 : EndCover2).Node.Active = true;
        tipsManager.aniType = AnimationType.pause;
        ChangeBtnToPlay(true);
    }

    public void HideEndTips() => EndImg.Node.Active = EndCover1.Node.Active = EndCover2.Node.Active = false;

    public override void ViewWillClose()
    {
        DravikSoundPlayer.StopGameStart();
        DravikSoundPlayer.PlayBGM();
    }

    public override void ViewDidDisappear(WindowViewInfo topView) => DravikSoundPlayer.PlayBGM();

    public override void ViewIsUncovered(WindowViewInfo closedView) => DravikSoundPlayer.StopBGM(true);

    protected override void Start()
    {
        PlayBtn.TweenScale(1.2f, 0.8f).Eased(Ease.Linear).Looped(backAndForth: true);
        EventLogger.Instance.LogEvent("show_tips_page", "tipinfo", "quillo_tips");
    }

    private void onPlayClicked()
    {
        PlayBtn.KillTweens();
        // The parent is the blocking panel over the controls; hiding it uncovers them.
        PlayBtn.Node.Parent!.Active = false;
        SwitchTo(AnimationType.play, tipsManager.PlayTips());
    }

    private void onPlayorPauseClicked()
    {
        if (tipsManager.aniType == AnimationType.play)
            SwitchTo(AnimationType.pause);
        else if (tipsManager.Progress >= tipsManager.LastState - 1)
            onRestartClicked();
        else
            SwitchTo(AnimationType.play, tipsManager.PlayTips());
    }

    private void onPlayforwardClicked()
    {
        // A press during play cuts it down to a single step; one during such a step, or while the
        // end mark shows, does nothing.
        if (!isplaying && !EndImg.Node.Active)
            SwitchTo(AnimationType.forward, tipsManager.Playforward());
    }

    private void onPlaybackClicked()
    {
        // The routine has to stop first, or it would go on stepping from the rebuilt state. At
        // state 0 nothing is rebuilt and the playback just halts.
        SwitchTo(AnimationType.back);
        if (tipsManager.Progress > 0)
            JumpTo(tipsManager.Progress - 1);
    }

    private void onRestartClicked()
    {
        JumpTo(0);
        SwitchTo(AnimationType.play, tipsManager.PlayTips());
    }

    private void onBackClicked()
    {
        DravikSoundPlayer.PlayButtonClick();
        WindowManagerV2.Close(Node);
    }

    /// <summary>Ends the running routine. A tile that is on its way still arrives, since its tween is its own.</summary>
    private void SwitchTo(AnimationType mode, IEnumerable<Wait>? steps = null)
    {
        playback?.Stop();
        tipsManager.aniType = mode;
        ChangeBtnToPlay(mode != AnimationType.play);
        playback = steps == null ? null : StartRoutine(steps);
    }

    private void JumpTo(int state)
    {
        // Hiding the end mark also frees the forward button, which is refused while EndImg is
        // active.
        HideEndTips();
        tipsManager.DestroyScene();
        tipsManager.BuildScenes(state);
    }

    private void ChangeBtnToPlay(bool toplay)
    {
        var name = toplay ? "numpuzzle_tips_game_game_play_btn" : "numpuzzle_tips_game_game_pause_btn";
        (PlayorPauseBtn.NormalSprite, PlayorPauseBtn.PressedSprite) = (Art(name), Art(name + "_press"));
    }
}
