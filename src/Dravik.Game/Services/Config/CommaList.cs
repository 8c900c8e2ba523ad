using System.Globalization;

namespace Dravik.Game.Services;

public static class CommaList
{
    /// <summary>The whole numbers of a text such as "2,4,6". A piece that is no number is dropped.</summary>
    public static IEnumerable<int> Numbers(string? text)
    {
        foreach (var piece in text?.Split(',') ?? [])
        {
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                yield return number;
        }
    }
}
