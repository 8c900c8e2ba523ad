namespace Dravik.Game.Fill;

/// <summary>A dialog whose panel grows in while the screen dims, and shrinks away before the view closes.</summary>
public abstract class GrowingDialog : Component
{
    private const float Seconds = 0.2f;

    private bool isClosing;

    protected GrowingDialog(string title, float height)
    {
        Frame = Kit.Dialog(title, ModuleArt.Tone, height);
        Frame.Backdrop.Color = Color.Clear;
        Frame.Panel.Scaled(0);
        Frame.Root.Attach(this);
    }

    protected DialogFrame Frame { get; }

    protected override void Start()
    {
        Frame.Backdrop.TweenAlpha(0.8f, Seconds);
        Frame.Panel.TweenScale(1, Seconds);
    }

    /// <summary>Only the first call counts.</summary>
    protected void Dismiss(Action? beforeClosing = null)
    {
        if (isClosing)
            return;
        isClosing = true;
        QXSoundManager.Instance.PlayClickSuccess();
        Frame.Panel.InputEnabled = false;
        Frame.Backdrop.TweenAlpha(0, Seconds);
        Frame.Panel.TweenScale(0, Seconds).OnComplete(() =>
        {
            beforeClosing?.Invoke();
            // Not the top view: a video that pays at once has opened its reward above this one by now.
            WindowManagerV2.Close(Node);
        });
    }
}
