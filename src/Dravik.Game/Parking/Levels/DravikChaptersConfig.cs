/*
 * Reads the YAML chapter table that says how many stages a chapter has and how many games are in
 * each stage. Load returns only a table with at least one chapter and no null rows, and it turns
 * parse errors into InvalidDataException, so callers have one failure to handle.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Dravik.Game.Parking;

/// <summary>
/// No naming convention is set on the deserializer, so these property names must equal the keys in
/// the table.
/// </summary>
public sealed class DravikChapterBaseInfo
{
    public string name { get; set; } = "";

    public int stages_count { get; set; }

    public int game_count_in_each_stage { get; set; }
}

/// <summary>The chapter table: how the packed levels are divided.</summary>
public sealed class DravikChaptersConfig
{
    private const string ResourcePath = "Puzzles/dravik_game_selection";

    public List<DravikChapterBaseInfo> chapters { get; set; } = [];

    /// <exception cref="InvalidDataException">The table is missing or does not parse.</exception>
    public static DravikChaptersConfig Load(IContent content)
    {
        try
        {
            // Missing text is read as an empty document, which deserializes to null and ends in
            // the exception below.
            var text = content.ReadText(ResourcePath) ?? "";
            var table = new DeserializerBuilder().Build().Deserialize<DravikChaptersConfig?>(text);
            return table is { chapters.Count: > 0 } && table.chapters.TrueForAll(row => row != null)
                ? table
                : throw new InvalidDataException(ResourcePath + " is missing or has no chapters.");
        }
        catch (YamlException error)
        {
            throw new InvalidDataException($"{ResourcePath} does not parse: {error.Message}", error);
        }
    }
}
