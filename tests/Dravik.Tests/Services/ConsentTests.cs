/*
 * Shows the consent dialog, follows its privacy link and then answers it, checking that the link
 * keeps it open and that an answer is given once.
 */
using Dravik.Headless;
using Morvath.GDPR;

namespace Dravik.Tests.Services;

public class ConsentTests
{
    [Theory]
    [InlineData("ConfirmBtn", "yes")]
    [InlineData("CancelBtn", "no")]
    public void The_link_leaves_the_dialog_open_and_an_answer_closes_it_first(string button, string answer)
    {
        using var game = TestGame.Empty();
        var answers = new List<(string, bool StillOpen)>();
        var consent = new GDPRManager();
        consent.Show(null, null, null);
        consent.Show("https://town.example/privacy", () => Note("yes"), () => Note("no"));

        game.Tap("PrivacyLink");
        game.Tap("PrivacyLink");
        // Two taps on the same spot must still give a single answer.
        game.TapAt(game.Find(button).WorldRect.Centre, times: 2);

        Assert.Equal(["/privacy", "/privacy"], game.Platform.OpenedUrls.Select(url => url.AbsolutePath));
        Assert.Equal([(answer, false)], answers);

        // Looks for the dialog from inside the callback, so false proves it had closed before the
        // answer was passed on.
        void Note(string given) => answers.Add((given, game.Shows(GDPRDialog.TemplateName)));
    }
}
