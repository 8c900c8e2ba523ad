using System.Globalization;

namespace Dravik.Game.Economy;

/// <summary>
/// Coins that the player has earned but that a dialog or an animation has yet to hand over. The ledger shares a file with
/// the balance, so an entry and its payment are saved as one: it is paid exactly once, at the latest when the game quits or,
/// after a crash, when it starts again.
/// </summary>
public sealed class CoinLedger(UserCoinManager wallet) : Component
{
    private const string Key = "ZRV_Coin_kOwedCoinsKey";

    private readonly List<OwedCoins> entries = [];

    protected override void Awake()
    {
        var saved = AdvancedPlayerPrefs.HasKey(Key) ? AdvancedPlayerPrefs.GetValue(Key, "") : "";
        foreach (var entry in saved.Split('|'))
        {
            if (entry.Split(' ', 2) is [var text, var reason] && int.TryParse(text, CultureInfo.InvariantCulture, out var amount))
                entries.Add(new OwedCoins(this, amount, reason));
        }
        PayAll();
    }

    protected override void OnQuit() => PayAll();

    public OwedCoins Add(int amount, string reason)
    {
        entries.Add(new OwedCoins(this, amount, reason));
        Save();
        return entries[^1];
    }

    internal void Save()
    {
        AdvancedPlayerPrefs.Save(Key, string.Join('|', entries.Select(entry => $"{entry.Amount} {entry.Reason}")));
        AdvancedPlayerPrefs.Flush();
    }

    internal bool Pay(OwedCoins entry, Action<int, string>? credit = null)
    {
        if (!entries.Remove(entry))
            return false;
        Save();
        (credit ?? wallet.IncreaseCoins)(entry.Amount, entry.Reason);
        return true;
    }

    private void PayAll()
    {
        while (entries is [var entry, ..])
            Pay(entry);
    }
}

/// <summary>One entry of the <see cref="CoinLedger"/>.</summary>
public sealed class OwedCoins
{
    private readonly CoinLedger ledger;

    internal OwedCoins(CoinLedger ledger, int amount, string reason) => (this.ledger, Amount, Reason) = (ledger, amount, reason);

    public int Amount { get; private set; }

    public string Reason { get; private set; }

    /// <summary>Changes what is owed, as when a video has doubled it.</summary>
    public void Change(int amount, string reason)
    {
        (Amount, Reason) = (amount, reason);
        ledger.Save();
    }

    /// <summary>Credits the coins, by default straight to the wallet; false when they are paid already.</summary>
    public bool Pay(Action<int, string>? credit = null) => ledger.Pay(this, credit);
}
