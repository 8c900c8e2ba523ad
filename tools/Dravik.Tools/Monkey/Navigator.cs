using Dravik.Engine;
using Dravik.Game.Ads;
using Dravik.Game.Frame;
using Dravik.Game.Hub;

namespace Dravik.Tools.Monkey;

/// <summary>Play with a purpose: winning the level on screen, moving on, and finding the way home.</summary>
internal sealed class Navigator(TestGame game, Hands hands, Random random, Journal journal, Coverage coverage)
{
    private const int SecondsToGetHome = 120;

    private static readonly string[] Rewards = ["getButton", "dravikbtn", "plumberbtn", "fillbtn"];

    private static readonly string[] WaysOn = ["nextGameBtn", "openChestBtn", "mCloseBtn"];

    private static readonly string[] WaysOut =
    [
        "adCloseButton", "closeButton", "closeBtn", "closebtn", "m_CloseButton", "BackBtn", "backBtn", "backButton", "homeButton",
        .. WaysOn,
    ];

    private Node? solving;
    private long patienceEnds;

    /// <summary>The top view, unless an ad, a pop-up or the ad log lies over it.</summary>
    public Node? FrontView =>
        game.Ads.OpenCard == null && WindowManagerV2.GetTopView(WindowManagerV2.PopUpWindowDistance) == null && !ShowsAdLog
            ? WindowManagerV2.GetTopView()?.View
            : null;

    public bool ShowsAdLog => game.Run.Root.Children.Any(node => !node.IsDestroyed && node.Get<DebugEventLogView>() != null);

    private bool IsAtHome => FrontView?.Name == DravikHomeView.ViewName && game.CanTap(game.Find("playButton"));

    /// <summary>Called after each frame: a dialog or an ad that opens by itself ends the attempt at a level, and so does boredom.</summary>
    public void Watch()
    {
        if (solving != null && (FrontView != solving || journal.Frames >= patienceEnds))
            throw new OperationCanceledException();
    }

    /// <summary>Does what an eager player would do next.</summary>
    public void PressOn()
    {
        if (game.Player != null && FrontView != null)
            Solve(waitForTheEnd: !random.OneIn(3), mostFrames: random.OneIn(4) ? random.Next(1, 40) : int.MaxValue);
        else if (game.Ads.OpenCard != null || FrontView?.Get<ClearanceView>() != null)
        {
            journal.Note($"wait on {game.TopView}");
            if (!TapOneOf(WaysOn))
                game.Wait(2);
        }
        else if (!TapOneOf(Rewards))
            hands.Tap();
    }

    /// <summary>From home into one place and back, again and again, so that whatever a visit leaves behind piles up.</summary>
    public void Commute(Action goHome)
    {
        GoHome();
        var door = random.Pick<Node>(hands.Controls()).Name;
        for (var trips = 0; trips < 8; trips++)
        {
            TapOneOf([door]);
            game.Wait(0.5);
            PressOn();
            goHome();
        }
    }

    public void GoHome()
    {
        journal.Note("go home");
        var deadline = journal.Elapsed + TimeSpan.FromSeconds(SecondsToGetHome);
        for (; !IsAtHome; game.Wait(0.4))
        {
            if (journal.Elapsed > deadline)
                throw new Finding($"There is no way out of {game.TopView}.");
            if (TapOneOf(WaysOut))
                continue;
            // A tutorial is left by winning it, and an open drop-down by a tap beside it.
            if (game.Player != null && FrontView != null)
                Solve(waitForTheEnd: true);
            else if (ShowsAdLog)
                hands.TapAnywhere();
        }
    }

    private bool TapOneOf(string[] names)
    {
        var controls = hands.Controls().Where(node => names.Contains(node.Name) && game.CanTap(node)).ToList();
        if (controls.Count == 0)
            return false;
        var control = random.Pick<Node>(controls);
        journal.Note("tap " + control.Path);
        game.Tap(control);
        return true;
    }

    private void Solve(bool waitForTheEnd, int mostFrames = int.MaxValue)
    {
        var player = game.Player!;
        journal.Note($"solve {game.TopView}" + (waitForTheEnd ? "" : " and carry on at once"));
        (solving, patienceEnds) = (FrontView, journal.Frames + mostFrames);
        try
        {
            player.Solve(game);
            if (waitForTheEnd)
                game.WaitUntil(() => false, "the end of the level", 60);
        }
        catch (OperationCanceledException)
        {
            if (FrontView?.Get<ClearanceView>() is { GameGlobalIndex: >= 0 })
                coverage.Won(player.Name);
            game.Run.Input.Send(PointerAction.Cancel, default);
        }
        solving = null;
    }
}
