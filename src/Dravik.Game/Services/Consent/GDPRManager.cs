namespace Morvath.GDPR;

public sealed record GDPRModel(string? privacy_url);

/// <summary>Asks the player for consent to the privacy policy.</summary>
public sealed class GDPRManager
{
    public Node? gdprInstance { get; private set; }

    public void Show(string? privacyUrl, Action? OnConfirm, Action? OnCancel)
    {
        // An earlier dialog could never be closed once this one has taken its place.
        Dismiss();
        gdprInstance = Template.At(GDPRDialog.TemplateName).Instantiate(Run.Current.Root, GDPRDialog.TemplateName);
        var dialog = gdprInstance.Require<GDPRDialog>();
        dialog.PrivacyLink.Clicked += () => Links.Open(privacyUrl);
        dialog.ConfirmBtn.Clicked += () => Answer(OnConfirm);
        dialog.CancelBtn.Clicked += () => Answer(OnCancel);
    }

    public void Dismiss()
    {
        gdprInstance?.Destroy();
        gdprInstance = null;
    }

    private void Answer(Action? answer)
    {
        Dismiss();
        answer?.Invoke();
    }
}
