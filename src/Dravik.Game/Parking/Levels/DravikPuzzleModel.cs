using System.Text.Json.Serialization;

namespace Dravik.Game.Parking;

/// <summary>One level: its start, the position that a shortest solution ends in, and that solution's length.</summary>
public sealed record DravikPuzzleModel(string board = "", string solvedBoard = "", int index = 0, int minMove = 0);

[JsonSourceGenerationOptions(WriteIndented = true, NewLine = "\n", RespectNullableAnnotations = true)]
[JsonSerializable(typeof(DravikPuzzleModel))]
internal sealed partial class PuzzleJson : JsonSerializerContext;
