/*
 * Drives WindowManagerV2 through stacks of screens, dialogs and pop-ups, and checks visibility,
 * input and the order of view callbacks. The views come from the two builders at the end, which
 * the catalog finds in this assembly by their View names. Both attach a Listener, which writes
 * each callback it overrides into a list held by the current run, and the tests read that list
 * back through Heard. Whether a Listener is opaque decides if the view beneath is hidden or only
 * loses input.
 */
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Headless;

namespace Dravik.Tests.Frame;

public sealed class ViewStackTests : IDisposable
{
    private readonly TestGame game =
        TestGame.Empty(new GameOptions().With(run => run.Set(new Catalog(typeof(ViewStackTests).Assembly))));

    /// <summary>
    /// Listeners write and tests read through this property, so the run must hand back the same
    /// list on each call.
    /// </summary>
    private static List<string> Heard => Run.Current.Get<List<string>>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_screen_hides_what_it_covers_and_a_dialog_only_keeps_the_pointer_from_it()
    {
        var (home, play) = (Open("Home"), Open("Play"));
        WindowManagerV2.ShowDialog<Listener>("Ask");
        Assert.Equal((false, true, false), (home.Visible, play.Visible, play.InputEnabled));
        Assert.True(game.CanTap(game.Find("closeButton")), "A dialog is above even the raised parts of the screen.");

        WindowManagerV2.CloseView();
        // Closing the dialog uncovers Play, which is opaque, so Home has to stay hidden until Play
        // closes too.
        Assert.False(home.Visible);
        WindowManagerV2.CloseView();
        Assert.True(home is { Visible: true, InputEnabled: true });
        // The order matters: a view hears that it is covered, then that it disappears, before the
        // new one appears. Play stays visible under the dialog, so it gets neither "disappears"
        // nor a second "appears".
        Assert.Equal(
            [
                "Home appears", "Home covered", "Home disappears", "Play appears", "Play covered", "Ask appears",
                "Ask closes", "Play uncovered by Ask", "Play closes", "Home uncovered by Play", "Home appears",
            ],
            Heard);
    }

    [Fact]
    public void Closing_down_to_a_view_tells_the_others_only_that_they_close()
    {
        Array.ForEach(["Home", "Play", "Play"], name => Open(name));
        // An unknown name gives null and leaves the stack as it was: Home at 0 and Play at 1 and
        // 2. The index returned is that of the topmost match.
        Assert.Null(WindowManagerV2.ShowView("Nothing", 10, true));
        Assert.Equal(2, WindowManagerV2.GetViewIndex("Play"));
        Heard.Clear();
        // The first two calls change nothing, since Play is already on top and the other name is
        // not in the stack. The third closes both Plays, and the lower one is not told that it was
        // uncovered on the way.
        WindowManagerV2.CloseToView("Play");
        WindowManagerV2.CloseToView("Nothing");
        WindowManagerV2.CloseToView("Home");
        Assert.Equal(["Play closes", "Play closes", "Home uncovered by Play", "Home appears"], Heard);
    }

    [Fact]
    public void Input_returns_when_two_pop_ups_close_in_one_frame()
    {
        Open("Home");
        WindowManagerV2.ShowPopUpView("Ask");
        WindowManagerV2.ShowPopUpView("Ask");
        WindowManagerV2.CloseView(-1);
        // One pop-up is still open, so input must stay off; no frame is run between the two
        // closings.
        Assert.False(WindowManagerV2.GetWindow().InputEnabled);
        WindowManagerV2.CloseView(-1);
        Assert.True(game.CanReach(game.Find("raised")));
    }

    /// <summary>
    /// The false passed to ShowView makes a view that does not block input, here called a spinner.
    /// Input is off as long as a blocking pop-up is open, whatever else closes, and comes back when
    /// it closes even with a spinner still showing. The dialog left open in the last case does not
    /// count, because the window's own input flag is read, not a view's.
    /// </summary>
    [Theory]
    [InlineData("a dialog below closes", false)]
    [InlineData("a spinner on the pop-up layer closes", false)]
    [InlineData("the pop-up closes under a spinner", true)]
    public void Only_the_blocking_pop_ups_decide_when_input_returns(string what, bool inputReturns)
    {
        Open("Home");
        WindowManagerV2.ShowDialog<Listener>("Ask");
        if (what == "the pop-up closes under a spinner")
            WindowManagerV2.ShowView("Ask", -1, false);
        var popUp = WindowManagerV2.ShowPopUpView("Ask")!;
        if (what == "a dialog below closes")
            WindowManagerV2.CloseView();
        else if (what == "a spinner on the pop-up layer closes")
        {
            WindowManagerV2.ShowView("Ask", -1, false);
            WindowManagerV2.CloseView(-1);
        }
        else
            WindowManagerV2.Close(popUp);
        game.Step();
        Assert.Equal(inputReturns, WindowManagerV2.GetWindow().InputEnabled);
    }

    [Fact]
    public void A_dialog_pops_in_to_its_place_and_a_double_click_closes_only_it()
    {
        Open("Home");
        WindowManagerV2.ShowDialog<Listener>("Ask");
        var (backdrop, panel) = (game.Find("backdrop").Require<Image>(), game.Find("panel"));
        // The callback closes whatever is on top, so running it for both clicks would close Home
        // as well.
        game.Find("closeButton").Require<Button>().Clicked += () =>
            AlertEffectHolder.Instance.PlayScaleDisappearAnimation(backdrop, panel, () => WindowManagerV2.CloseView());
        AlertEffectHolder.Instance.PlayScaleAppearAnimation(backdrop, panel);
        game.Wait(0.3);
        Assert.Equal(Theme.Dim, backdrop.Color);
        Assert.Equal(736 * 0.2f, panel.WorldRect.Max.Y, 0.01f);

        // The tap goes to a position fixed beforehand, so the second click lands there even when
        // the dialog is already closing.
        game.TapAt(game.Find("closeButton").WorldPosition, times: 2);
        game.Wait(1);
        Assert.Equal("Home", game.TopView);
    }

    /// <summary>
    /// One builder serves both names. The raised, blocking node fills the screen with a higher
    /// sorting order, so a dialog's close button can be tapped only if the dialog is sorted above
    /// it.
    /// </summary>
    [View("Home")]
    [View("Play")]
    internal static Node BuildScreen() =>
        Kit.Screen(Theme.Hub).Holding(new Node("raised") { SortingOrder = 5 }.Stretched().Blocking())
            .With(new Listener(opaque: true));

    /// <summary>
    /// Not opaque, so the screen under it stays visible.
    /// </summary>
    [View("Ask")]
    internal static Node BuildDialog()
    {
        var dialog = Kit.Dialog("ASK", Theme.Go, 200);
        dialog.AddCloseButton();
        return dialog.Root.With(new Listener(opaque: false));
    }

    private static Node Open(string name) => WindowManagerV2.ShowScreen<Listener>(name).Node;

    private sealed class Listener(bool opaque) : WindowViewController
    {
        public override bool IsOpaque() => opaque;

        public override void ViewDidAppear(WindowViewInfo? previousView) => Heard.Add(Node.Name + " appears");

        public override void ViewDidDisappear(WindowViewInfo topView) => Heard.Add(Node.Name + " disappears");

        public override void ViewIsCovered(WindowViewInfo topView) => Heard.Add(Node.Name + " covered");

        public override void ViewIsUncovered(WindowViewInfo closedView) =>
            Heard.Add($"{Node.Name} uncovered by {closedView.Name}");

        public override void ViewWillClose() => Heard.Add(Node.Name + " closes");
    }
}
