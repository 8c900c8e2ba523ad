using System.Collections.Frozen;
using System.Reflection;

namespace Dravik.Engine;

/// <summary>Marks a static method without arguments that builds the resource at a path; one that returns a node is a template.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>The resources and scenes that are written in code. Each stands beside its view and is found by its attribute.</summary>
public sealed class Catalog
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public Catalog(params Assembly[] assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetMethods(Statics)).ToList();
        Resources = Index<ResourceAttribute, Func<object>>(methods, attribute => attribute.Path);
        Scenes = Index<SceneAttribute, Action<Node>>(methods, attribute => attribute.Name);
    }

    public FrozenDictionary<string, Func<object>> Resources { get; }

    public FrozenDictionary<string, Action<Node>> Scenes { get; }

    internal static Catalog Current => Run.Current.Get(static () => new Catalog());

    private static FrozenDictionary<string, TBuild> Index<TAttribute, TBuild>(List<MethodInfo> methods, Func<TAttribute, string> key)
        where TAttribute : Attribute
        where TBuild : Delegate =>
        methods
            .SelectMany(method => method.GetCustomAttributes<TAttribute>(false), (method, attribute) => (method, attribute))
            .ToDictionary(pair => key(pair.attribute), pair => pair.method.CreateDelegate<TBuild>())
            .ToFrozenDictionary();
}
