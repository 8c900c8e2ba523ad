using System.Text;
using System.Text.Json;

namespace Dravik.Game.Parking;

/// <summary>The packed levels: a JSON record on six lines for each, every line enciphered on its own.</summary>
public sealed class ParkingLevelFiles(IContent content, DravikDataMap s_DataMap)
{
    public const int s_PuzzleDataCountEachFile = 2400;
    public const int FileCount = 11;
    public const int LevelCount = FileCount * s_PuzzleDataCountEachFile;

    private const int LinesPerRecord = 6;

    private readonly byte[]?[] puzzleAssetList = new byte[]?[FileCount];

    public ParkingLevelFiles(IContent content) : this(content, DravikDataMap.Load(content)) { }

    public static string FileName(int slot) => $"Puzzles/mazelot_puzzles_secret_{slot + 1}.txt";

    /// <summary>The text of a file that holds these levels.</summary>
    public string Pack(IEnumerable<DravikPuzzleModel> levels) => string.Concat(
        from level in levels
        from line in (JsonSerializer.Serialize(level, PuzzleJson.Default.DravikPuzzleModel) + ",").Split('\n')
        select AESCrytography.AESEncrypt(line, s_DataMap.DravikMapData) + "\n");

    /// <summary>Loads the first file and warms the cipher up. It may run on a worker while levels are being read.</summary>
    public void ReadAhead()
    {
        try
        {
            Read(0);
        }
        catch (InvalidDataException)
        {
            // Whoever asks for the level is told.
        }
    }

    /// <exception cref="InvalidDataException">The level is missing or damaged.</exception>
    public DravikPuzzleModel Read(int globalIndex)
    {
        if (globalIndex is < 0 or >= LevelCount)
            throw new InvalidDataException("There is no such level.");
        var (slot, record) = Math.DivRem(globalIndex, s_PuzzleDataCountEachFile);
        ReadOnlySpan<byte> rest = puzzleAssetList[slot] ??=
            content.Read(FileName(slot)) ?? throw new InvalidDataException(FileName(slot) + " is missing.");
        for (var line = 0; line < record * LinesPerRecord; line++)
            TakeLine(ref rest);

        var json = new StringBuilder();
        for (var line = 0; line < LinesPerRecord; line++)
            json.Append(AESCrytography.AESDecrypt(Encoding.UTF8.GetString(TakeLine(ref rest)), s_DataMap.DravikMapData));
        try
        {
            return JsonSerializer.Deserialize(json.ToString().TrimEnd().TrimEnd(','), PuzzleJson.Default.DravikPuzzleModel)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{FileName(slot)} has no whole record {record}. {error.Message}", error);
        }
    }

    private static ReadOnlySpan<byte> TakeLine(ref ReadOnlySpan<byte> rest)
    {
        var end = rest.IndexOf((byte)'\n');
        var line = end < 0 ? rest : rest[..end];
        rest = end < 0 ? [] : rest[(end + 1)..];
        return line;
    }
}
