using System.Text;

namespace Dravik.Engine;

/// <summary>The packed data. Paths use "/" and are relative to the content folder.</summary>
public interface IContent
{
    /// <summary>The bytes of a file, named with its extension; null when there is none.</summary>
    byte[]? Read(string file);

    /// <summary>The names of the files directly in a folder; empty when there is no such folder.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>The names of the folders directly in a folder.</summary>
    IReadOnlyList<string> Folders(string folder) => [];
}

public static class ContentText
{
    private static readonly string[] Extensions = [".txt", ".json", ".yaml"];

    /// <summary>The text resource at a path without extension; null when there is none.</summary>
    public static string? ReadText(this IContent content, string path) =>
        Extensions.Select(extension => content.Read(path + extension)).FirstOrDefault(bytes => bytes != null) is { } bytes
            ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')
            : null;
}
