using Dravik.Game.Services;

namespace Dravik.Game.Play;

/// <summary>The yellow button with the bulb, and the two ways in which it draws the eye.</summary>
public sealed class HintButton(SlabButton button, Image light, FlowLightController m_FlowLight) : Component
{
    private const float SweepSeconds = 0.6f;
    private const float BlinkSeconds = 0.15f;

    private Routine? m_HintLightingCoroutine;

    public SlabButton Button => button;

    /// <summary>Hints are free and unlimited, so the label and the badge never change.</summary>
    public static HintButton Create()
    {
        var hint = Build("hintButton", "MAX", fontSize: 12, width: 96);
        hint.Button.Face.Node.Add(Kit.Picture("vipIcon", "Atlas/Hint/unlimited").TopRight(-7, -9));
        return hint;
    }

    /// <summary>The same button for a puzzle that has techniques in place of hints.</summary>
    public static HintButton CreateForTips(string name = "tipBtn") => Build(name, "TIPS", fontSize: 16, width: 112);

    /// <summary>Sweeps and blinks at the configured interval. By default there is none, and the button stays still.</summary>
    public void ShowHintLightingAnimation() => Restart(Glow());

    public void ShineOnce() => Restart(Shine());

    private static HintButton Build(string name, string label, float fontSize, float width)
    {
        var button = Kit.Button(name, label, Theme.Reward, width, BottomRow.ControlHeight, Icon.Hint);
        button.Label!.Named("content").FontSize = fontSize;
        var light = button.Face.Node.Add(Kit.Picture("light", Sprite.At("Atlas/Hint/light"), Color.White.WithAlpha(0)));
        light.Stretched(-9, -9, -9, -9);
        var flow = button.Node.Attach(new FlowLightController { mat = button.Face, mStopFlowLight = true });
        return button.Node.Attach(new HintButton(button, light, flow));
    }

    private void Restart(IEnumerable<Wait> steps)
    {
        m_HintLightingCoroutine?.Stop();
        m_FlowLight.StopFlow();
        light.KillTweens();
        light.Alpha = 0;
        m_HintLightingCoroutine = StartRoutine(steps);
    }

    private IEnumerable<Wait> Glow()
    {
        yield return Wait.NextFrame;
        var pause = VelqaConfigCache.Instance.config.misc_config?.show_hint_time ?? 0;
        while (pause >= 1)
        {
            yield return Wait.For(Sweep());
            for (var step = 1; step <= 4; step++)
            {
                light.TweenAlpha(step % 2, BlinkSeconds);
                yield return Wait.Seconds(BlinkSeconds);
            }
            EventLogger.Instance.LogEvent("show_user_hint", "", "");
            yield return Wait.Seconds(pause);
        }
    }

    private IEnumerable<Wait> Shine()
    {
        yield return Wait.Seconds(SweepSeconds);
        yield return Wait.For(Sweep());
    }

    private IEnumerable<Wait> Sweep()
    {
        m_FlowLight.RestartFlow();
        yield return Wait.Seconds(SweepSeconds);
        m_FlowLight.StopFlow();
    }
}
