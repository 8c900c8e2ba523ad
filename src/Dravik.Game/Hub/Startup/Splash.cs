namespace Dravik.Game.Hub;

/// <summary>For a scene that shows a picture before the main one. This app starts with its loading view and has none.</summary>
public sealed class Splash : Component
{
    public void EnterGameWhenOverTime()
    {
        Log.Info("Run m_LoadData  1 ");
        this.After(2, () => Scenes.Load(DravikApp.MainScene));
    }
}
