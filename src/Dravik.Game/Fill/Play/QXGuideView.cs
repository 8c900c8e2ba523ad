/*
 * Runs the tutorial in a window of its own, on the built-in level instead of a stage held by
 * QXGameConroller. Start loads the board, slides it in and sets the finger going; a complete route
 * swaps the finger for the skip control, and the end of the drive opens the clearance view in its
 * tutorial form. That view's callback closes this window and has the controller open the play
 * window, handing over the daily data if it was set.
 */
using Dravik.Game.Hub;
using Dravik.Game.Play;

namespace Dravik.Game.Fill;

/// <summary>The first-play tutorial: a finger traces a tiny level until the player has drawn it. It records nothing.</summary>
public sealed class QXGuideView : WindowViewController
{
    public const string ViewName = "QXGuideView";

    /// <summary>The level to enter afterwards, in place of the first.</summary>
    public QXStageModel? DailyPuzzleLevelData;

    /// <summary>Handed to the play window together with <see cref="DailyPuzzleLevelData"/>.</summary>
    public Action? DailyPuzzlePassed;

    private readonly FillTable table = FillTable.Build().At(0, -10);
    private readonly SkipControl Skip = SkipControl.Build();
    private readonly Image m_Cover = Kit.Cover("cover", Theme.Fill.SkyBottom);

    /// <summary>
    /// The arguments play no part: the board gets 200 by 277 whatever the level's rows and columns.
    /// </summary>
    public static Vector2 GetGameBGSize(int width, int height) => new(200, 277);

    public void GamingViewAppearAnimation() => m_Cover.Reveal();

    public override void ViewDidDisappear(WindowViewInfo topView) => DravikSoundPlayer.PlayBGM();

    public override void ViewIsUncovered(WindowViewInfo closedView) => DravikSoundPlayer.StopBGM(true);

    public override void ViewWillClose()
    {
        DravikSoundPlayer.StopGameStart();
        DravikSoundPlayer.PlayBGM();
    }

    protected override void Start()
    {
        var level = QXMapData.BuiltIn;
        var board = table.Show(level, GetGameBGSize(level.Row, level.Col));
        var hint = table.hint!;
        table.Scaled(1.3f).SlideIn(() =>
        {
            hint.PlayGuide();
            // QXRunView reads the same flag after its own slide-in, so clearing it here keeps the
            // finger from playing again on the first real level.
            CommonDataManager.Instance.ShowGuide = false;
        });
        board.GameFinishDidAnimation += () =>
        {
            hint.Node.Active = false;
            Skip.Node.Active = true;
        };
        board.GameFinishDidAnimationFinish += DriveDidEnd;
        Skip.Touched += board.finishAnimation.Arrive;
        GamingViewAppearAnimation();
        StartRoutine(PlayScreen.MusicToJingle());
    }

    protected override void OnDestroy() => QXGameConroller.Instance.RunDidClose();

    [View(ViewName)]
    internal static Node Build()
    {
        var view = new QXGuideView();
        var card = Kit.Panel("instructions", 340, 104).At(0, 238).Holding(
            Kit.Sentence("words", "Drag from the car to the parking sign.\nPave every tile in one stroke.", 316, 56).At(0, -12),
            Kit.Ribbon("ribbon", "HOW TO PLAY", Theme.Fill.Accent, 200, 48).Top(-26));
        return FillTemplates.Screen().Holding(view.table, card, view.Skip, view.m_Cover).With(view);
    }

    private void DriveDidEnd()
    {
        DravikGameClearance.Open(
            QXStageProgessManager.Instance, "fill", DravikGameClearance.Tutorial, firstFinish: false, _ => EnterFirstLevel());
        // The controller outlives this window, and a flag left true would make
        // RunDidAnimationFinish return before opening anything.
        QXGameConroller.Instance.SkipAnimation = false;
        Skip.Node.Active = false;
    }

    private void EnterFirstLevel()
    {
        Log.Info("will enter next game");
        WindowManagerV2.Close(Node);
        var window = QXGameConroller.Instance.EnterGame(DailyPuzzleLevelData ?? new QXStageModel());
        // Setting this after EnterGame has returned is early enough, because the play window
        // invokes it only when a route is complete.
        if (DailyPuzzleLevelData != null)
            window.DailyPuzzlePassed = DailyPuzzlePassed;
    }
}
