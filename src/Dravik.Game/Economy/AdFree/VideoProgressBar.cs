/*
 * Show sets the resting colours, and LightUp builds on it to flash the newest video's segment.
 * Segments are made on the first Show, one per video up to six, so FlashOut before that has
 * nothing to animate. Filled maps a video count onto them for both.
 */
namespace Dravik.Game.Economy;

/// <summary>A segment for each video that ad-free time takes. Beyond a handful, one segment stands for several videos.</summary>
public sealed class VideoProgressBar : Component
{
    public static readonly Color ProgressBarEmptyColor = ColorUtil.HexToColor("#b1d4e0");
    public static readonly Color ProgressBarFillColor = ColorUtil.HexToColor("#ffaf00");
    public static readonly Color ProgressBarLightUpColor = ColorUtil.HexToColor("#ffe320");

    private const int MostSegments = 6;
    private const float FadeSeconds = 0.2f;

    private readonly List<Image> segments = [];

    public IReadOnlyList<Image> Segments => segments;

    private static int Goal => DravikInterstitialsPrivilegeManager.Instance.mVideoThreshold;

    public static VideoProgressBar Create(float width, float height) =>
        new Node("mProgressBar").Sized(width, height).Attach(new VideoProgressBar());

    public void Show(int videos)
    {
        if (segments.Count == 0)
            AddSegments(Math.Min(Goal, MostSegments));
        for (var i = 0; i < segments.Count; i++)
        {
            // A flash still running would go on to overwrite the colour set here.
            segments[i].KillTweens();
            segments[i].Color = i < Filled(videos) ? ProgressBarFillColor : ProgressBarEmptyColor;
        }
    }

    /// <summary>Flashes the segment that this video has filled.</summary>
    public void LightUp(int videos)
    {
        Show(videos - 1);
        // With a goal of 10 on six segments, the first video fills 1 * 6 / 10 = 0 of them, and the
        // index below would be -1.
        if (Filled(videos) == 0)
            return;
        var segment = segments[Filled(videos) - 1];
        segment.Sequence()
            .Then(segment.TweenColor(ProgressBarLightUpColor, FadeSeconds))
            .Pause(0.2f)
            .Then(segment.TweenColor(ProgressBarFillColor, FadeSeconds));
    }

    /// <summary>Flashes every segment, and fades them away.</summary>
    public void FlashOut()
    {
        foreach (var segment in segments)
        {
            segment.Sequence()
                .Then(segment.TweenColor(ProgressBarLightUpColor, FadeSeconds))
                .Then(segment.TweenAlpha(0, FadeSeconds));
        }
    }

    /// <summary>
    /// Rounds down, so the last segment waits for the goal: of 10 videos, 9 fill five segments and
    /// 10 fill six. The goal is at least 1, and the long product cannot overflow.
    /// </summary>
    private int Filled(int videos) => (int)((long)Math.Clamp(videos, 0, Goal) * segments.Count / Goal);

    private void AddSegments(int count)
    {
        var gap = Node.Height / 5;
        // One gap is added because n segments have n - 1 gaps: a width of 250 with gaps of 5.2
        // gives three segments about 79.9 each.
        var width = (Node.Width + gap) / count - gap;
        for (var i = 0; i < count; i++)
        {
            var name = i == 0 ? "mFirstProgressBar" : i < count - 1 ? "mMiddleProgressBar" : "mEndProgressBar";
            segments.Add(Node.Add(Kit.Box(name, Color.White, width, Node.Height, Node.Height * 0.3f).Left(i * (width + gap))));
        }
    }
}
