/*
 * Turns the JSON text of a level into two checked grids of cells, and back again. Read deciphers a
 * level's text and hands it to Parse, which checks the board's size, converts each [kind,
 * rotation, colour] triple and compares the two grids. What Parse rejects surfaces as
 * InvalidDataException, the one type that LoadPlumberGameData catches and logs.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dravik.Game.Pipe;

/// <summary>A decoded level: the start position and the solution, cell by cell from the bottom-left corner.</summary>
public sealed record PlumbergameConfig(IReadOnlyList<ItemCongfig> data, IReadOnlyList<ItemCongfig> successData, int widthNum)
{
    /// <summary>
    /// Matches the keys of GameAreaDic in PlumbergameDataManager, 5 to 9. A wider range without a
    /// new key there would let a level load and then make getGameAreaSize throw.
    /// </summary>
    public const int MinWidth = 5, MaxWidth = 9;

    /// <summary>
    /// Derived, since Parse takes only square boards. ToJson writes it out so that its text passes
    /// the same check again.
    /// </summary>
    public int heightNum => widthNum;

    /// <exception cref="InvalidDataException">The file is missing, does not decipher or holds no level.</exception>
    public static PlumbergameConfig Read(IContent content, PlumberGamelevel address, PlumberDataMap key) =>
        Parse(AESCrytography.AESDecrypt(content.ReadText(address.ResourcePath), key.PlumberMapData)
            ?? throw new InvalidDataException("The file is missing."));

    /// <exception cref="InvalidDataException">The text holds no level.</exception>
    public static PlumbergameConfig Parse(string json)
    {
        var file = Deserialize(json);
        // Runs before the cells are counted, because the expected count is the square of the
        // width. A 6 x 7 board is refused here.
        if (file.widthNum is < MinWidth or > MaxWidth || file.heightNum != file.widthNum)
            throw new InvalidDataException($"A board of {file.widthNum} x {file.heightNum} cells is not supported.");
        var start = Cells(file.data, nameof(data), file.widthNum);
        var solution = Cells(file.successData, nameof(successData), file.widthNum);
        // Compares kinds cell by cell and ignores rotation and colour. A hint turns a tile from
        // its own rotation to the solution's, which only makes sense if both hold the same kind at
        // that index.
        if (!start.Select(cell => cell.RoadsId).SequenceEqual(solution.Select(cell => cell.RoadsId)))
            throw new InvalidDataException("The start position and the solution hold different tiles.");
        return new(start, solution, file.widthNum);
    }

    public string ToJson() => JsonSerializer.Serialize(
        new PlumberGameJsonConfig(Triples(data), Triples(successData), widthNum, heightNum),
        PipeJson.Default.PlumberGameJsonConfig);

    private static PlumberGameJsonConfig Deserialize(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, PipeJson.Default.PlumberGameJsonConfig)
                ?? throw new InvalidDataException("The text holds no level record.");
        }
        catch (JsonException error)
        {
            // A text of just "null" raises no JsonException but deserializes to null, so it is
            // refused above instead.
            throw new InvalidDataException("The text is no level record: " + error.Message, error);
        }
    }

    /// <summary>
    /// A missing array has a null length, which equals nothing, so it fails like a wrong count. A
    /// width of 5 needs exactly 25 triples.
    /// </summary>
    private static ItemCongfig[] Cells(int[]?[]? triples, string name, int width) => triples?.Length == width * width
        ? [.. triples.Select((triple, index) => Cell(triple) ?? throw new InvalidDataException(
            $"Cell {index} of \"{name}\" is no valid [kind, rotation, colour]."))]
        : throw new InvalidDataException($"\"{name}\" does not hold {width * width} cells.");

    // Colour 0 is bare road: a garage of it would pass the win check with no route at its door.
    private static ItemCongfig? Cell(int[]? triple) => triple switch
    {
        [(int)RoadKind.Source or (int)RoadKind.Garage, _, 0, ..] => null,
        [>= 0 and <= (int)RoadKind.DoubleElbow, >= 0 and <= 3, >= 0 and <= ItemCongfig.Colours, ..] =>
            new ItemCongfig((RoadKind)triple[0], triple[1], triple[2]),
        _ => null,
    };

    /// <summary>
    /// Writes the numbers in the order in which Cell reads them.
    /// </summary>
    private static int[][] Triples(IEnumerable<ItemCongfig> cells) =>
        [.. cells.Select(cell => new[] { (int)cell.RoadsId, cell.Rotate, cell.color })];
}

/// <summary>The plain record of a level file.</summary>
internal sealed record PlumberGameJsonConfig(int[]?[]? data, int[]?[]? successData, int widthNum, int heightNum);

[JsonSerializable(typeof(PlumberGameJsonConfig))]
internal sealed partial class PipeJson : JsonSerializerContext;
