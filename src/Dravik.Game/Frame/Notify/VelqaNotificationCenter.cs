/*
 * Lets views signal each other by name through one shared list of registrations. AddNotification
 * appends to it, PostNotification calls the matching handlers in the order they were added, and
 * RemoveNotification takes entries out. A handler stays in the list, and goes on being called,
 * until it is removed.
 */
namespace Dravik.Game.Frame;

public delegate void VelqaReceiveNotificationHandler(string name, Dictionary<string, object>? parameter);

/// <summary>Named notifications between views. Each type of observer can hold one registration for a name.</summary>
public sealed class VelqaNotificationCenter : Singleton<VelqaNotificationCenter>
{
    private const string MissingArgument = "observer or name or notificationHandler must not be null!";

    /// <summary>
    /// Holds the observer's type, not the instance: a second object of the same class is refused
    /// for a name, and either one can remove the entry.
    /// </summary>
    private readonly List<(Type Observer, string Name, VelqaReceiveNotificationHandler Handler)> notifications = [];

    public int Count => notifications.Count;

    public void AddNotification(object? observer, string? name, VelqaReceiveNotificationHandler? notificationHandler)
    {
        if (observer == null || string.IsNullOrEmpty(name) || notificationHandler == null)
            Log.Error(MissingArgument);
        else if (notifications.Exists(entry => entry.Observer == observer.GetType() && entry.Name == name))
            Log.Error($"You had added '{name}' notification for observer {observer.GetType().FullName}");
        else
            notifications.Add((observer.GetType(), name, notificationHandler));
    }

    public void RemoveNotification(object? observer, string? name)
    {
        if (observer == null || string.IsNullOrEmpty(name))
            Log.Error(MissingArgument);
        else
            notifications.RemoveAll(entry => entry.Observer == observer.GetType() && entry.Name == name);
    }

    /// <summary>Handlers run before this returns, and may register or remove.</summary>
    public void PostNotification(string name, Dictionary<string, object>? parameter = null)
    {
        // FindAll copies the matches, so handlers can change the list during the loop. One removed
        // meanwhile still runs in this round; one added waits for the next post.
        foreach (var entry in notifications.FindAll(entry => entry.Name == name))
            entry.Handler(name, parameter);
    }
}
