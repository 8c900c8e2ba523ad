/*
 * Covers small helpers: a countdown, local-day arithmetic, the notification centre, path joining,
 * colour parsing, the word filter, a pager and the opening of links. Each test has its own empty
 * TestGame, which supplies the clock, input, log and list of opened addresses that several of them
 * read. Its options also plant the words.txt that the filter test loads by name.
 */
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Headless;
using Velqa.Utils;

namespace Dravik.Tests.Frame;

public sealed class UtilityTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty(new GameOptions().WithFile("words.txt", "bad|ＷＯＲＳＥ|\uFFFFx"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_countdown_reports_each_second_of_real_time_and_finishes_one_after_zero()
    {
        var heard = new List<string>();
        var countdown = Scenes.Spawn("", new CountDownUtil());
        countdown.OnCountDown += second => heard.Add($"{second}");
        countdown.OnCountDownFinish += () => heard.Add("done");
        // With game time stopped, the countdown can only advance on real time.
        Time.Scale = 0;
        countdown.StartCountDown(9);
        // The second start replaces the first: 9 is reported at once and then no more of that run
        // is heard. From 2, the reports of 1 and 0 and the finish take one second each, hence 3
        // seconds in all.
        countdown.StartCountDown(2);
        Assert.Equal(3, game.WaitUntil(() => heard.Contains("done")));
        Assert.Equal(["9", "2", "1", "0", "done"], heard);
    }

    [Fact]
    public void Days_change_at_local_midnight()
    {
        var morning = TimeUtils.GetCurrentLocalSeconds();
        Assert.Equal(7200, morning - TimeUtils.GetCurrentUTSeconds());
        // The game's clock stands at 09:00 local time, two hours ahead of UTC, so 15 hours later
        // is midnight and one second less is still the same day. The result is the first
        // argument's day minus the second's.
        Assert.Equal(0, TimeUtils.DiffNaturalDay(morning + 15 * 3600 - 1, morning));
        Assert.Equal(-1, TimeUtils.DiffNaturalDay(morning, morning + 15 * 3600));
    }

    [Fact]
    public void A_notification_has_one_handler_for_each_type_and_a_handler_may_remove_itself()
    {
        var (center, heard) = (VelqaNotificationCenter.Instance, new List<int>());
        // Handlers are told apart by the observer's type, not its value. "one" and "two" are both
        // strings, so the second is refused with a log line, and removing with any other string
        // drops the first. The test class is another type, so its handler still runs after that
        // removal in mid-post and is the one left.
        center.AddNotification("one", "n", (_, _) => center.RemoveNotification("any text", "n"));
        center.AddNotification("two", "n", (_, _) => heard.Add(2));
        center.AddNotification(this, "n", (_, _) => heard.Add(3));
        center.PostNotification("n");
        Assert.Equal([3], heard);
        Assert.Equal(1, center.Count);
        Assert.Contains("You had added 'n' notification for observer System.String", game.Platform.Log);
    }

    /// <summary>
    /// The parts are joined in the order root, path, name, the reverse of the parameters. Null
    /// parts are skipped, doubled slashes become one, and slashes at either end of the result are
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("A", null, "Prefabs/View/", "Prefabs/View/A")]
    [InlineData("/A", "/Sub", "/Root", "Root/Sub/A")]
    [InlineData(null, null, "/Root", "Root")]
    [InlineData("A", null, null, "A")]
    public void Resource_paths_join_with_one_slash(string? name, string? path, string? root, string full) =>
        Assert.Equal(full, AssetUtils.GetFullPath(name, path, root));

    /// <summary>
    /// The last two hex digits are alpha: 80 is 128, and 128 / 255 rounds to 0.502. Text that does
    /// not parse gives zero alpha rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("#FF000080", 1, 0.502f)]
    [InlineData("red", 1, 1)]
    [InlineData("#FF00Z0", 0, 0)]
    [InlineData("", 0, 0)]
    public void Colour_texts_parse_or_give_clear(string text, float red, float alpha) =>
        Assert.Equal((red, alpha), (ColorUtil.HexToColor(text).R, MathF.Round(ColorUtil.HexToColor(text).A, 3)));

    /// <summary>
    /// A match is starred from its first to its last character, separators included, so "B-a d"
    /// becomes five stars. "bard" survives because a letter, unlike punctuation, breaks the match,
    /// and a lone U+FFFF is only the start of a listed word.
    /// </summary>
    [Theory]
    [InlineData("a B-a d day, worse", "a ***** day, *****")]
    [InlineData("ｂａｄ bard ba", "*** bard ba")]
    [InlineData("\uFFFFx \uFFFF", "** \uFFFF")]
    public void The_word_filter_sees_through_case_width_and_punctuation(string text, string filtered) =>
        Assert.Equal(filtered, new SensitiveWordUtil("words") { SourctText = text }.Filter('*'));

    /// <summary>
    /// Five per cent of the 300-wide page is 15, so a drag of 12 springs back and one of 18 turns
    /// the page. Dragging left goes forward; from the last page, index 2, even 100 leads nowhere.
    /// </summary>
    [Theory]
    [InlineData(1, -12, 1)]
    [InlineData(1, -18, 2)]
    [InlineData(1, 18, 0)]
    [InlineData(2, -100, 2)]
    public void A_pager_turns_past_five_per_cent_and_not_past_its_end(int start, float drag, int page)
    {
        var area = new ScrollArea(ScrollDirection.LeftToRight);
        area.Content.With(new GridLayout { CellSize = new(300), Columns = 3 }).Holding(new Node(), new Node(), new Node());
        var snap = game.Run.Root.Add(new Node().Sized(300).With(area)).Attach(new ScrollSnap { startingIndex = start });
        game.Drag(new(0, 0), new(drag, 0), frames: 10);
        // The snap moves over several frames, so the offset is read only once it has had time to
        // settle.
        game.Wait(0.3);
        Assert.Equal((page, page * 300f), (snap.CurrentIndex, area.Offset));
    }

    [Fact]
    public void Only_web_mail_and_store_addresses_are_opened()
    {
        Array.ForEach(["file:///bin/sh", "/bin/sh", "javascript:1", "", "mailto:a@example.org"], address => Links.Open(address));
        Assert.Equal("mailto", Assert.Single(game.Platform.OpenedUrls).Scheme);
    }
}
