using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dravik.Game.Parking;

/// <summary>The one record in which early versions kept all parking progress. Any part of it may be missing.</summary>
internal sealed record DravikGameProgress(List<DravikChapterProgress?>? chaptersProgress, int latestPlayedChapterIndex)
{
    /// <summary>Null when the text is not such a record.</summary>
    public static DravikGameProgress? FromJson(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, LegacyProgressJson.Default.DravikGameProgress);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public DravikChapterProgress? Chapter(int chapter) => chaptersProgress?.ElementAtOrDefault(chapter);
}

internal sealed record DravikChapterProgress(List<DravikStageProgress?>? stagesProgress, int latestPlayStageIndex);

internal sealed record DravikStageProgress(List<int>? gameStars, int latestPlayedGameIndex);

[JsonSerializable(typeof(DravikGameProgress))]
internal sealed partial class LegacyProgressJson : JsonSerializerContext;
