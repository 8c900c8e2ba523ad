using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Dravik.Engine;

/// <summary>
/// Every file of one commit, whole, with a checksum over all of it. It is written before any of the files and removed after
/// the last, so a kill in between leaves a journal from which the start-up finishes the commit.
/// </summary>
internal static class SaveJournal
{
    public const string FileName = "Saves.journal";

    /// <summary>
    /// A commit of the game's two stores, each as long as a store may be, with room for the headings: no commit of stores
    /// that are read is longer. A longer file is no commit, and is not read. Real ones are far shorter: with every level of
    /// every puzzle cleared and a hint counted in each, both stores together hold under 3 MB.
    /// </summary>
    public const long MostBytes = (2 * SavedFiles.MostBytes) + (1 << 20);

    private const string Heading = "dravik saves 1";

    public static byte[] Encode(IReadOnlyList<(string Name, byte[] Bytes)> files)
    {
        using var body = new MemoryStream();
        Line(body, Heading);
        Line(body, files.Count.ToString(CultureInfo.InvariantCulture));
        foreach (var (name, bytes) in files)
        {
            Line(body, name);
            Line(body, bytes.Length.ToString(CultureInfo.InvariantCulture));
            body.Write(bytes);
            body.WriteByte((byte)'\n');
        }
        Line(body, Convert.ToHexStringLower(SHA256.HashData(body.GetBuffer().AsSpan(0, (int)body.Length))));
        return body.ToArray();
    }

    /// <summary>Null unless the journal is whole and names only plain files of its folder.</summary>
    public static Dictionary<string, byte[]>? Decode(byte[] journal)
    {
        if (journal.Length < 2 || journal[^1] != '\n')
            return null;
        var end = Array.LastIndexOf(journal, (byte)'\n', journal.Length - 2);
        if (end < 0)
            return null;
        var checksum = Encoding.ASCII.GetString(journal, end + 1, journal.Length - end - 2);
        if (checksum != Convert.ToHexStringLower(SHA256.HashData(journal.AsSpan(0, end + 1))))
            return null;
        var at = 0;
        if (NextLine(journal, ref at) != Heading || !int.TryParse(NextLine(journal, ref at), CultureInfo.InvariantCulture, out var count))
            return null;
        var files = new Dictionary<string, byte[]>();
        for (var i = 0; i < count; i++)
        {
            var name = NextLine(journal, ref at);
            if (name == null || !IsPlainName(name) || !int.TryParse(NextLine(journal, ref at), CultureInfo.InvariantCulture, out var length)
                || length < 0 || length > end - at || journal[at + length] != '\n')
                return null;
            files[name] = journal[at..(at + length)];
            at += length + 1;
        }
        return at == end + 1 ? files : null;
    }

    private static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && name.IndexOfAny(['/', '\\', ':', '\0']) < 0 && name != FileName;

    private static void Line(MemoryStream stream, string text)
    {
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.WriteByte((byte)'\n');
    }

    private static string? NextLine(byte[] bytes, ref int at)
    {
        var end = Array.IndexOf(bytes, (byte)'\n', at);
        if (end < 0)
            return null;
        var line = Encoding.UTF8.GetString(bytes, at, end - at);
        at = end + 1;
        return line;
    }
}
