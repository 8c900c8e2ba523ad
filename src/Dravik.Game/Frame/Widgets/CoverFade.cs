namespace Dravik.Game.Frame;

public static class CoverFade
{
    /// <summary>Hides a view behind its cover for one frame, and then fades the cover away.</summary>
    public static void Reveal(this Image cover)
    {
        cover.KillTweens();
        cover.Alpha = 1;
        cover.Node.BringToFront();
        cover.TweenAlpha(0, 0.25f).Delayed(Time.UnscaledDeltaTime);
    }
}
