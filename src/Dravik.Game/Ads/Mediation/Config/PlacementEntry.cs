using System.Globalization;
using VelqaVideoAds;

namespace Dravik.Game.Ads;

/// <summary>
/// One configured placement, "network#id#cap". Videos read it leniently and interstitials strictly;
/// both pass over what they cannot read.
/// </summary>
internal sealed record PlacementEntry(VelqaVideoAdType Network, string Id, int Cap)
{
    public static PlacementEntry? ForVideo(string? text)
    {
        var parts = (text ?? "").Split('#');
        return Read(parts[0], parts.ElementAtOrDefault(1) ?? "", parts.ElementAtOrDefault(2) ?? "1", ignoreCase: true);
    }

    public static PlacementEntry? ForInterstitial(string? text) =>
        text?.Split('#') is [var name, { Length: > 0 } id, var cap]
        && Read(name == "bytedance" ? "bytedance_union" : name, id, cap, ignoreCase: false) is { Cap: >= 1 } entry
            ? entry
            : null;

    /// <summary>The 1-based position of the first match, or -1.</summary>
    public static int Order<T>(List<T>? entries, Predicate<T> match) =>
        entries?.FindIndex(match) is int at and >= 0 ? at + 1 : -1;

    private static PlacementEntry? Read(string name, string id, string capText, bool ignoreCase)
    {
        if (!int.TryParse(capText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var cap))
            return null;
        if (name == "facebook")
            return new(VelqaVideoAdType.fb_an, id, cap);

        // Not Enum.TryParse, which would also take numbers and comma lists.
        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return Enum.GetValues<VelqaVideoAdType>()
            .Where(network => network != VelqaVideoAdType.count && name.Equals(network.ToString(), comparison))
            .Select(network => new PlacementEntry(network, id, cap))
            .FirstOrDefault();
    }
}
