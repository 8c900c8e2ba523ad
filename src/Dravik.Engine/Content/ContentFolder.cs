namespace Dravik.Engine;

/// <summary>Packed data in a folder on disk.</summary>
public sealed class ContentFolder(string root) : IContent
{
    /// <summary>The folder that is shipped beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root { get; } = Path.GetFullPath(root);

    public byte[]? Read(string file)
    {
        try
        {
            return Resolve(file) is { } path && File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Fault($"The packed file {file} cannot be read: {error.Message}");
            return null;
        }
    }

    public IReadOnlyList<string> List(string folder) => Names(folder, Directory.EnumerateFiles);

    public IReadOnlyList<string> Folders(string folder) => Names(folder, Directory.EnumerateDirectories);

    private string[] Names(string folder, Func<string, IEnumerable<string>> entries) =>
        Resolve(folder) is { } path && Directory.Exists(path)
            ? [.. entries(path).Select(entry => Path.GetFileName(entry)).Order(StringComparer.Ordinal)]
            : [];

    // Names come from data files too, so none may lead out of the folder.
    private string? Resolve(string relative) =>
        Path.IsPathRooted(relative) || relative.Split('/', '\\').Contains("..") ? null : Path.Combine(Root, relative);
}
