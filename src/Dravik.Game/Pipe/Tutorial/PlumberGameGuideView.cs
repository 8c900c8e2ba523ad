/*
 * Runs the tutorial from its board to the level that follows. Compose builds the nodes, and Start
 * then aims the mask at the target and loads the board. ClickEventDown on the target passes the
 * tap to the tile below; the board reports back through IPlumberBoardHost, and a celebrated pass
 * opens the clearance window, whose callback leads to the next level.
 */
using Dravik.Game.Hub;

namespace Dravik.Game.Pipe;

/// <summary>The tutorial: a small board that one tap on the framed tile solves.</summary>
public sealed class PlumberGameGuideView : Component, IPlumberBoardHost
{
    public const string ViewName = "PlumberGameGuideView";

    /// <summary>
    /// The target has to cover exactly one tile as drawn, so its side follows from the zoomed
    /// board: 216 * 1.5 = 324, divided by the tiles in a row.
    /// </summary>
    private const float BoardSide = 216, Zoom = 1.5f, TileOnScreen = BoardSide * Zoom / PlumbergameConfig.MinWidth;

    private readonly PyxoGuideMaskView Mask =
        new Node("Mask").Stretched().Attach(new PyxoGuideMaskView { Color = Theme.Dim.WithAlpha(0.42f) });

    private readonly Node Target = new Node("Target").Sized(TileOnScreen);
    private readonly Node GuideHand = Kit.Picture("GuideHand", "Atlas/Common/finger").At(36, -38).Node;
    private readonly Text advice = Kit.Sentence("advice", "Tap a road to turn it.\nLink the car to its garage!", 290, 60, 19);

    public PlumberBoardArea Gamearea { get; } = new PlumberBoardArea().Scaled(Zoom);

    public Node Notouch { get; } = new Node("NoTouch").Stretched().Blocking().Inactive();

    public PlumberGameSceneBuilder? SceneBuilder { get; private set; }

    /// <summary>A daily puzzle to open after the tutorial, in place of the current level.</summary>
    public PlumberGamelevel? DailyPuzzleLevelData { get; set; }

    /// <summary>
    /// Handed on only together with DailyPuzzleLevelData; without that, PrepareNextLevel ignores
    /// it.
    /// </summary>
    public Action? DailyPuzzlePassed { get; set; }

    [View(ViewName)]
    public static Node Build() => new PlumberGameGuideView().Compose();

    public void CloseView()
    {
        SceneBuilder?.AbandonDrive();
        WindowManagerV2.Close(Node);
    }

    void IPlumberBoardHost.DriveBegan() => advice.Value = "Well done!\nOff it goes.";

    void IPlumberBoardHost.BoardPassed(bool celebrate)
    {
        // Saved before the clearance window opens and whatever celebrate says, so the tutorial
        // counts as done even if the player goes no further.
        PlumberGameManager.CompletePlumberGuide();
        var game = PlumberGameProgressManager.Instance;
        if (celebrate)
            DravikGameClearance.Open(game, "plumber", DravikGameClearance.Tutorial, true, PrepareNextLevel);
    }

    protected override void Start()
    {
        Mask.SetTarget(Target, 1);
        GuideHand.TweenPosition(new Vector2(46, -50), 0.5f).Eased(Ease.InOutSine).Looped(backAndForth: true);
        LoadGameView();
    }

    protected override void OnQuit() => SceneBuilder?.AbandonDrive();

    private Node Compose()
    {
        var frame = new Shape(new ShapeLayer(Theme.Reward, 8, -4, -4, -4, -4) { Stroke = 5 });
        Target.With(new ClickEventDown(GuideHand, Mask.Node)).Add(Kit.Picture("frame", frame).Stretched());
        var back = Kit.BackButton(Theme.Pipe.Accent);
        back.Clicked += DravikSoundPlayer.PlayButtonClick;
        back.Clicked += CloseView;
        var card = Kit.Panel("adviceCard", 320, 76, 20).At(0, 238).Holding(advice);
        var background = Kit.Background("bg", Sprite.At("Atlas/PlumberGame/play_background"));
        return Kit.View().Holding(background, Gamearea, Mask, card, Target, GuideHand, Notouch, back).With(this);
    }

    private void LoadGameView()
    {
        if (PlumbergameDataManager.Instance.LoadPlumberGameData(PlumberGamelevel.Tutorial))
            SceneBuilder = new PlumberGameSceneBuilder(this, BoardSide);
        else
        {
            // Without a board there is nothing to point at, so the zoom is undone and the mask,
            // target, hand and advice card are hidden. SceneBuilder stays null, which is why its
            // callers use a null check, and the back button still closes the view.
            Gamearea.Scaled(1).ShowLoadFailure();
            Mask.Node.Active = Target.Active = GuideHand.Active = advice.Node.Parent!.Active = false;
        }
    }

    private void PrepareNextLevel(bool skipsAdsShow)
    {
        CloseView();
        // A daily puzzle takes precedence; otherwise play goes on at the manager's current level.
        if (DailyPuzzleLevelData is { } daily)
            PlumberGameView.OpenDaily(daily, DailyPuzzlePassed);
        else
            PlumberGameView.Open(PlumberGameManager.Instance.curlevel);
    }
}
