using Dravik.Game.Economy;
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>
/// What the level-passed view and the daily clearance view share. The constructor builds the template, so a builder returns
/// the new view's node. A subclass starts one routine made of <see cref="FillChestBar"/> and then either
/// <see cref="OfferNext"/> or <see cref="OfferChest"/>.
/// </summary>
public abstract class ClearanceView : WindowViewController
{
    // Set by the opener before the first frame.
    public GameSelectionController? GameSelection;
    public int GameGlobalIndex;
    public Action<bool>? NextGameAction;
    public int HintsUsed;
    public int StartCoin;
    public string from = "";

    private const float ButtonY = -190;

    private readonly Image backdrop = Kit.Cover("backdrop", Theme.Dim.WithAlpha(0)).Blocking();
    private readonly Celebration banner;
    private readonly bool isDaily;

    protected ClearanceView(string title, bool isDaily)
    {
        this.isDaily = isDaily;
        banner = new Celebration(title);
        nextGameBtnContent.isDailyPuzzle = isDaily;
        Kit.View().Holding(backdrop, banner, Chest, nextGameBtn, openChestBtn).Attach(this);
    }

    public ClearanceChest Chest { get; } = new();

    public DravikNextButton nextGameBtnContent { get; } = DravikNextButton.Create().At(0, ButtonY).Inactive();

    public SlabButton nextGameBtn => nextGameBtnContent.Button;

    public SlabButton openChestBtn { get; } = Kit.Button("openChestBtn", "OPEN", Theme.Reward, 220, 64).At(0, ButtonY).Inactive();

    protected static int Coins => InstanceHolder.CoinManager.Coins;

    protected string? GameName => GameSelection?.GameName();

    private string PlayType => isDaily ? "daily_puzzle" : "main_game";

    public override bool IsOpaque() => false;

    /// <summary>Closes the view and runs the game's next step, once.</summary>
    public void ProcceedToNextGame(bool skipAdsShow)
    {
        if (IsDestroyed)
            return;
        WindowManagerV2.Close(Node);
        NextGameAction?.Invoke(skipAdsShow);
        DravikSoundPlayer.StopBGM(true);
        DidProceed();
        TramlexBehaviorEventsHelper.LogClickOpenChestPage(GameName, "click_next_level", PlayType);
    }

    protected virtual void DidProceed() { }

    /// <summary>Runs when the luck draw that this view opened has drawn its prize.</summary>
    protected virtual void DidDrawPrize() { }

    protected override void Start()
    {
        backdrop.TweenAlpha(0.9f, 0.25f);
        nextGameBtn.Clicked += onNextGameClicked;
        openChestBtn.Clicked += onOpenChestBtnClicked;
        DravikSoundPlayer.PlayBGM();
        TramlexBehaviorEventsHelper.LogDidFinishGame(GameName, GameGlobalIndex, HintsUsed, PlayType, StartCoin - Coins, Coins);
    }

    /// <summary>Lets the celebration play, brings in the bar and moves it; 2.65 s in all.</summary>
    protected IEnumerable<Wait> FillChestBar(float value, float tweenSeconds)
    {
        yield return Wait.Seconds(2);
        banner.Rise();
        yield return Wait.Seconds(0.1);
        Chest.ShowBar();
        yield return Wait.Seconds(0.25);
        Chest.chestPogress.TweenValue(value, tweenSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(0.3);
    }

    protected IEnumerable<Wait> OfferNext(double afterSeconds = 0.5)
    {
        yield return Wait.Seconds(afterSeconds);
        nextGameBtn.PopUp();
        nextGameBtn.LoopSheen();
    }

    /// <summary>Brings the full chest forward, and ends as the button to the luck draw appears.</summary>
    protected IEnumerable<Wait> OfferChest(double shakeSeconds)
    {
        yield return Wait.For(Chest.ComeForward());
        yield return Wait.Seconds(shakeSeconds);
        openChestBtn.PopUp();
        openChestBtn.LoopSheen();
    }

    private void onNextGameClicked()
    {
        DravikSoundPlayer.PlayButtonClick();
        ProcceedToNextGame(false);
    }

    // As a screen: the draw covers everything, so nothing below it needs drawing.
    private void onOpenChestBtnClicked()
    {
        var draw = WindowManagerV2.ShowScreen<DravikLuckDrawView>(DravikLuckDrawView.ViewName);
        (draw.isDailyPuzzle, draw.PrizeDrawn) = (isDaily, DidDrawPrize);
    }
}
