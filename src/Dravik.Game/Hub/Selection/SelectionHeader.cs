namespace Dravik.Game.Hub;

/// <summary>A badge over a paper plate with a title, a count of cleared levels and their bar.</summary>
/// <param name="Height">From the top of the screen to where the list may begin.</param>
public sealed record SelectionHeader(Node Node, float Height, Image Badge, Text Title, Text Progress, Slider Bar) : INodeHolder
{
    /// <summary>For the chapter pager, between its two arrows.</summary>
    public static SelectionHeader Large(string name)
    {
        var plate = Kit.Panel(name, 270, 84).Top(86).Node;
        return new SelectionHeader(
            plate,
            190,
            plate.Add(Kit.Picture("currentChapterBadge", sprite: null).Sized(88, 92).Top(-74)),
            plate.Add(Kit.Label("currentChapterName", "", 22, width: 240).At(0, 9)),
            plate.Add(Kit.Label("currentChapterProgress", "", 14, width: 84, align: TextAlign.Right).Right(20, -21)),
            plate.Add(Kit.ProgressBar("bar", 142, 14, Color.White, Theme.PaperShade).Left(20, -21)));
    }

    /// <summary>One line below the top bar, with the badge at its left end.</summary>
    public static SelectionHeader Small(string name, string titleName)
    {
        var plate = Kit.Panel(name, 330, 48).Top(73, 8).Node;
        return new SelectionHeader(
            plate,
            139,
            plate.Add(Kit.Picture("badge", sprite: null).Sized(66, 69).Left(-16, -1)),
            plate.Add(Kit.Label(titleName, "", 22, width: 140, align: TextAlign.Left).Left(60)),
            plate.Add(Kit.Label("progress", "", 13, width: 104).Right(20, 9)),
            plate.Add(Kit.ProgressBar("bar", 104, 12, Color.White, Theme.PaperShade).Right(20, -9)));
    }

    /// <summary>A store may hold more cleared levels than the game has by now.</summary>
    public void Show(string title, int cleared, int total, Sprite? badge, Color tone)
    {
        Title.Value = title;
        Progress.Value = $"{Math.Min(cleared, total)}/{total}";
        Badge.Sprite = badge;
        Badge.Enabled = badge != null;
        Bar.ShowCleared(cleared, total, tone);
    }
}

internal static class ClearedBar
{
    /// <summary>One level of thousands still shows as a dot.</summary>
    public static void ShowCleared(this Slider bar, int cleared, int total, Color tone)
    {
        bar.Value = cleared <= 0 ? 0 : Math.Max(0.08f, (float)cleared / Math.Max(1, total));
        bar.Fill.Require<Image>().Color = tone;
    }
}
