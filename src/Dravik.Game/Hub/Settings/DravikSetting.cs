/*
 * Builds and runs the settings screen, with a music row, a sound row and a feedback row that is
 * active only if a feedback page is configured. Start puts the saved state into the switches and
 * then connects the handlers. Each switch handler writes its flag to DravikSoundPlayer and logs
 * the new state, while the two buttons play a click before they act.
 */
using Dravik.Game.Ads;
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>The music and sound switches, and the way to the feedback page if there is one.</summary>
public sealed class DravikSetting : Component
{
    public const string ViewName = "DravikSetting";

    private const float FirstRowTop = 54;
    private const float RowPitch = 76;

    public required Button m_BackButton;
    public required Button m_FeedbackItem;
    public required SwitchButton m_BGMItem;
    public required SwitchButton m_SoundItem;

    [View(ViewName)]
    internal static Node Build()
    {
        var screen = TownScenery.Screen();
        screen.Add(DravikLogo.Build());
        var hasFeedback = !string.IsNullOrEmpty(AppLinks.Current.feedback_page);
        // The panel grows with its rows: 54 + 3 * 76 + 10 = 292 high with feedback, 216 without.
        var panel = screen.Add(Kit.Panel("panel", 350, RowTop(hasFeedback ? 3 : 2) + 10).At(0, -180)).Node;
        panel.Add(Kit.Ribbon("ribbon", "SETTINGS", Theme.Hub.Accent, 210, 52).Top(-26)).Node.Attach(new AdLogEntrance());
        var feedback = Kit.Tappable(
            "feedbackButton", Row("feedback", "Feedback").Holding(Kit.Picture("arrow", Icon.Next, Theme.Ink).Right(20)));
        // Without a page the row is still built but inactive, because m_FeedbackItem is required
        // and Start subscribes to it.
        feedback.Node.Active = hasFeedback;
        return screen.With(new DravikSetting
        {
            m_BackButton = screen.Add(Kit.BackButton(Theme.Hub.Accent)),
            m_BGMItem = panel.Add(Row("music", "Music").Top(RowTop(0))).Add(Kit.Switch("musicSwitch").Right(10)),
            m_SoundItem = panel.Add(Row("sound", "Sound").Top(RowTop(1))).Add(Kit.Switch("soundSwitch").Right(10)),
            m_FeedbackItem = panel.Add(feedback.Top(RowTop(2))),
        });
    }

    protected override void Start()
    {
        m_BackButton.Clicked += GoBack;
        m_FeedbackItem.Clicked += OpenFeedback;
        m_BGMItem.ConfigSwitcher(DravikSoundPlayer.CanPlayBGM);
        m_SoundItem.ConfigSwitcher(DravikSoundPlayer.CanPlaySound);
        // Subscribed after ConfigSwitcher has set the first state, so opening the page cannot run
        // the handlers, restart the music or log a switch that nobody touched.
        m_BGMItem.StatusUpdateEvent += SwitchMusic;
        m_SoundItem.StatusUpdateEvent += SwitchSound;
    }

    /// <summary>
    /// Rows count from 0 and their tops lie at 54, 130 and 206.
    /// </summary>
    private static float RowTop(int row) => FirstRowTop + row * RowPitch;

    /// <summary>
    /// The icon name serves twice, as the start of the node's name and as the sprite's name in the
    /// Setting atlas.
    /// </summary>
    private static Node Row(string icon, string title) =>
        Kit.Box(icon + "Row", Theme.PaperShade, 310, 66, 18).Node.Holding(
            Kit.Picture("icon", "Atlas/Setting/" + icon).Left(11),
            Kit.Label("title", title, 20, width: 140, align: TextAlign.Left).Left(68));

    private static void SwitchMusic(bool isOn)
    {
        // Stored before the music starts or stops, so that both calls already see the new setting.
        DravikSoundPlayer.CanPlayBGM = isOn;
        if (isOn)
            DravikSoundPlayer.PlayBGM();
        else
            DravikSoundPlayer.StopBGM(fade: true);
        TramlexBehaviorEventsHelper.LogClickSettingPage(isOn ? "background_music_on" : "background_music_off");
    }

    /// <summary>
    /// Unlike the music switch, this one only stores the flag and starts or stops nothing.
    /// </summary>
    private static void SwitchSound(bool isOn)
    {
        DravikSoundPlayer.CanPlaySound = isOn;
        TramlexBehaviorEventsHelper.LogClickSettingPage(isOn ? "sound_on" : "sound_off");
    }

    private static void OpenFeedback()
    {
        DravikSoundPlayer.PlayButtonClick();
        AppLinks.OpenFeedbackPage();
        TramlexBehaviorEventsHelper.LogClickSettingPage("feedback");
    }

    private void GoBack()
    {
        DravikSoundPlayer.PlayButtonClick();
        WindowManagerV2.Close(Node);
        TramlexBehaviorEventsHelper.LogBackToHome("click_setting_page_return", "unknown", "unknown");
    }
}
