/*
 * The manager links title bar and pager through delegates set in Awake. A tap in the title bar
 * only scrolls the pager; the pager then reports the page it has reached, and LevelHasChanged
 * redraws the title. So swipes and taps update the title by one path. OpenPage is the direct
 * route, used at the start and after a game.
 */
namespace Dravik.Game.Fill;

/// <summary>Keeps the home's title bar and pager in step. Pages count from 1, and the catalogue's levels from 0.</summary>
public sealed class QXHomeDataManager : Component
{
    public required QXLevelRemind LevelRemind;
    public required QXLevelPage LevelPage;
    public required QXHeader Header;

    private QXLevelRemindModel? levelTitleModel;

    private static IReadOnlyList<QXLevelModel> Catalogue => QXGameLevelDataManager.Instance.LevelModelList;

    /// <summary>Null for a page that does not exist.</summary>
    public static QXLevelRemindModel? CreateNewLevelRemindModel(int level) => IsPage(level) ? new(level, Catalogue.Count) : null;

    public void OpenPage(int level)
    {
        // The models come first, because ShowStages draws the title model and the page contents
        // set here.
        BuildModels(level);
        ShowStages(level);
        LevelPage.ScrollPageToIndex(level, animation: false);
    }

    /// <summary>The player may have played on into another level than the one that was opened.</summary>
    public void QXGameExit()
    {
        if (QXGameConroller.Instance.currentStage is { } stage)
            OpenPage(stage.LevelIndex + 1);
    }

    public void BuildModels(int target)
    {
        levelTitleModel = CreateNewLevelRemindModel(target);
        LevelPage.UpdateLevelModels(Catalogue);
    }

    public void ShowStages(int target)
    {
        LevelRemind.RenderLevelTitle(levelTitleModel);
        LevelPage.RefreshLevelsAround(target);
    }

    public void UpdateStageData()
    {
        LevelPage.UpdateLevelModels(Catalogue);
        LevelPage.UpdateRenderedLevels();
    }

    public void ScrollToChangeLevel(int level) => LevelHasChanged(level);

    public void ClickToChangeLevel(int level)
    {
        if (!IsPage(level))
            return;
        // Fills the target and its neighbours before the scroll, so that the page does not arrive
        // empty.
        LevelPage.WillShowLevel(level);
        LevelPage.ScrollPageToIndex(level, animation: true);
    }

    public void ScrollToLatestPosition(bool animation, int targetLevel) { }

    protected override void Awake()
    {
        LevelRemind.LevelSelect = ClickToChangeLevel;
        LevelPage.LevelSelect = ScrollToChangeLevel;
        LevelPage.LevelDidUnlock = LevelHasChanged;
        MessageBus.AddObserver(this, QXNoticeConst.QXGameExit, QXGameExit);
    }

    /// <summary>
    /// With 40 levels the pages are 1 to 40. An empty catalogue has no page.
    /// </summary>
    private static bool IsPage(int level) => level >= 1 && level <= Catalogue.Count;

    private void LevelHasChanged(int level)
    {
        // Scrolling past either end can report a page such as 0, for which the title keeps its
        // last valid model.
        if (CreateNewLevelRemindModel(level) is { } model)
            LevelRemind.RenderLevelTitle(levelTitleModel = model);
    }
}
