/*
 * Draws one stage in a chapter's page and opens that stage's level grid when it is clicked. The
 * page takes a cell from one of the two templates built here, sets its controller and calls
 * RenderStageItem, which also stores the chapter and stage for the later click. The templates
 * share a layout and differ only in the appear animation, which the page starts through
 * PlaySpringEffect.
 */
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>A stage's numbers, as a cell shows them.</summary>
public sealed record DravikStageModel(int StageIndex, int TotalGames, int CurrentGame, GameCompleteState State);

/// <summary>A stage in the list: its name, its progress or its medal, and the way into its level grid.</summary>
public class DravikStageSelectionItem : Component
{
    public const string SlidingViewName = "DravikStageSelectionItem";
    public const string SpringingViewName = "DravikStageSelectionItemScale";

    public required SelectionTile tile;
    public required Text stageNumber;
    public required Text stageName;
    public required Image statusIcon;
    public required Image progressBg;
    public required Image progressIcon;
    public required Text progressLabel;
    public required Slider progressBar;

    /// <summary>
    /// Rewritten by each render, because a cell may be used again for another stage. The click
    /// handler reads them when the click comes, so it opens the stage now on show.
    /// </summary>
    private int chapter;
    private int stage;

    /// <summary>The page sets it before each render.</summary>
    public GameSelectionController GameSelection { get; set; } = null!;

    public virtual void RenderStageItem(
        int chapter, int stageIndex, GameCompleteState state, int currentProgess, int stageTotalGame)
    {
        (this.chapter, stage) = (chapter, stageIndex);
        // The stage index counts from 0 and also picks the sprites, while the texts add 1: index 0
        // reads "STAGE 1". currentProgess is the number of cleared levels, so 7 of 20 reads
        // "7/20".
        var look = GameSelection.ConfigObject();
        var cleared = state == GameCompleteState.played;
        tile.Dress(
            look.StageSelectionItemBttonUnLockSprite(stage),
            look.StageSelectionItemUnLockBttonPressedSprite(stage),
            look.StageSelectionItemBttonUnLockShadowSprite(stage));
        stageNumber.Value = $"{stage + 1}";
        stageName.Value = $"STAGE {stage + 1}";
        // The medal and the progress plate exclude each other. The plate's icon and label are its
        // children, so switching the plate off hides them too, while the bar stays and turns to
        // the reward colour.
        statusIcon.Node.Active = cleared;
        statusIcon.Sprite = look.StageItemStatePlayedIcon;
        progressBg.Node.Active = !cleared;
        progressIcon.Sprite = look.StageSelectionItemStageProgressIcon;
        progressLabel.Value = $"{currentProgess}/{stageTotalGame}";
        progressBar.ShowCleared(currentProgess, stageTotalGame, cleared ? Theme.Reward : look.AccentColor);
    }

    /// <summary>
    /// Relies on Build having attached an animation to the same node; Require is used because both
    /// templates bring one.
    /// </summary>
    public void PlaySpringEffect() => Node.Require<GameSelectionItemAnimation>().PlayItemAnimation();

    [Resource(SlidingViewName)]
    internal static Node BuildSliding() => Build(container => new StageItemTranslationAnimation(container));

    [Resource(SpringingViewName)]
    internal static Node BuildSpringing() => Build(container => new StageItemScaleAnimation(container));

    /// <summary>
    /// Subscribed once for the life of the cell and not in RenderStageItem, where every new render
    /// would add another handler and one click would open the grid several times.
    /// </summary>
    protected override void Awake() => tile.actionButton.Clicked += OpenLevelGrid;

    private static Node Build(Func<Node, GameSelectionItemAnimation> animation)
    {
        var tile = new SelectionTile("container", 358, 77);
        var content = tile.Content;
        var plate = content.Add(Kit.Box("progressBg", Theme.PaperShade, 104, 34).Right(14));
        // The animation is given the inner tile, not the outer cell. The tile can then slide or
        // squash while the node that the list holds keeps its position and size, and AppearAfter
        // hides and shows that outer node.
        return new Node("stageCell").Sized(358, 77).Holding(tile).With(animation(tile.Node)).With(new DravikStageSelectionItem
        {
            tile = tile,
            stageNumber = content.Add(Kit.Title("stageNumber", "", 32, Theme.Asphalt, 60).Left(6, 1)),
            stageName = content.Add(Kit.Label("stageName", "", 21, width: 140, align: TextAlign.Left).Left(88, 10)),
            progressBar = content.Add(Kit.ProgressBar("bar", 138, 12, Color.White, Theme.PaperShade).Left(88, -15)),
            statusIcon = content.Add(Kit.Picture("statusIcon", sprite: null).Sized(48, 52).Right(40, -1)),
            progressBg = plate,
            progressIcon = plate.Node.Add(Kit.Picture("progressIcon", sprite: null).Sized(22).Left(8)),
            progressLabel = plate.Node.Add(Kit.Label("progressLabel", "", 15, width: 64).Right(8)),
        });
    }

    private void OpenLevelGrid()
    {
        InstanceHolder.CommonSoundPlayer.PlayButtonClickSound();
        DravikGameSelectionView.Open(GameSelection, chapter, stage, "click_stage_in_stage_page");
        TramlexBehaviorEventsHelper.LogClickUnlockedStage(GameSelection.GameName(), GameSelection.ChapterName(chapter), stage);
        TramlexBehaviorEventsHelper.LogClickStagePage(GameSelection.GameName(), "click_stage");
    }
}
