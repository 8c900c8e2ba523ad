/*
 * Writes the number puzzle's level files and checks them. Generate walks every chapter and stage
 * in order with one seeded generator and hands each stage's boards to WriteStage, which turns them
 * into JSON, encrypts that and stores one text file per stage. Verify leaves the judging to
 * NumberLevelCheck.
 */
using System.CommandLine;
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Game.Number;
using Dravik.Tools.Levels;

namespace Dravik.Tools.Number;

public sealed class NumberLevelSet : ILevelSet
{
    public string Name => "number";

    public void Generate(ContentFolder content, int seed, ParseResult options)
    {
        var generator = new NumberLevelGenerator(seed);
        for (var chapter = 0; chapter < NumPuzzleLevelConfig.Chapters; chapter++)
        {
            for (var stage = 0; stage < NumPuzzleLevelConfig.StagesPerChapter; stage++)
                WriteStage(content, chapter, stage, generator.Stage(chapter, stage));
        }
    }

    public Verdict Verify(IContent content) => new NumberLevelCheck(content).Run();

    public static void WriteStage(ContentFolder content, int chapter, int stage, IEnumerable<int[]> boards)
    {
        // A fresh folder has no key yet; its files are meant for the game, so they take the shipped one.
        var key = NumbersPuzzleDataMap.Load(content).NumbersPuzzleMapData is { Length: > 0 } own
            ? own
            : NumbersPuzzleDataMap.Load(ContentFolder.Shipped).NumbersPuzzleMapData;
        // The newline is added after encryption, so it is not part of the cipher text.
        content.Write(
            $"{NumberFiles.Folder}{NumberFiles.StageName(chapter, stage)}.txt",
            AESCrytography.AESEncrypt(NumPuzzleDataConfig.Of(boards).ToJson(), key) + "\n");
    }
}
