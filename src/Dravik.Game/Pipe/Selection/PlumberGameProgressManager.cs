/*
 * Presents the pipe levels to the hub as a single chapter whose stage and game counts come from
 * PlumberGamelevel.StageSizes. Clears are recorded under chapter 0, and StartLevel drops the
 * chapter when it opens a level, so stage and game alone identify one.
 */
using Dravik.Game.Hub;

namespace Dravik.Game.Pipe;

/// <summary>The pipe puzzle as the hub sees it: one chapter of four stages.</summary>
public sealed class PlumberGameProgressManager() : StoredSelectionController(Names)
{
    public const string atlasName = "PlumberGameSelection";

    private const string ConfigName = "PlumberGameSelectionConfig";

    private static readonly SelectionNames Names =
        new("plumber_pipe", GameKind: 1, ConfigName, StoreName: _ => "plumber_game", "Plumber_Game_Last_Played_Stage_Key");

    public static PlumberGameProgressManager Instance => Run.Current.Get<PlumberGameProgressManager>();

    public override int ChapterCount() => 1;

    public override int ChapterStageCount(int chapterIndex) => PlumberGamelevel.StageSizes.Count;

    public override int StageGameCount(int chapterIndex, int stage) => TotalGames(stage);

    /// <summary>
    /// A stage outside the list gets the size of the last stage instead of an exception: with four
    /// stages, both -1 and 4 read index 3.
    /// </summary>
    public int TotalGames(int stage) => PlumberGamelevel.StageSizes[stage >= 0 && stage < ChapterStageCount(0) ? stage : ^1];

    public void DidPlay(int stage, int game) => RecordClear(0, stage, game);

    [Resource(ConfigName)]
    internal static GameSelectionConfigObject BuildConfig() =>
        SelectionConfigs.FromAtlas(atlasName, "PIPES", Theme.Pipe, chapters: 1, PlumberGamelevel.StageSizes.Count) with
        {
            GameSelectionRowViewName = DravikGameSelectionRow.ForwardViewName,
        };

    protected override void StartLevel(int chapter, int stage, int game) => PlumberGameView.Open(new(stage, game));
}
