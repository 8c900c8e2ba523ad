using System.CommandLine;
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Tools.Levels;

namespace Dravik.Tools.Economy;

public sealed class DailyLevelSet : ILevelSet
{
    public string Name => "daily";

    public void Generate(ContentFolder content, int seed, ParseResult options) =>
        content.Write(DailyChallengeLevelConfigList.Path + ".json", new DailyChallengesConfigBuilder(seed).Build().ToJson() + "\n");

    public Verdict Verify(IContent content) => new(DailyChallengeLevelConfigList.Load(content).configlist.Count, []);
}
