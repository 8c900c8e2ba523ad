/*
 * Holds one store's stage records and converts them to and from JSON. Stage queries and
 * DidFinishGame go through GetStageProgress and work on the record it returns. Changes stay in
 * memory until a caller stores the result of ToJson.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dravik.Game.Hub;

/// <summary>The stage records of one store.</summary>
public sealed class GameProgress
{
    private const int StarsPerClear = 3;

    /// <summary>By stage index; a stage that was never touched has no entry.</summary>
    public Dictionary<int, StageProgress> StageProgresses { get; set; } = [];

    /// <summary>Reads a stored text; null when it is not a progress record.</summary>
    public static GameProgress? FromJson(string text)
    {
        try
        {
            var progress = JsonSerializer.Deserialize(text, ProgressJson.Default.GameProgress);
            // The nullable option makes a null dictionary throw, but does not check the values
            // inside it, so an entry like "3": null is caught here. The text "null" gives a null
            // progress and is refused as well.
            return progress?.StageProgresses.Values.All(stage => stage is not null) == true ? progress : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, ProgressJson.Default.GameProgress);

    /// <summary>
    /// Adds an empty record when the stage has none, so even a query can change the dictionary and
    /// the next saved text. Do not call it while enumerating StageProgresses.
    /// </summary>
    public StageProgress GetStageProgress(int stage)
    {
        if (!StageProgresses.TryGetValue(stage, out var record))
            StageProgresses[stage] = record = new StageProgress();
        return record;
    }

    public int PlayedGameCountInStage(int stage) => GetStageProgress(stage).PlayedGameCount();

    public GameCompleteState GameState(int stage, int game) => GetStageProgress(stage).GameState(game);

    public void DidFinishGame(int stage, int game) => GetStageProgress(stage).DidFinishGame(game, StarsPerClear);
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GameProgress))]
internal sealed partial class ProgressJson : JsonSerializerContext;
