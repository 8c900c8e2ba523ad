using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Dravik.Engine;

/// <summary>Builds a new tree of nodes each time it is asked.</summary>
public sealed class Template(Func<Node> build)
{
    public static Template At(string path) =>
        Resources.Load<Template>(path) ?? throw new InvalidOperationException("There is no template " + path);

    /// <summary>Makes the tree under a parent, which runs its creation callbacks.</summary>
    public Node Instantiate(Node parent, string? name = null)
    {
        var node = build();
        node.Name = name ?? node.Name;
        return parent.Add(node);
    }
}

/// <summary>A folder of sprites.</summary>
public sealed class SpriteAtlas(string path, IReadOnlyList<string> spriteNames)
{
    public IReadOnlyList<string> SpriteNames => spriteNames;

    public Sprite? GetSprite(string name) => Resources.Load<Sprite>($"{path}/{name}");
}

/// <summary>Everything packed, by a path without extension.</summary>
public static class Resources
{
    // Sprites and clips never change, so the runs of one process share them.
    private static readonly ConditionalWeakTable<IContent, ConcurrentDictionary<string, object?>> Shared = [];

    /// <summary>
    /// A <see cref="Template"/>, <see cref="Sprite"/>, <see cref="SpriteAtlas"/>, <see cref="AudioClip"/>, text, or whatever a
    /// <see cref="ResourceAttribute"/> method builds; null when the path holds none of that type.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        var content = Run.Current.Content;
        if (Catalog.Current.Resources.TryGetValue(path, out var build))
            return (build.Method.ReturnType == typeof(Node) ? new Template(() => (Node)build()) : build()) as T;
        return (typeof(T) == typeof(string) ? content.ReadText(path)
            : typeof(T) == typeof(Sprite) ? SpriteAt(content, path)
            : typeof(T) == typeof(SpriteAtlas) ? AtlasAt(content, path)
            : typeof(T) == typeof(AudioClip) ? Decode(content, path + ".wav", AudioClip.FromWav)
            : (object?)null) as T;
    }

    /// <summary>Parses the sprites and atlases at these paths in the background, so that showing them drops no frame.</summary>
    public static Task Preload(IContent content, IEnumerable<string> paths, int workers = 1) =>
        Task.Run(() => Parallel.ForEach(
            paths.SelectMany(path => AtlasAt(content, path)?.SpriteNames.Select(name => $"{path}/{name}") ?? [path]),
            new ParallelOptions { MaxDegreeOfParallelism = workers },
            path => SpriteAt(content, path)?.Prepare()));

    private static SvgSprite? SpriteAt(IContent content, string path) => Decode(content, path + ".svg", SvgSprite.Open);

    private static SpriteAtlas? AtlasAt(IContent content, string path)
    {
        string[] names = [.. content.List(path).Where(file => Path.GetExtension(file) == ".svg").Select(file => file[..^4])];
        return names.Length == 0 ? null : new SpriteAtlas(path, names);
    }

    private static T? Decode<T>(IContent content, string file, Func<string, byte[], T?> decode) where T : class =>
        Shared.GetOrCreateValue(content).GetOrAdd(file, _ =>
        {
            if (content.Read(file) is not { } bytes)
                return null;
            var resource = decode(Path.GetFileNameWithoutExtension(file), bytes);
            if (resource == null)
                Log.Fault($"The packed file {file} is damaged.");
            return resource;
        }) as T;
}
