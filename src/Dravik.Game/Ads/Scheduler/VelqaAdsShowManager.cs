/*
 * Chooses the ad for each moment of the game. A public method names a place, TakeStyle reads that
 * place's style from the rotation and moves the turn on, and handleAdDisplay shows it and later
 * calls the completion. Big win ads skip that last step and return a bool at once. The
 * configuration is loaded when first needed and again when the config cache reports a reload.
 */
using Dravik.Game.Services;
using static Dravik.Game.Ads.VelqaAdDisplayDefine;

namespace Dravik.Game.Ads;

/// <summary>Shows, at a named moment of the game, the kind of ad whose turn it is there.</summary>
public sealed partial class VelqaAdsShowManager : Singleton<VelqaAdsShowManager>
{
    private readonly AdRotation rotation = new();
    /// <summary>
    /// Null until a section has been found. While it is null, the rotation works from its saved
    /// lists.
    /// </summary>
    private VelqaAdDisplayConfig? displayConfig;

    public VelqaAdsShowManager() => VelqaConfigCache.Instance.AddConfigReLoadedObserver(() =>
    {
        // Cleared first, because EnsureConfig returns early while a configuration is held. If the
        // reloaded one has no section, the field stays null and the saved lists remain in use.
        displayConfig = null;
        EnsureConfig();
    });

    public void ShowAdAfterReward(string showPlace, OnAdCompletion? completion) => Show(AfterReward, showPlace, completion);

    public void ShowAdAfterGameOver(string showPlace, OnAdCompletion? completion) => Show(AfterGameOver, showPlace, completion);

    public void ShowAdAfterUpgrade(string showPlace, OnAdCompletion? completion) => Show(AfterUpgrade, showPlace, completion);

    public void ShowAdAfterClearDailyPuzzle(string showPlace, OnAdCompletion? completion) =>
        Show(ClearDailyPuzzle, showPlace, completion);

    public void ShowAdWhenCollectBonus(string showPlace, OnAdCompletion? completion) =>
        Show(IdleBonusDisplay, showPlace, completion);

    public void ShowAdAfterFinishStage(string showPlace, int stage, OnAdCompletion? completion)
    {
        var place = PlaceOfStage(stage);
        Log.Info($"ad show manager will show ad at stage {stage}, use ad place {place}");
        Show(place, showPlace, completion);
    }

    public bool ShowBigWinAd(int reward, string showPlace, string chestStyle)
    {
        // The turn is used up before the style is checked, so an unsuitable style does not block
        // the place for good.
        var style = TakeStyle(BigWin);
        return VelqaNativeAdStyle.isBigWinStyleValid(style)
            && VelqaNativeAdHelper.Instance.ShowBigWinAds(reward, showPlace, style, chestStyle);
    }

    public bool ShowFillingGameBigWinAd(int reward, string showPlace, string chestStyle)
    {
        var style = TakeStyle(FillBigWin);
        Log.Info("ad show manager should show filling big win " + style);
        if (!VelqaNativeAdStyle.isBigWinStyleValid(style))
            return false;
        Log.Info("ad show manager will show filling big win " + style);
        return VelqaNativeAdHelper.Instance.ShowBigWinAds(reward, showPlace, style, chestStyle);
    }

    /// <summary>Empty for a place without ads.</summary>
    public string NextAdStyleAtPlace(string place)
    {
        // Loading may rebuild the lists, so it must come before the style is read.
        EnsureConfig();
        return rotation.StyleAt(place);
    }

    public void DidTryToShowAdAtPlace(string place) => rotation.Advance(place);

    private void Show(string place, string showPlace, OnAdCompletion? completion)
    {
        // Stored before the display starts, because a display that finds no ad completes within
        // the call.
        currentAdCompletion = completion;
        handleAdDisplay(new(TakeStyle(place), place, showPlace));
    }

    // A style has had its turn even when it finds nothing to show.
    private string TakeStyle(string place)
    {
        // Read before the turn moves on; the other way round would return the following style and
        // skip the current one.
        var style = NextAdStyleAtPlace(place);
        DidTryToShowAdAtPlace(place);
        return style;
    }

    // A malformed range matches no stage but keeps its number, so the later ones keep their places.
    private string PlaceOfStage(int stage)
    {
        // Both ends count, so "11-30" holds 11 and 30. Anything but exactly two integers around
        // one dash fails.
        bool Holds(string range) => range.Split('-') is [var from, var to]
            && int.TryParse(from, out var first) && int.TryParse(to, out var last) && first <= stage && stage <= last;

        // The ranges are read from displayConfig here, before TakeStyle would have loaded it.
        EnsureConfig();
        // With "1-10,11-30", stage 12 gives index 1 and so stage_period_2. If ranges overlap, the
        // first match wins.
        var period = Array.FindIndex(displayConfig?.stage_periods?.Split(',') ?? [], Holds);
        // A stage outside the ranges, or a configuration without ranges, uses stage_period_1.
        return period < 0 ? StagePeriod1 : StagePeriod + (period + 1);
    }

    private void EnsureConfig()
    {
        // Without a section the method returns and tries again on the next call.
        if (displayConfig != null || VelqaConfigCache.Instance.config.ads_display_config is not { } section)
            return;
        displayConfig = section;
        rotation.Rebuild(section);
    }
}
