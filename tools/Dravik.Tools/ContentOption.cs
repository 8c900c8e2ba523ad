/*
 * Gives a command its --content option, by default a folder named content under the working
 * directory, and adds writing of text or bytes to that folder. Both writers replace a file that
 * exists.
 */
using System.CommandLine;
using Dravik.Engine;

namespace Dravik.Tools;

/// <summary>The content folder that a maker writes and a check reads.</summary>
public sealed class ContentOption : Option<DirectoryInfo>
{
    public ContentOption() : base("--content")
    {
        Description = "The content folder";
        DefaultValueFactory = _ => new DirectoryInfo("content");
    }

    public ContentFolder Folder(ParseResult result) => new(result.GetRequiredValue(this).FullName);
}

public static class ContentWriting
{
    public static void Write(this ContentFolder content, string file, string text) =>
        File.WriteAllText(content.Prepare(file), text);

    public static void Write(this ContentFolder content, string file, byte[] bytes) =>
        File.WriteAllBytes(content.Prepare(file), bytes);

    /// <summary>
    /// Makes the file's parent folders first, since File.WriteAllText and WriteAllBytes throw when
    /// a folder is missing; CreateDirectory accepts one that exists.
    /// </summary>
    private static string Prepare(this ContentFolder content, string file)
    {
        var path = Path.Combine(content.Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
