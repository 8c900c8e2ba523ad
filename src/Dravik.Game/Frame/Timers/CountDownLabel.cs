/*
 * Recomputes the time left from a fixed end moment in each Update, and rewrites the label only
 * when the whole second changes. Setting LastTimeInSeconds starts it.
 */
namespace Velqa.Utils;

/// <summary>Shows on its node's label how long it is until a moment of the calendar clock.</summary>
public sealed class CountDownLabel : Component
{
    public Action? DoWhenCountFinish;

    private DateTime? end;
    private long shown = -1;

    public bool Paused { get; set; }

    public long LastTimeInSeconds
    {
        // Rounds up, so 0.2 seconds left still reads 1, and 0 appears only once the end is
        // reached.
        get => end is { } moment ? Math.Max(0, (long)Math.Ceiling((moment - Time.UtcNow).TotalSeconds)) : 0;
        set => (end, shown) = (Time.UtcNow.AddSeconds(value), -1);
    }

    protected override void Update()
    {
        if (end == null || Paused || LastTimeInSeconds == shown)
            return;
        shown = LastTimeInSeconds;
        Node.Get<Text>()?.Value = (shown < 3600 ? "" : $"{shown / 3600:D2}:") + $"{shown / 60 % 60:D2}:{shown % 60:D2}";
        if (shown > 0)
            return;
        // Cleared before the callback, so that the callback can set a new time and keep it.
        end = null;
        DoWhenCountFinish?.Invoke();
    }
}
