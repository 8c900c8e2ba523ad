/*
 * Build assembles the home screen from pager, title bar, header and network notice, and puts three
 * components on its root: this one, QXHomeDataManager and QXHomeHeader. Start hands the catalogue
 * to the pages and opens the first one. QXHomeHeader reports back through
 * StageSelectionPageDidAppear once the header is in place.
 */
namespace Dravik.Game.Fill;

public static class QXHomeEventParam
{
    public const string CurrentStage = "CurrentStage";
    public const string NextStageDelegate = "NextStageDelegate";
}

/// <summary>The root of the module's home. The catalogue is packed with the app, so nothing is fetched.</summary>
public sealed class QXHomeDataConnect : Component
{
    public required QXHomeDataManager dataManager;
    public required Node networkErrorAlert;
    public bool isViewReady;

    public void checkToShowStages() { }

    public void fetchLevelAndStageData() { }

    /// <summary>
    /// Called by QXHomeHeader, at once or after the header's slide when there is a home page.
    /// </summary>
    public void StageSelectionPageDidAppear() => isViewReady = true;

    public void updateStagesData() => dataManager.UpdateStageData();

    public void retryToFetchData() => networkErrorAlert.Active = false;

    protected override void Start()
    {
        updateStagesData();
        // Page 1 is the catalogue's level 0. A later return from a game moves to the level played
        // last.
        dataManager.OpenPage(1);
    }

    [View(QXViewConst.StageSelection)]
    internal static Node Build()
    {
        var screen = FillTemplates.Screen();
        // The pager begins under the title bar, so that rows scroll away behind it.
        var pager = screen.Add(QXLevelPage.Build().Stretched(top: 140));
        var titleBar = screen.Add(QXLevelRemind.Build().Top(80));
        var header = screen.Add(QXHeader.Build("FILL"));
        var notice = screen.Add(QXNetworkUnavaible.Build().Inactive());
        var home = screen.Attach(new QXHomeDataConnect
        {
            dataManager = screen.Attach(new QXHomeDataManager { LevelRemind = titleBar, LevelPage = pager, Header = header }),
            networkErrorAlert = notice.Node,
        });
        notice.retryButton.Clicked += home.retryToFetchData;
        // It must sit on the same node as QXHomeDataConnect, which it looks up there with Require.
        return screen.With(new QXHomeHeader { header = header });
    }
}
