using System.Globalization;

namespace Dravik.Game.Number;

/// <summary>A board as text: "1-5-2-4-0-3-7-8-6".</summary>
public static class BoardText
{
    public static string Format(int[] board) => string.Join('-', board);

    /// <exception cref="InvalidDataException">A part is not a number.</exception>
    public static int[] Parse(string text) =>
        Array.ConvertAll(text.Split('-'), part => int.TryParse(part, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new InvalidDataException($"\"{text}\" is not a list of numbers joined by \"-\"."));
}
