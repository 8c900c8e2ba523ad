namespace Dravik.Game.Ads;

/// <summary>A poster of the four puzzles that can be closed at once.</summary>
public sealed class InterstitialCard : HouseCard
{
    internal static HouseCard Build() => Frame(nameof(InterstitialCard)).Attach(new InterstitialCard());
}
