using Dravik.Game.Hub;

namespace Dravik.Game.Economy;

/// <summary>The luck draw of a full chest. The prize is owed from the moment it is shown, and a video doubles it.</summary>
public sealed class DravikLuckDrawView : Component
{
    public const string ViewName = "DravikLuckDrawView";

    private const float DoubledFlightDelay = 0.03f;

    /// <summary>The opener is the daily clearance view.</summary>
    public bool isDailyPuzzle;

    /// <summary>Runs once the prize is owed to the player, from which moment the chest counts as opened.</summary>
    public Action? PrizeDrawn;

    public required LuckDrawStrip luckDrawScrollViewRoot;
    public required Node heading;
    public required Node prizeStage;
    public required Node bannerImg;
    public required Image rays;
    public required Particles coinsPartical;
    public required SlabButton m_PlayVideoButton;
    public required SlabButton mCloseBtn;
    public required Image m_Cover;
    public required DravikWatchVideoProcessControl m_WatchVideoControl;

    private OwedCoins? prize;

    [View(ViewName)]
    public static Node Build()
    {
        var root = Kit.View().Holding(Kit.Background("bg", ClearanceArt.Sprite("night_sky")));
        return root.With(new DravikLuckDrawView
        {
            heading = root.Add(new Node("heading").Holding(
                ClearanceArt.Picture("glow").Sized(300).At(0, -150),
                ClearanceArt.Picture("chest_open").At(0, -150),
                Kit.Ribbon("ribbon", "LUCKY DRAW", Theme.Hub.Accent).At(0, 250))),
            rays = root.Add(ClearanceArt.Rays().At(0, 75)),
            luckDrawScrollViewRoot = root.Add(LuckDrawStrip.Create().At(0, 75)),
            coinsPartical = root.Add(ClearanceArt.Coins("coinsPartical").Sized(80, 20).At(0, 60)),
            prizeStage = root.Add(new Node("prize")),
            bannerImg = root.Add(Kit.Ribbon("bannerImg", "YOU WON!", Theme.Alert).At(0, 250)).Node,
            m_PlayVideoButton = root.Add(Kit.Button("m_PlayVideoButton", "DOUBLE IT", Theme.Go, 240, 64, Icon.Video).At(0, -130)),
            mCloseBtn = root.Add(Kit.Button("mCloseBtn", "COLLECT", Theme.Fill.Accent, 170, 48).At(0, -214)),
            m_Cover = root.Add(Kit.Cover("cover", Theme.Ink)),
            m_WatchVideoControl = DravikWatchVideoProcessControl.AddTo(root),
        });
    }

    protected override void Awake()
    {
        bannerImg.Alpha = mCloseBtn.Node.Alpha = 0;
        m_PlayVideoButton.Inactive().Clicked += onPlayVideoClicked;
        mCloseBtn.Inactive().Clicked += onClickCloseBtn;
        m_Cover.Reveal();
        StartRoutine(Draw());
    }

    private IEnumerable<Wait> Draw()
    {
        luckDrawScrollViewRoot.Spin();
        yield return Wait.Seconds(3.7);
        var won = luckDrawScrollViewRoot.UnderPointer.mRewardModel!;
        // The draw uses up one of the day's video rewards. It is counted in the frame that owes the prize, so that both are
        // saved as one however the draw ends.
        var wallet = InstanceHolder.CoinManager;
        prize = wallet.Owed.Add(won.RewardCoins, "get_luckdraw_reward");
        wallet.DidGotReward();
        PrizeDrawn?.Invoke();
        StartRoutine(ShowPrize(won));
        yield return Wait.Seconds(1);
        m_PlayVideoButton.PopUp();
        m_PlayVideoButton.LoopSheen().Delayed(1 / 3f);
        yield return Wait.Seconds(1);
        mCloseBtn.Node.Active = true;
        mCloseBtn.TweenGroupAlpha(1, 0.2f);
    }

    private IEnumerable<Wait> ShowPrize(LuckDrawRewardCoinsModel won)
    {
        var card = Template.At(ListItem.TemplatePath).Instantiate(prizeStage, "getRewardObj").At(0, 75);
        card.Require<ListItem>().Init(won);
        yield return Wait.Seconds(0.1);
        luckDrawScrollViewRoot.TweenGroupAlpha(0, 0.2f);
        heading.TweenGroupAlpha(0, 0.2f);
        bannerImg.TweenGroupAlpha(1, 0.2f);
        DravikSoundPlayer.PlayLuckDrawGetReward();
        card.Sequence()
            .Then(card.TweenScale(0.9f, 0.1f))
            .Then(card.TweenScale(1.8f, 0.16f))
            .Then(card.TweenScale(1.65f, 0.16f))
            .Then(card.TweenScale(1.7f, 0.1f));
        yield return Wait.Seconds(0.2);
        rays.Node.Active = coinsPartical.Node.Active = true;
    }

    private void onClickCloseBtn()
    {
        DravikSoundPlayer.PlayButtonClick();
        Collect(doubled: false);
    }

    private void onPlayVideoClicked() => m_WatchVideoControl.WatchVideoOnTap("luck_draw", () => Collect(doubled: true));

    private void Collect(bool doubled)
    {
        if (prize == null || IsDestroyed)
            return;
        if (doubled)
            prize.Change(int.CreateSaturating(2L * prize.Amount), "double_reward");
        WindowManagerV2.Close(Node);
        var opener = isDailyPuzzle ? DailyPuzzlesClearanceView.ViewName : DravikGameClearance.ViewName;
        WindowManagerV2.GetView(opener)?.Require<ClearanceView>().ProcceedToNextGame(skipAdsShow: doubled);

        // Only the flight needs a counter; a dialog that has opened on top has none.
        var counter = WindowManagerV2.GetTopView()?.View.GetInChildren<CoinIconView>();
        counter?.ShouldUpdateCoinValueAuto = false;
        prize.Pay();
        // After a video the flight waits a moment, so that the screen is back before the coins leave.
        if (doubled)
            DelayInvokeUtils.Instance.DelayInvoke(() => Fly(counter), DoubledFlightDelay);
        else
            Fly(counter);
    }

    private static void Fly(CoinIconView? counter)
    {
        if (counter is not { IsDestroyed: false })
            return;
        counter.IncreaseCoinValueWithAnimation(InstanceHolder.CoinManager.Coins);
        counter.ShouldUpdateCoinValueAuto = true;
    }
}
