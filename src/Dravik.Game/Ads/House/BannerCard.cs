namespace Dravik.Game.Ads;

internal static class BannerCard
{
    public static Node Build(Action tapped) => new Node(nameof(BannerCard)) { Persistent = true }.Sized(320, 50).Bottom(0);
}
