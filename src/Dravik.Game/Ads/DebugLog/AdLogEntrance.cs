using VelqaUnityAdsHelper;

namespace Dravik.Game.Ads;

/// <summary>A hidden spot: a rapid series of taps on its node opens the ad debug view.</summary>
public sealed class AdLogEntrance : Component, IPointerClickHandler
{
    private const int TapsNeeded = 10;
    private const double LongestGap = 0.5;

    private int taps;
    private double lastTap;

    bool IPointerHandler.ShowsHand => false;

    public void OnPointerClick(PointerEvent pointer)
    {
        taps = Time.RealSeconds - lastTap > LongestGap ? 1 : taps + 1;
        lastTap = Time.RealSeconds;
        if (taps == TapsNeeded)
            DebugEventLogController.ShowDebugView();
    }
}
