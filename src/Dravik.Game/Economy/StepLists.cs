namespace Dravik.Game.Economy;

internal static class StepLists
{
    /// <summary>Steps beyond the end of a list of rewards, targets or puzzles take its last entry.</summary>
    public static T AtOrLast<T>(this IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];
}
