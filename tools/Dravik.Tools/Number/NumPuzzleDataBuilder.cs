using System.CommandLine;
using Dravik.Engine;
using Dravik.Game.Number;
using static Dravik.Game.Number.NumPuzzleLevelConfig;

namespace Dravik.Tools.Number;

/// <summary>Splits one plain list of 5 × 5 boards into the ten stages of the last chapter, still as plain JSON.</summary>
public sealed class NumPuzzleDataBuilder : IToolCommand
{
    private const string Source = "num_puzzle_5_5_1";

    public Command Create()
    {
        var content = new ContentOption();
        var command = new Command("split-number", $"Splits {NumberFiles.Folder}{Source} into ten plain stage files") { content };
        command.SetAction(result =>
        {
            try
            {
                Split(content.Folder(result));
                return 0;
            }
            catch (InvalidDataException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    /// <exception cref="InvalidDataException">The list is missing, damaged or too short; nothing is written then.</exception>
    public static void Split(ContentFolder content)
    {
        var source = NumberFiles.ReadPlain(content, Source);
        var boards = Enumerable.Range(0, StagesPerChapter * LevelsPerStage).Select(source.Board).ToArray();
        foreach (var (stage, levels) in boards.Chunk(LevelsPerStage).Index())
        {
            var file = $"{NumberFiles.Folder}{NumberFiles.StageName(Chapters - 1, stage)}.json";
            content.Write(file, NumPuzzleDataConfig.Of(levels).ToJson() + "\n");
        }
    }
}
