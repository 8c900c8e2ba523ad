namespace Dravik.Engine;

/// <summary>Named clips, one playing at a time. A clip sets its start pose and returns its tween. Disabling pauses it.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Func<Tween>> clips = [];
    private readonly Dictionary<string, string> triggers = [];
    private string? defaultClip;
    private Tween? playing;

    /// <summary>The clip that starts whenever the node becomes active.</summary>
    public Animator WithDefault(string name, Func<Tween> clip)
    {
        defaultClip = name;
        return WithClip(name, clip);
    }

    public Animator WithClip(string name, Func<Tween> clip, string? trigger = null)
    {
        clips[name] = clip;
        if (trigger != null)
            triggers[trigger] = name;
        return this;
    }

    /// <summary>From the clip's start.</summary>
    public void Play(string name)
    {
        playing?.Kill();
        playing = clips[name]();
        playing.Paused = !IsActiveAndEnabled;
    }

    public void SetTrigger(string trigger) => Play(triggers[trigger]);

    protected internal override void OnEnable()
    {
        if (playing != null)
            playing.Paused = false;
        else if (defaultClip != null)
            Play(defaultClip);
    }

    protected internal override void OnDisable()
    {
        playing?.Paused = true;
        if (Node.ActiveInHierarchy)
            return;
        playing?.Kill();
        playing = null;
    }
}
