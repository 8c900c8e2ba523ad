namespace Dravik.Tools;

/// <summary>Finds the tools' level sets, tours and benchmarks, so that adding one is adding one file.</summary>
internal static class Plugins
{
    public static IReadOnlyList<T> All<T>() =>
    [
        .. typeof(Plugins).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
    ];
}
