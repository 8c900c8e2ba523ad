using System.Text.Json.Serialization;
using TaskEvent;

namespace Dravik.Game.Economy;

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true, WriteIndented = true, NewLine = "\n")]
[JsonSerializable(typeof(DailyChallengeLevelConfigList))]
[JsonSerializable(typeof(LuckDrawRewardCoinsConfig))]
[JsonSerializable(typeof(TaskLocalDataModel))]
internal sealed partial class EconomyJson : JsonSerializerContext;
