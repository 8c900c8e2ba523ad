using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dravik.Engine;

/// <summary>Marks a static method that builds the resource at a path; one that returns a node is a template.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>The resources and scenes that are written in code, each found by its attribute.</summary>
public sealed class Catalog
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Lazy<Task> compiling;

    public Catalog(params Assembly[] assemblies)
    {
        compiling = new Lazy<Task>(() => Task.Run(() => Array.ForEach([typeof(Catalog).Assembly, .. assemblies], Compile)));
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Statics))
            .ToList();
        Resources = Index<ResourceAttribute, Func<object>>(methods, attribute => attribute.Path);
        Scenes = Index<SceneAttribute, Action<Node>>(methods, attribute => attribute.Name);
    }

    public FrozenDictionary<string, Func<object>> Resources { get; }

    public FrozenDictionary<string, Action<Node>> Scenes { get; }

    internal static Catalog Current => Run.Current.Get(static () => new Catalog());

    /// <summary>Has the runtime compile the engine and the catalogued code on a worker, once.</summary>
    public Task CompileAhead() => compiling.Value;

    private static void Compile(Assembly assembly)
    {
        var members = assembly.GetTypes().SelectMany(type => type.GetMembers(Statics | BindingFlags.Instance));
        foreach (var method in members.OfType<MethodBase>().Where(IsWorthCompiling))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    // Records bring many methods that nobody calls.
    private static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: MethodImplAttributes.IL }
        && (method.IsSpecialName || !method.IsDefined(typeof(CompilerGeneratedAttribute)));

    private static FrozenDictionary<string, TBuild> Index<TAttribute, TBuild>(
        List<MethodInfo> methods, Func<TAttribute, string> key)
        where TAttribute : Attribute
        where TBuild : Delegate =>
        methods
            .SelectMany(method => method.GetCustomAttributes<TAttribute>(false), (method, attribute) => (method, attribute))
            .ToDictionary(pair => key(pair.attribute), pair => pair.method.CreateDelegate<TBuild>())
            .ToFrozenDictionary();
}
