/*
 * Spawns what the main scene starts with, DravikLaunch first and ObserveNetwork last. The coin
 * counter's template is looked up beforehand because the config takes it on creation.
 */
using Dravik.Game.Economy;
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

internal static class MainScene
{
    [Scene(DravikApp.MainScene)]
    internal static void Build(Node root)
    {
        Scenes.Spawn(nameof(DravikLaunch), new DravikLaunch());
        var coinCounter = Template.At(AssetUtils.ViewRoot + CoinIconView.TemplateName);
        Scenes.Spawn(nameof(ZRVCommonFeaturesConfig), new ZRVCommonFeaturesConfig { m_CoinIconPrefab = coinCounter });
        ServiceObjects.Spawn();
        Scenes.Spawn(nameof(ObserveNetwork), new ObserveNetwork());
    }
}
