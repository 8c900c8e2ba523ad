/*
 * Plays a tour of the featured puzzles over a fixed number of frames and then ends itself as
 * watched to the end. Build lays out the pages, the dots and the reward panel, and Start sets the
 * first display. From then on Update raises one frame counter, from which the page, the countdown
 * text and the progress bar are all derived.
 */
namespace Dravik.Game.Ads;

/// <summary>A short tour of the four puzzles. It closes itself and pays when its countdown ends.</summary>
public sealed class RewardedCard : HouseCard
{
    public const int Seconds = 5;
    /// <summary>
    /// Length of the tour counted in Update calls, not in measured time.
    /// </summary>
    private const int Frames = Seconds * Time.FramesPerSecond;

    private readonly Node[] pages;
    private readonly Image[] dots;
    private readonly Text countdown = Kit.Label("adCountdown", "", 21, width: 200, align: TextAlign.Left);
    private readonly Slider progress = Kit.ProgressBar("adProgress", 232, 16, Theme.Reward, Theme.Asphalt);
    private int frame;
    /// <summary>
    /// Index of the page on show, valid for both pages and dots. TurnPage alone moves it.
    /// </summary>
    private int page;

    private RewardedCard()
    {
        pages = [.. Featured.All.Select(Page)];
        // One dot for each page, so pages must be filled first. With four pages the dots stand at
        // -33, -11, 11 and 33, centred on 0.
        dots = [.. pages.Select((_, index) => Kit.Box("dot", Color.White, 11, 11).At(22 * index - 33, -172))];
    }

    internal static HouseCard Build()
    {
        var card = new RewardedCard();
        var note = Kit.Sentence("note", "Closing early gives no reward", 232, 20, 14, Theme.Asphalt);
        note.Align = TextAlign.Left;
        var reward = Kit.Panel("reward", 340, 104).At(0, -262).Holding(
            Kit.Picture("star", Icon.Star).Sized(60).Left(18),
            card.countdown.Left(90, 27),
            card.progress.Left(90, -3),
            note.Left(90, -29));
        return card.Framed([.. card.pages, .. card.dots, reward]);
    }

    protected override void Start()
    {
        ShowCountdown();
        ShowDots();
        progress.Value = 0;
    }

    protected override void Update()
    {
        // The return matters: at this frame the division below would give pages.Length, one past
        // the last page.
        if (++frame == Frames)
        {
            End(watchedToTheEnd: true);
            return;
        }
        // Multiplying before the integer division keeps the result from staying 0. With four pages
        // it reaches 1 at a quarter of Frames, 2 at half and 3 at three quarters.
        if (frame * pages.Length / Frames > page)
            TurnPage();
        if (frame % Time.FramesPerSecond == 0)
            ShowCountdown();
        progress.Value = (float)frame / Frames;
    }

    private Node Page(Featured puzzle, int index)
    {
        var screen = Kit.Screen(puzzle.Palette).Named(puzzle.Art).Holding(
            Kit.Picture("rays", "Atlas/HouseAds/rays").Sized(700).At(0, 8),
            Kit.Ribbon("ribbon", puzzle.Title, puzzle.Palette.Accent, 236).At(0, 256),
            Kit.Label("pitch", puzzle.Pitch, 18, width: 380).At(0, 188),
            Tappable("picture", puzzle.Board(312)).At(0, 6));
        // Later pages wait inactive until TurnPage wakes them.
        screen.Active = index == 0;
        return screen.Clipping();
    }

    private void TurnPage()
    {
        // The tuple is evaluated from left to right, so the leaving page is read before ++page
        // moves the index.
        var (leaving, coming) = (pages[page], pages[++page]);
        coming.Active = true;
        coming.X = Node.Width;
        // The old page stays active until the slide is over, so it is still there while the new
        // one moves in. The callback holds the local node, not the index, which may have moved on
        // by then.
        coming.TweenX(0, 0.25f).Eased(Ease.OutCubic).Unscaled().OnComplete(() => leaving.Active = false);
        ShowDots();
    }

    /// <summary>
    /// Whole seconds are subtracted, so 5 stands from frame 0 until a full second of frames has
    /// passed. The last number shown is 1, as Update ends the card before 0 would be due.
    /// </summary>
    private void ShowCountdown() => countdown.Value = $"Reward in {Seconds - frame / Time.FramesPerSecond} s";

    private void ShowDots()
    {
        for (var i = 0; i < dots.Length; i++)
            dots[i].Color = i == page ? Theme.Ink : Theme.Ink.WithAlpha(0.25f);
    }
}
