using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dravik.Game.Number;

/// <summary>A list of board strings: the levels of a stage, or the states of a technique.</summary>
public sealed record NumPuzzleDataConfig(List<string> puzzles)
{
    public static NumPuzzleDataConfig Of(IEnumerable<int[]> boards) => new([.. boards.Select(BoardText.Format)]);

    /// <exception cref="InvalidDataException">The text is not such a list.</exception>
    public static NumPuzzleDataConfig FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, NumberJson.Default.NumPuzzleDataConfig) is { puzzles: not null } config
                ? config
                : throw new InvalidDataException("The text holds no list of puzzles.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The text is not a list of puzzles: " + error.Message, error);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, NumberJson.Default.NumPuzzleDataConfig);

    /// <summary>A fresh array of an entry that the game can show.</summary>
    /// <exception cref="InvalidDataException">There is no such entry, or it is no board of 3, 4 or 5 cells a side.</exception>
    public int[] Board(int index)
    {
        var board = BoardText.Parse(
            puzzles.ElementAtOrDefault(index) ?? throw new InvalidDataException($"The list has no entry {index + 1}."));
        return NumberRules.IsWellFormed(board) && NumberRules.Order(board) is >= 3 and <= 5
            ? board
            : throw new InvalidDataException($"\"{puzzles[index]}\" is no 3 × 3, 4 × 4 or 5 × 5 board of tiles counted from 1.");
    }
}

[JsonSourceGenerationOptions(WriteIndented = true, NewLine = "\n")]
[JsonSerializable(typeof(NumPuzzleDataConfig))]
internal sealed partial class NumberJson : JsonSerializerContext;
