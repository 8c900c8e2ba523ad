/*
 * Supplies the layout, the live figures and the ad event handlers of the two ad test screens. A
 * scene calls Layout once and hands the labels to its component; from then on Update refreshes the
 * frame rate, the sizes and the message. The handlers do not touch the screen: they end in
 * Received, which writes a log line named after the handler. The message is kept with the run, not
 * in a field of the screen.
 */
using System.Runtime.CompilerServices;
using Dravik.Game.Ads;

namespace Dravik.Game.Services;

public sealed record AdTestRequest(IReadOnlyDictionary<string, string> Extras);

/// <summary>What the two ad test screens share. They make no ads, so their ad buttons are greyed out.</summary>
public abstract class AdTestScreen : Component
{
    /// <summary>
    /// The share of the way that the average moves towards the newest frame time; a smaller share
    /// gives a steadier but slower figure.
    /// </summary>
    private const double Smoothing = 0.1;

    public required Text m_Fps;
    public required Text m_Sizes;
    public required Text m_Output;

    private double deltaTime = Time.UnscaledDeltaTime;
    private double lastFrameTime;
    private int shownFps;
    /// <summary>
    /// Starts as 0 by 0, so the first Update with a real window size fills the label.
    /// </summary>
    private (int Width, int Height) shownSize;

    /// <summary>A line that both screens show.</summary>
    public static string outputMessage
    {
        get => Run.Current.Get<Output>().Message;
        set => Run.Current.Get<Output>().Message = value;
    }

    public AdTestRequest CreateAdRequest() => new(new Dictionary<string, string> { ["color_bg"] = "9B30FF" });

    public void HandleAdLoaded() => Received();
    public void HandleFailedToReceiveAd(string message) => Failed(message);
    public void HandleAdOpened() => Received();
    public void HandleAdClosed() => Received();
    public void HandleAdLeftApplication() => Received();
    public void HandleInterstitialLoaded() => Received();
    public void HandleInterstitialFailedToLoad(string message) => Failed(message);
    public void HandleInterstitialOpened() => Received();
    public void HandleInterstitialClosed() => Received();
    public void HandleInterstitialLeftApplication() => Received();
    public void HandleRewardedAdLoaded() => Received();
    public void HandleRewardedAdFailedToLoad(string message) => Failed(message);
    public void HandleRewardedAdOpening() => Received();
    public void HandleRewardedAdFailedToShow(string message) => Failed(message);
    public void HandleRewardedAdClosed() => Received();
    /// <summary>
    /// A reward of 10 coins logs "HandleRewardedAdRewarded event received for 10 coins".
    /// </summary>
    public void HandleRewardedAdRewarded(AdReward reward) => Received($" for {reward.Amount} {reward.Type}");

    /// <summary>Lays a screen out, and gives the labels that its component fills.</summary>
    protected static (Text Fps, Text Sizes, Text Output) Layout(Node screen, string title, string[] adButtons, string otherScene)
    {
        screen.Add(Kit.Pill("titleBar", "title", title, 250).TopLeft(14, 19));
        var fps = screen.Add(Kit.Pill("fpsBar", "fps", "", 112).TopRight(14, 19)).Label;
        // Adding 2 before the division rounds the rows up. A row takes 52 plus a gap of 12, and
        // the last gap is taken off again: 15 buttons give 5 rows and 308, 9 give 3 rows and 180.
        var gridHeight = (adButtons.Length + 2) / 3 * 64 - 12;
        var panel = screen.Add(Kit.Panel("adPanel", 386, gridHeight + 70).Top(76)).Node;
        panel.Add(Kit.Sentence("note", "These ad calls are switched off.", 350, 22, 15).Top(14));
        var grid = panel.Add(new Node("adButtons").Sized(358, gridHeight).Top(46));
        grid.Attach(new GridLayout { CellSize = new(114, 52), Spacing = new(8, 12), Columns = 3 });
        foreach (var label in adButtons)
        {
            // The label keeps its line break, while the node's name gets a space in its place.
            var button = grid.Add(Kit.Button(label.ReplaceLineEndings(" "), label, Theme.Hub.Accent, 114, 52));
            button.Interactable = false;
            (button.Label!.FontSize, button.Label.Node.SizeDelta) = (13, new Vector2(100, 40));
            (button.Label.Color, button.Label.Shadow) = (Theme.Ink, Color.Clear);
        }
        // The panel above starts at 76 and is gridHeight + 70 high, so it ends at gridHeight +
        // 146; this leaves a gap of 20.
        var facts = screen.Add(Kit.Panel("facts", 386, 112).Top(gridHeight + 166)).Node;
        var sizes = facts.Add(Kit.Sentence("sizes", "", 186, 88, 15).Left(22));
        sizes.Align = TextAlign.Left;
        var leave = screen.Add(Kit.Button("sceneButton", "To\n" + otherScene, Theme.Go, 200, 68).Bottom(56));
        (leave.Label!.FontSize, leave.Label.Node.SizeDelta) = (19, new Vector2(180, 56));
        leave.Clicked += () => Scenes.Load(otherScene);
        return (fps, sizes, facts.Add(Kit.Sentence("output", "", 150, 88, 14).Right(16)));
    }

    /// <summary>
    /// Set one frame back, so the first Update measures about a frame and not a time since 0.
    /// </summary>
    protected override void Start() => lastFrameTime = Time.RealSeconds - deltaTime;

    protected override void Update()
    {
        var now = Time.RealSeconds;
        // With an average of 0.020 s, a frame of 0.030 s moves it to 0.021 s, which shows as 48
        // fps.
        deltaTime += (now - lastFrameTime - deltaTime) * Smoothing;
        lastFrameTime = now;
        var fps = (int)Math.Round(1 / deltaTime);
        // The text is made anew only when the rounded figure changes, not at every frame.
        if (fps != shownFps)
            (shownFps, m_Fps.Value) = (fps, $"{fps} fps");
        if (shownSize != (Screen.Width, Screen.Height))
            ShowSizes();
        m_Output.Value = outputMessage;
    }

    /// <summary>
    /// The compiler fills in the name of the calling method, so renaming a handler changes its log
    /// line.
    /// </summary>
    private static void Received(string detail = "", [CallerMemberName] string handler = "") =>
        Log.Info($"{handler} event received{detail}");

    /// <summary>
    /// Hands the name on explicitly; left out, the log line would say "Failed" instead of the
    /// handler.
    /// </summary>
    private static void Failed(string message, [CallerMemberName] string handler = "") =>
        Received(" with message: " + message, handler);

    // The window is the only display that the game knows: the canvas in units, then the window and the canvas in pixels.
    private void ShowSizes()
    {
        // Remembered first, so Update does not come back here until the window changes again.
        shownSize = (Screen.Width, Screen.Height);
        var (canvas, drawn) = (Screen.Size, Screen.Size * Screen.Scale);
        m_Sizes.Value = $"""
            Screen {Screen.Width}-{Screen.Height}
            ScreenRs {canvas.X:0}-{canvas.Y:0}
            DisplayS {Screen.Width}-{Screen.Height}
            DisplayR {drawn.X:0}-{drawn.Y:0}
            """;
    }

    private sealed class Output
    {
        public string Message { get; set; } = "";
    }
}
