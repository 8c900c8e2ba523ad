namespace Dravik.Game.Frame;

/// <summary>A service of which each run has one, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => Run.Current.Get<T>();
}

/// <summary>A component of which each run has one: the one in the scene, or else a new one that outlives scenes.</summary>
public abstract class MonoSingleton<T> : Component where T : Component, new()
{
    public static T Instance => Run.Current.Find<T>() is { IsDestroyed: false } instance ? instance : FindOrCreate();

    private static T FindOrCreate()
    {
        var run = Run.Current;
        if (Scenes.Find<T>() is { } found)
            return run.Set(found);
        var node = Scenes.Find(typeof(T).Name) ?? run.Root.Add(new Node(typeof(T).Name).Stretched());
        node.Persistent = true;
        // Registered before it is attached, since its creation callback may ask for the instance.
        return node.Attach(run.Set(new T()));
    }
}
