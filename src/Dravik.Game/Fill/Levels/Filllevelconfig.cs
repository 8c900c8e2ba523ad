namespace Dravik.Game.Fill;

/// <summary>One fill puzzle of the daily table.</summary>
public sealed record Filllevelconfig
{
    public int stage { get; init; }
    public int game { get; init; }
}
