using System.CommandLine;
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Game.Pipe;
using Dravik.Tools.Levels;

namespace Dravik.Tools.Pipe;

public sealed class PipeLevelSet : ILevelSet
{
    public string Name => "pipe";

    public void Generate(ContentFolder content, int seed, ParseResult options)
    {
        var key = PlumberDataMap.Load(content);
        var shapes = new HashSet<string>();
        Write(PlumberGamelevel.Tutorial, PipeGenerator.Tutorial());
        foreach (var (index, address) in PlumberGamelevel.All.Index())
        {
            var generator = new PipeGenerator(PipeRecipe.For(index + 1), new Random(unchecked(seed * 1000 + index)));
            var level = generator.Make();
            while (!shapes.Add(PipeLevelCheck.Shape(level)) || PipeLevelCheck.Faults(address, level).Any())
                level = generator.Make();
            Write(address, level);
        }

        void Write(PlumberGamelevel address, PlumbergameConfig level) =>
            content.Write(address.ResourcePath + ".txt", AESCrytography.AESEncrypt(level.ToJson(), key.PlumberMapData) + "\n");
    }

    public Verdict Verify(IContent content)
    {
        var key = PlumberDataMap.Load(content);
        var levels = new List<PlumbergameConfig>();
        var faults = new List<string>();
        foreach (var address in PlumberGamelevel.All.Prepend(PlumberGamelevel.Tutorial))
        {
            try
            {
                levels.Add(PlumbergameConfig.Read(content, address, key));
                faults.AddRange(PipeLevelCheck.Faults(address, levels[^1]).Select(fault => $"{address.ResourcePath}: {fault}"));
            }
            catch (InvalidDataException error)
            {
                faults.Add($"{address.ResourcePath}: {error.Message}");
            }
        }
        if (levels.Count == PlumberGamelevel.StageSizes.Sum() + 1)
            faults.AddRange(PipeLevelCheck.SeriesFaults(levels[1..]));
        return new Verdict(levels.Count, faults);
    }
}
