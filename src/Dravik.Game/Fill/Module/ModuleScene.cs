using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Game.Services;

namespace Dravik.Game.Fill;

/// <summary>The fill puzzle as an app of its own: the launcher, and what the hub would otherwise give the play window.</summary>
public static class ModuleScene
{
    public const string Name = "fill-module";

    [Scene(Name)]
    internal static void Build(Node root)
    {
        AdvancedPlayerPrefs.Init();
        InstanceHolder.Init();
        Scenes.Spawn(nameof(QXLaunch), new QXLaunch());
        Scenes.Spawn(nameof(ZRVCommonFeaturesConfig), new ZRVCommonFeaturesConfig
        {
            m_CoinIconPrefab = ModuleArt.Template(CoinIconView.TemplateName),
        });
        ServiceObjects.Spawn();
        QXStageProgessManager.Instance.InitData();
        DravikSoundPlayer.PlayBGM();
    }
}
