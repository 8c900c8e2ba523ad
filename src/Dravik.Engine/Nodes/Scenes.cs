namespace Dravik.Engine;

/// <summary>Marks a <c>static void Build(Node root)</c> that adds a scene's objects to the root.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>The scene is whatever stands under the root and is not <see cref="Node.Persistent"/>.</summary>
public sealed class Scenes
{
    private string active = "";

    public static string ActiveName => Run.Current.Get<Scenes>().active;

    public static IEnumerable<string> Names => Catalog.Current.Scenes.Keys.Order(StringComparer.Ordinal);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => Run.Current.Post(() => LoadNow(name));

    public static void LoadNow(string name)
    {
        if (!Catalog.Current.Scenes.TryGetValue(name, out var build))
        {
            Log.Fault("There is no scene named " + name);
            return;
        }
        var run = Run.Current;
        foreach (var node in run.Root.Children.Where(node => !node.Persistent).ToArray())
            node.Destroy();
        run.Components.FinishDestruction();
        run.Get<Scenes>().active = name;
        run.Guard(build, run.Root);
    }

    /// <summary>Adds an object that fills the canvas and carries the component.</summary>
    public static T Spawn<T>(string name, T component, bool persistent = false) where T : Component
    {
        Run.Current.Root.Add(new Node(name) { Persistent = persistent }.Stretched().With(component));
        return component;
    }

    /// <summary>The first active node of that name anywhere.</summary>
    public static Node? Find(string name) =>
        Run.Current.Root.Descendants().FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    /// <summary>The first component of that type on an active node anywhere.</summary>
    public static T? Find<T>() where T : Component =>
        Run.Current.Root.GetAllInChildren<T>().FirstOrDefault(component => component.Node.ActiveInHierarchy);
}
