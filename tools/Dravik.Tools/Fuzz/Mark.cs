namespace Dravik.Tools.Fuzz;

/// <summary>The worst of one measure so far, and where it was seen.</summary>
internal sealed record Mark(float Value, string Text)
{
    /// <summary>The greater, and the first of two equal ones, so that the worst does not depend on the order of the boards.</summary>
    public static Mark? Max(Mark? first, Mark? second) => second != null && (first == null || second.Value > first.Value)
        ? second
        : first;

    public Mark At(string place) => this with { Text = $"{place}: {Text}" };
}
