namespace Dravik.Game.Services;

public static class SoleComponent
{
    /// <summary>Makes the run's first component of a type outlive scenes, and destroys the object of any later one.</summary>
    public static void BecomeTheOnlyOne<T>(this T component) where T : Component
    {
        if (Run.Current.Find<T>() is { IsDestroyed: false })
            component.Node.Destroy();
        else
            Run.Current.Set(component).Node.Persistent = true;
    }
}
