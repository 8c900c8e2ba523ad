namespace Dravik.Tools.Fuzz;

/// <summary>A board to play, as its puzzle writes it, and where it comes from.</summary>
internal sealed record Layout(string Origin, string Text)
{
    public override string ToString() => $"{Origin} {Text}";
}
