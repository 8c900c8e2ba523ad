namespace Dravik.Game.Ads;

/// <summary>A short tour of the four puzzles. It closes itself and pays when its countdown ends.</summary>
public sealed class RewardedCard : HouseCard
{
    public const int Seconds = 5;

    internal static HouseCard Build() => Frame(nameof(RewardedCard)).Attach(new RewardedCard());

    protected override void Start() => this.After(Seconds, () => End(watchedToTheEnd: true)).Unscaled();
}
