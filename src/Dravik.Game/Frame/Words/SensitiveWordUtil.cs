/*
 * Loads a word list, normalised to half-width lower case, into groups keyed by first character,
 * and masks those words in SourctText. Filter walks the normalised text, asks EndOfWordAt for a
 * match at each position not yet masked, and writes the replacement into a copy of the source.
 * LoadDictionary runs in the constructor; after a change of DictionaryPath it has to be called
 * again.
 */
namespace Velqa.Utils;

/// <summary>The words that begin with one character, each without it.</summary>
public sealed class WordGroup
{
    private readonly List<string> words = [];

    public void Add(string word) => words.Add(word);

    public int Count() => words.Count;

    public string GetWord(int index) => words[index];
}

/// <summary>Blanks out the words of a dictionary, also in full-width letters or with punctuation between them.</summary>
public sealed class SensitiveWordUtil
{
    private readonly Dictionary<char, WordGroup> MEMORYLEXICON = [];
    private readonly List<string> illegalWords = [];

    public SensitiveWordUtil(string dictionaryPath = "")
    {
        DictionaryPath = dictionaryPath;
        LoadDictionary();
    }

    /// <summary>A text resource of words joined by "|".</summary>
    public string DictionaryPath { get; set; }

    public string SourctText { get; set; } = "";

    /// <summary>What the last filtering found, as it stood in the text.</summary>
    public IReadOnlyList<string> IllegalWords => illegalWords;

    /// <summary>Full-width to half-width, then lower case.</summary>
    public static string ToDBC(string input) => string.Concat(input.Select(c =>
        char.ToLowerInvariant(c == '\u3000' ? ' ' : c is >= '\uFF01' and <= '\uFF5E' ? (char)(c - 0xFEE0) : c)));

    public static bool isCHS(char c) => c is >= '\u4E00' and <= '\u9FA5';

    public static bool isNum(char c) => char.IsAsciiDigit(c);

    public static bool isAlphabet(char c) => char.IsAsciiLetter(c);

    public void LoadDictionary()
    {
        // An empty path leaves the loaded words as they are, while a resource that loads as null
        // empties the lexicon.
        if (DictionaryPath.Length == 0)
            return;
        MEMORYLEXICON.Clear();
        var words = ToDBC(Resources.Load<string>(DictionaryPath) ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries);
        // Ordinal order puts a word before its own extensions, so of "ab" and "abc" the shorter is
        // tried first and wins.
        foreach (var word in words.Distinct().Order(StringComparer.Ordinal))
        {
            MEMORYLEXICON.TryAdd(word[0], new WordGroup());
            MEMORYLEXICON[word[0]].Add(word[1..]);
        }
    }

    public string Filter(char replaceChar)
    {
        illegalWords.Clear();
        // ToDBC maps one character to one, so an index in plain is the same index in SourctText.
        var (plain, result) = (ToDBC(SourctText), SourctText.ToCharArray());
        for (var cursor = 0; cursor < plain.Length; cursor++)
        {
            if (EndOfWordAt(plain, cursor) is not { } end)
                continue;
            illegalWords.Add(SourctText[cursor..end]);
            result.AsSpan(cursor..end).Fill(replaceChar);
            // The loop adds one, so the search goes on at end and matches never overlap.
            cursor = end - 1;
        }
        return new string(result);
    }

    private static int? EndOfMatch(string text, int position, string remainder)
    {
        foreach (var wanted in remainder)
        {
            // Skips whatever is neither the wanted character nor a Chinese character, digit or
            // letter: "b.a-d" matches the remainder "ad" from position 1 and ends at 5.
            while (position < text.Length && text[position] is var c && c != wanted && !isCHS(c) && !isNum(c) && !isAlphabet(c))
                position++;
            if (position == text.Length || text[position++] != wanted)
                return null;
        }
        return position;
    }

    private int? EndOfWordAt(string text, int start) =>
        MEMORYLEXICON.TryGetValue(text[start], out var group)
            ? Enumerable.Range(0, group.Count()).Select(i => EndOfMatch(text, start + 1, group.GetWord(i)))
                .FirstOrDefault(end => end != null)
            : null;
}
