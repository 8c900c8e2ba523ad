namespace Dravik.Headless;

/// <summary>Finds the players, level sets, tours and benchmarks beside their interface, so that none is listed.</summary>
public static class Plugins
{
    public static IReadOnlyList<T> All<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
    ];
}
