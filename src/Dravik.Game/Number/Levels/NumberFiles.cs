/*
 * Turns content texts into NumPuzzleDataConfig lists. Stage files are decrypted with the data
 * map's key before parsing, while technique files are read as plain JSON. Both go through Read,
 * which turns a null text into the same exception type that FromJson raises for bad JSON.
 */
namespace Dravik.Game.Number;

/// <summary>The packed stage and technique files. A missing or damaged one raises <see cref="InvalidDataException"/>.</summary>
public static class NumberFiles
{
    public const string Folder = "jsondata/";
    public const int Techniques = 4;

    /// <summary>
    /// Arguments count from 0 and names from 1, so chapter 0, stage 9 gives "num_puzzle_1_10".
    /// NumPuzzleGameDataManager also uses the name as its cache key.
    /// </summary>
    public static string StageName(int chapter, int stage) => $"num_puzzle_{chapter + 1}_{stage + 1}";

    public static NumPuzzleDataConfig ReadStage(IContent content, NumbersPuzzleDataMap key, int chapter, int stage) =>
        NumPuzzleDataConfig.FromJson(
            AESCrytography.AESDecrypt(Read(content, StageName(chapter, stage)), key.NumbersPuzzleMapData));

    public static NumPuzzleDataConfig ReadPlain(IContent content, string name) =>
        NumPuzzleDataConfig.FromJson(Read(content, name));

    /// <summary>The states of a technique, each of which follows from the one before by one slide.</summary>
    public static IReadOnlyList<int[]> ReadTechnique(IContent content, int tipsID)
    {
        var config = ReadPlain(content, $"numpuzzleTips/num_puzzle_tips_{tipsID}");
        // Board throws on an empty list, so a technique has at least one state.
        List<int[]> states = [config.Board(0)];
        while (states.Count < config.puzzles.Count)
        {
            var next = config.Board(states.Count);
            if (NumberRules.MoveBetween(states[^1], next) is null)
                throw new InvalidDataException($"State {states.Count + 1} does not follow from the one before by one slide.");
            states.Add(next);
        }
        return states;
    }

    private static string Read(IContent content, string name) =>
        content.ReadText(Folder + name) ?? throw new InvalidDataException($"The file {Folder}{name} is missing.");
}
