/*
 * Awake fills the list once, so an index keeps its prize however often it is asked for; entries
 * share the prize models instead of copying them.
 */
namespace Dravik.Game.Economy;

/// <summary>The entries of one luck draw's strip, each drawn at random from the first six prizes.</summary>
public sealed class DataSourceMgr : Component
{
    private const int mTotalDataCount = 10000;
    private const int PrizesInPlay = 6;

    private readonly List<LuckDrawRewardCoinsModel> mItemDataList = new(mTotalDataCount);

    public static DataSourceMgr? Get => Scenes.Find<DataSourceMgr>();

    public int TotalItemCount => mItemDataList.Count;

    /// <summary>
    /// Null for an index outside the list, which is empty until Awake.
    /// </summary>
    public LuckDrawRewardCoinsModel? GetItemDataByIndex(int index) => mItemDataList.ElementAtOrDefault(index);

    protected override void Awake()
    {
        var (prizes, random) = (LuckDrawRewardCoinsItemController.Instance.RewardCoinsDataList, Run.Current.Random);
        for (var i = 0; i < mTotalDataCount; i++)
            mItemDataList.Add(prizes[random.Next(Math.Min(PrizesInPlay, prizes.Count))]);
    }
}
