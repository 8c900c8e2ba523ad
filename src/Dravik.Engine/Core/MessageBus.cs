namespace Dravik.Engine;

/// <summary>Messages by name between components that do not know each other. A registration ends with its component.</summary>
public sealed class MessageBus
{
    private readonly List<(Component Observer, string Name, Action Operation)> observers = [];

    private static List<(Component Observer, string Name, Action Operation)> Observers
    {
        get
        {
            var all = Run.Current.Get<MessageBus>().observers;
            all.RemoveAll(entry => entry.Observer.IsDestroyed);
            return all;
        }
    }

    public static void AddObserver(Component observer, string name, Action operation)
    {
        Observers.RemoveAll(entry => entry.Observer == observer && entry.Name == name);
        Observers.Add((observer, name, operation));
    }

    /// <summary>Delivers before it returns.</summary>
    public static void Post(string name)
    {
        foreach (var entry in Observers.FindAll(entry => entry.Name == name))
        {
            if (!entry.Observer.IsDestroyed)
                entry.Operation();
        }
    }
}
