namespace Dravik.Game.Fill;

/// <summary>Reads the packed level file: one enciphered level a line, in playing order.</summary>
public static class QXDataParse
{
    public const string LevelFile = "Data/qx_level";

    /// <summary>A damaged line is reported and stays in the list as null, so that the others keep their numbers.</summary>
    public static List<QXMapData?> ReadLevels(IContent content, QXDataMap key, Action<string> report)
    {
        var levels = new List<QXMapData?>();
        var text = content.ReadText(LevelFile);
        if (text == null)
            report($"The fill level file {LevelFile} is missing.");
        foreach (var line in text?.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [])
        {
            try
            {
                levels.Add(QXMapData.BuildMap(ParseStringByLine(line, key)!));
            }
            catch (InvalidDataException error)
            {
                levels.Add(null);
                report($"Fill level {levels.Count} in {LevelFile} is damaged. {error.Message}");
            }
        }
        return levels;
    }

    public static string? ParseStringByLine(string? lineString, QXDataMap key) =>
        string.IsNullOrEmpty(lineString) ? null : AESCrytography.AESDecrypt(lineString, key.QXMapData);

    public static void CryptTest() { }
}
