using Dravik.Game.Services;

namespace Dravik.Game.Fill;

/// <summary>
/// The standalone module's coins: an unsaved mirror of the host user's, apart from the hub's wallet. The host's next report
/// overwrites any change made here.
/// </summary>
public sealed class QXCoinManager : Singleton<QXCoinManager>
{
    public QXCoinManager()
    {
        UpdateCoins();
        VelqaUserInfoCache.Instance.AddCoinsChangedObserver(UpdateCoins);
    }

    public int Coins { get; private set; }

    /// <summary>The count as the messages to the host carry it.</summary>
    public string CoinsMessage => FormattableString.Invariant($$"""{"coins":{{Coins}}}""");

    public void UpdateCoins() => Coins = VelqaUserInfoCache.Instance.currentUser.coins;

    public void IncreaseCoins(int extraCoins) => Coins += extraCoins;

    public void IncreaseCoinsForPlayGame(int extraCoins) => IncreaseCoins(extraCoins);

    public void IncreaseCoinsForWatchVideo(int extraCoins) => IncreaseCoins(extraCoins);

    public void DecreaseCoins(int wasteCoins, string reason) => Coins -= wasteCoins;

    public void DecreaseCoinsForUnlockLevel(int wasteCoins) => DecreaseCoins(wasteCoins, "filling_unlock_level");

    public void DecreaseCoinsForUseHint(int wasteCoins) => DecreaseCoins(wasteCoins, "filling_use_hint");

    public int GameReward(int level, int stage) => 0;
}
