namespace Dravik.Game.Hub;

/// <summary>The look of one puzzle's selection screens.</summary>
public sealed class GameSelectionConfigObject
{
    public required string Name { get; init; }

    public static GameSelectionConfigObject Load(string name) => new() { Name = name };
}
