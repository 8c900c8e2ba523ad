/*
 * Spoils a save folder so that the next start of the game has to cope with it; Outing calls Strike
 * between two lives, before the save is read. Strike picks a file and a kind of damage: cuts and
 * noise work on raw bytes, while Rewrite splits both preference files into entries and passes some
 * to SpoilLine or SpoilEntry, one for each format. SpoilText and Spoil go on into JSON held inside
 * an entry. Choices come from the caller's Random, so an added or moved draw changes what a seed
 * does.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dravik.Engine;
using Dravik.Game.Frame;

namespace Dravik.Tools.Monkey;

/// <summary>Damages a save: cuts a file short, writes noise into it, or puts absurd values into entries that stay well-formed.</summary>
internal sealed class SaveVandal(ISaveFolder folder, Random random, Journal journal)
{
    /// <summary>Entries that the game reads and that play alone seldom or never writes.</summary>
    private static readonly string[] RareEntries =
    [
        """["Dravik_GameStars","text","{\"chaptersProgress\":[{\"stagesProgress\":[{\"gameStars\":[3,3],\"latestPlayedGameIndex\":1}],\"latestPlayStageIndex\":0}],\"latestPlayedChapterIndex\":0}"]""",
        .. new[]
        {
            "Mazelot_Game_Last_Played_Stage_Key", "Mazelot_Game_Last_Played_Chapter_Key", "Quillo_Game_Last_Played_Stage_Key",
            "Quillo_Game_Last_Played_Chapter_Key", "Onyxline_Last_Played_Stage_Key", "tramlex_common_hints_key",
        }.Select(key => $"""["{key}","int","0"]"""),
    ];

    private static readonly string[] Integers = ["-2147483648", "-1", "0", "1", "7", "240", "1000000", "2147483647"];

    /// <summary>
    /// Static fields are set in the order they stand, so this must follow Integers, and Texts must
    /// follow both this and Shapes.
    /// </summary>
    private static readonly string[] WideIntegers = [.. Integers, "-9223372036854775808", "253402300799", "9223372036854775807"];

    /// <summary>
    /// Spoil parses these without a catch, so each has to be valid JSON.
    /// </summary>
    private static readonly string[] Shapes = ["null", "[]", "{}", "[null]", "\"x\"", "true", "1e99", """{"0":null}"""];

    private static readonly string[] Texts =
        [.. WideIntegers, .. Shapes, "", ",,|", "-5 x|2147483647 y|9 z", "Glimbo:1,99:1", "01/01/0001 00:00:00", "12/31/9999 23:59:59"];

    public void Strike()
    {
        // A journal that a cut kill left is damaged now and then too; its entries are not rewritten, only cut or spoilt.
        var journaled = folder.Read(SavedFiles.JournalName) != null && random.OneIn(3);
        var file = journaled ? SavedFiles.JournalName : random.Pick(PlayerPrefs.FileName, AdvancedPlayerPrefs.FileName);
        if (folder.Read(file) is not { Length: > 0 } bytes)
            return;
        var at = random.Next(bytes.Length);
        // A journal is cut or gets noise, with even chances; a preference file meets each of these
        // once in twelve and the rewrite ten times in twelve.
        switch (journaled ? random.Next(2) : random.Next(12))
        {
            case 0:
                journal.Note($"cut {file} at {at}");
                folder.Write(file, bytes[..at]);
                break;
            case 1:
                journal.Note($"noise in {file} at {at}");
                // The length is drawn below what is left, so it can be zero and the last byte
                // stays: with 10 bytes and a start at 7, at most bytes 7 and 8 change.
                random.NextBytes(bytes.AsSpan(at, random.Next(bytes.Length - at)));
                folder.Write(file, bytes);
                break;
            default:
                Rewrite(PlayerPrefs.FileName, "\n", SpoilLine, RareEntries.Where(_ => random.OneIn(4)));
                Rewrite(AdvancedPlayerPrefs.FileName, " ; ", SpoilEntry, []);
                break;
        }
    }

    private void Rewrite(string file, string separator, Func<string, string> spoil, IEnumerable<string> added)
    {
        var entries = Encoding.UTF8.GetString(folder.Read(file) ?? []).Split(separator, StringSplitOptions.RemoveEmptyEntries);
        // Runs only once, inside the Join below; a second pass would draw afresh and give other
        // entries. Added entries are always spoilt, existing ones one time in four.
        var spoilt = entries.Select(entry => random.OneIn(4) ? spoil(entry) : entry).Concat(added.Select(spoil));
        folder.Write(file, Encoding.UTF8.GetBytes(string.Join(separator, spoilt)));
        journal.Note($"absurd values in {file}");
    }

    private string SpoilLine(string line)
    {
        if (Parse(line) is not JsonArray { Count: 3 } entry)
            return line;
        // The new value is stored as a JSON string even for an int: ["k","int","0"] can become
        // ["k","int","-1"].
        entry[2] = $"{entry[1]}" == "int" ? random.Pick(Integers) : SpoilText($"{entry[2]}");
        return entry.ToJsonString();
    }

    private string SpoilEntry(string entry)
    {
        if (entry.Split(" : ") is not [var key, _, var type])
            return entry;
        var value = random.Pick(type switch { "System.Int32" => Integers, "System.Int64" => WideIntegers, _ => Texts });
        // Colons inside the value are escaped, as the colon also parts the fields: 00:00 is
        // written 00\:00.
        return $"{key} : {value.Replace(":", @"\:")} : {type}";
    }

    /// <summary>
    /// Only objects and arrays are spoilt from within, four times in five; other text, a bare
    /// number included, is replaced outright.
    /// </summary>
    private string SpoilText(string text) =>
        Parse(text) is { } json and not JsonValue && !random.OneIn(5) ? Spoil(json)?.ToJsonString() ?? "" : random.Pick(Texts);

    // Mostly numbers and indices, since one wrong shape makes the whole record unreadable.
    private JsonNode? Spoil(JsonNode? json) => json switch
    {
        _ when random.OneIn(60) => JsonNode.Parse(random.Pick(Shapes)),
        JsonArray items => new JsonArray([.. items.Select(Spoil)]),
        JsonObject members => new JsonObject(members
            .Select(it => KeyValuePair.Create(int.TryParse(it.Key, out _) ? Sometimes(it.Key) : it.Key, Spoil(it.Value)))
            .DistinctBy(it => it.Key)),
        _ when json?.GetValueKind() == JsonValueKind.Number => JsonNode.Parse(Sometimes(json.ToJsonString())),
        _ => json?.DeepClone(),
    };

    /// <summary>
    /// Serves numbers and numeric member names alike; Spoil parses the result again, so Integers
    /// may hold only valid JSON numbers.
    /// </summary>
    private string Sometimes(string number) => random.OneIn(3) ? random.Pick(Integers) : number;

    /// <summary>
    /// Null means either that the text is no JSON or that it is the literal null; callers treat
    /// both alike.
    /// </summary>
    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
