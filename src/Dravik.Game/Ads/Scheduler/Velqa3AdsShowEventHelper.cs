namespace Dravik.Game.Ads;

/// <summary>An attachment point for a logger of the networks' events.</summary>
public sealed class Velqa3AdsShowEventHelper : Singleton<Velqa3AdsShowEventHelper>
{
    public Action<string, string, string>? EventLogger { get; set; }
}
