namespace VelqaClient.Utils;

/// <summary>The frame's singleton, under the client's namespace.</summary>
public abstract class Singleton<T> : Dravik.Game.Frame.Singleton<T> where T : class, new()
{
    public virtual void OnStart() { }
}
