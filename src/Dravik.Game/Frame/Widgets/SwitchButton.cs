/*
 * Keeps one on/off state and shows it by knob position and background fill. Start and
 * ConfigSwitcher set both at once, while a click goes through SwitchStatus, which tweens them and
 * raises StatusUpdateEvent.
 */
namespace Dravik.Game.Frame;

public delegate void SwitchButtonStatusUpdate(bool isOn);

/// <summary>An on/off switch whose knob slides while the on-background fills.</summary>
public sealed class SwitchButton : Component, IPointerClickHandler
{
    public required Image m_BackgroundImageOn;
    public required Image m_ToggleImage;

    public event SwitchButtonStatusUpdate? StatusUpdateEvent;

    public bool m_IsOn { get; private set; }

    /// <summary>
    /// Reads m_IsOn, so set that first: with widths 100 and 40 the knob rests at 30 when on and -30
    /// when off.
    /// </summary>
    private float KnobX => (Node.Width - m_ToggleImage.Node.Width) / (m_IsOn ? 2 : -2);

    /// <summary>Shows a state at once, without raising the event.</summary>
    public void ConfigSwitcher(bool isOn)
    {
        m_IsOn = isOn;
        // A slide still running would move the knob away from the state set here.
        m_ToggleImage.KillTweens();
        m_BackgroundImageOn.KillTweens();
        m_BackgroundImageOn.FillAmount = isOn ? 1 : 0;
        m_ToggleImage.Node.X = KnobX;
    }

    public void SwitchStatus(bool isOn, bool animated)
    {
        if (isOn == m_IsOn)
            return;
        m_IsOn = isOn;
        var seconds = animated ? 0.25f : 0;
        m_ToggleImage.TweenX(KnobX, seconds);
        m_BackgroundImageOn.TweenFill(isOn ? 1 : 0, seconds);
        StatusUpdateEvent?.Invoke(isOn);
    }

    public void OnPointerClick(PointerEvent pointer) => SwitchStatus(!m_IsOn, true);

    protected override void Start() => ConfigSwitcher(m_IsOn);
}
