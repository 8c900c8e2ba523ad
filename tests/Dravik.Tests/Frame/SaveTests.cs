/*
 * Checks that the two save stores, PlayerPrefs and AdvancedPlayerPrefs, keep their values through
 * kills, damage, full disks and odd files. A change is flushed, a step of the game commits it, and
 * Restart starts again from what is on disk. A commit that touches both stores goes through a
 * journal, so that a kill leaves both old or both new. Most tests save the same coin count in both
 * stores and read it back as a pair, which shows at once when they drift apart. Faults reported to
 * the platform and the bytes in the folder are checked as well.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Headless;

namespace Dravik.Tests.Frame;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Holds what the text formats use themselves: the separators ";" and ":", the escape sign, a
    /// quote and a line end, and a letter outside ASCII.
    /// </summary>
    private const string Awkward = "a;b : c\\ ; \\;\"\nü";

    private const string Journal = SavedFiles.JournalName;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own game and save folder, and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();

    public static TheoryData<string> Files => [PlayerPrefs.FileName, AdvancedPlayerPrefs.FileName];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Both_stores_survive_a_kill_and_a_change_of_locale_with_one_commit()
    {
        // A decimal comma and a minus sign other than "-" would get into the files if numbers were
        // written by the current culture, and the reading below, under another culture, would
        // fail.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        PlayerPrefs.SetString(Awkward, Awkward);
        PlayerPrefs.SetFloat("f", -1.5f);
        AdvancedPlayerPrefs.Save(Awkward, Awkward);
        AdvancedPlayerPrefs.Save("d", -2.25);
        AdvancedPlayerPrefs.Save("l", long.MinValue);
        SaveCoins(1);
        SaveCoins(2);
        game.Step();
        // Several changes and two saves of the coins before one step make a single commit: the
        // journal, then each store once.
        Assert.Equal(3, game.SaveFolder.Writes);

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        game.Restart();
        Assert.Equal((Awkward, -1.5f), (PlayerPrefs.GetString(Awkward), PlayerPrefs.GetFloat("f")));
        Assert.Equal(Awkward, AdvancedPlayerPrefs.GetValue(Awkward, ""));
        Assert.Equal((-2.25, long.MinValue), (AdvancedPlayerPrefs.GetValue("d", 0.0), AdvancedPlayerPrefs.GetValue("l", 0L)));
        Assert.Equal((2, 2), Coins());
        // On Unix the file must be open to its owner alone; Windows has no such mode to read.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(game.SaveFolder.PathOf(PlayerPrefs.FileName)));
    }

    // A slow disk would drop frames: in play, even the flushes' removal of the enciphered variant is the worker's.
    [Fact]
    public void Flushes_in_play_leave_every_call_on_the_folder_to_the_worker()
    {
        SaveCoins(1);
        game.Step();
        var enciphered = game.SaveFolder.PathOf("AdvancedPlayerPrefs.txt");
        // Puts a file at the enciphered variant's name after the first commit, so that its removal
        // falls into the recorded stretch.
        File.WriteAllText(enciphered, "");
        // Both names refer to the one list, and it starts empty here, so calls made during the
        // start do not count.
        var calls = game.SaveFolder.Calls = [];

        // Four saves pile up before the step, and another follows it, so flushes are also made
        // while the worker may have been busy.
        for (var coins = 2; coins < 6; coins++)
            SaveCoins(coins);
        game.Step();
        Assert.False(File.Exists(enciphered));
        SaveCoins(6);
        game.Step();
        Assert.Contains(calls, call => call.Call == nameof(ISaveFolder.Delete));
        // The test's own thread plays the part of the game's, so a call with its id would have
        // held up a frame.
        Assert.DoesNotContain(calls, call => call.Thread == Environment.CurrentManagedThreadId);
        game.Restart();
        Assert.Equal((6, 6), Coins());
    }

    [Fact]
    public void The_text_file_of_an_earlier_version_loads_and_is_written_in_the_same_form()
    {
        var path = game.SaveFolder.PathOf(AdvancedPlayerPrefs.FileName);
        // Deviations a reader has to accept: a decimal comma, a lower-case "true", an empty value,
        // a fourth field after the type and a line end.
        File.WriteAllText(
            path,
            "k\\:1 : a\\;b : System.String ; f : 1,5 : System.Single ; e :  : System.String ; "
                + "b : true : System.Boolean : x\r\n");
        game.Restart();
        // Reading a missing key with a default also stores that default, which is why "absent : 7"
        // stands in the file below.
        Assert.Equal(7, AdvancedPlayerPrefs.GetValue("absent", 7));
        game.QuitAndRestart();
        // The same entries come back in normal form: 1.5 with a point, True with a capital, and
        // without the extra field.
        Assert.Equal(
            "k\\:1 : a\\;b : System.String ; f : 1.5 : System.Single ; e :  : System.String ; b : True : System.Boolean ; "
                + "absent : 7 : System.Int32",
            File.ReadAllText(path));
    }

    // Something at the name of the copy or of a draft is somebody's: it stays as it is, and neither stops the saves nor is
    // written through.
    [Theory]
    [InlineData(PlayerPrefs.FileName, "nothing")]
    [InlineData(AdvancedPlayerPrefs.FileName, "nothing")]
    [InlineData(PlayerPrefs.FileName, "a folder at the copy's name")]
    [InlineData(AdvancedPlayerPrefs.FileName, "a folder at the copy's name")]
    [InlineData(PlayerPrefs.FileName, "a link at the copy's name")]
    [InlineData(PlayerPrefs.FileName, "folders at the drafts' names")]
    [InlineData(AdvancedPlayerPrefs.FileName, "links at the drafts' names")]
    public void A_damaged_file_gives_what_is_readable_and_is_kept(string name, string inTheWay)
    {
        // The coins go in before "last", so the damage at the file's end hits the latter and the
        // coins stay readable.
        SaveCoins(5);
        PlayerPrefs.SetInt("last", 1);
        AdvancedPlayerPrefs.Save("last", 1);
        game.Step();
        // Cuts off four bytes and adds three that cannot end a valid UTF-8 text.
        byte[] damaged = [.. game.SaveFolder.Read(name)![..^4], 0xFF, 0, 0xC3];
        File.WriteAllBytes(game.SaveFolder.PathOf(name), damaged);
        // The copy's name carries the first four bytes of the content's SHA-256 as eight hex
        // digits, so the test can block that very name beforehand.
        var copyName = $"{name}.damaged-{Convert.ToHexStringLower(SHA256.HashData(damaged), 0, 4)}";
        // Drafts are the name plus ".new", and the store, the journal and the copy each have one.
        var taken = inTheWay.Contains("draft", StringComparison.Ordinal)
            ? [name + ".new", Journal + ".new", copyName + ".new"]
            : inTheWay == "nothing" ? Array.Empty<string>() : [copyName];
        // The links lead to this file; if a save or a copy were written through one, its text
        // would change.
        var precious = Path.Combine(Directory.CreateDirectory(game.SaveFolder.PathOf("elsewhere")).FullName, "precious");
        File.WriteAllText(precious, "precious");
        foreach (var path in taken.Select(game.SaveFolder.PathOf))
        {
            if (inTheWay.Contains("folder", StringComparison.Ordinal))
                Directory.CreateDirectory(path);
            else
                File.CreateSymbolicLink(path, precious);
        }

        game.Restart();
        Assert.Equal((5, 5), Coins());
        game.Step();
        // Links are skipped, since one may have been planted at the copy's name. With that name
        // taken, the copy has to turn up under another.
        var copy = Assert.Single(
            Directory.GetFiles(game.SaveFolder.Location, "*.damaged-*"), path => new FileInfo(path).LinkTarget == null);
        Assert.Equal(damaged, File.ReadAllBytes(copy));
        Assert.Contains(Path.GetFileName(copy), Assert.Single(game.Platform.Faults, fault => fault.Contains(name)));
        SaveCoins(6);
        game.Step();
        // The fault count stays at one after another save: the damage is told once, not at each
        // commit.
        Assert.Single(game.Platform.Faults);
        game.Restart();
        Assert.Equal((6, 6), Coins());
        Assert.Empty(game.Platform.Faults);
        Assert.Equal("precious", File.ReadAllText(precious));
        // What stood in the way must be unchanged: the folders still empty, the links still links
        // to the same file.
        foreach (var path in taken.Select(game.SaveFolder.PathOf))
            Assert.True(Directory.Exists(path) ? Directory.GetFileSystemEntries(path).Length == 0 : new FileInfo(path).LinkTarget == precious);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Bytes_that_are_no_text_inside_a_value_count_as_damage(string name)
    {
        PlayerPrefs.SetString("name", "Zoë");
        AdvancedPlayerPrefs.Save("name", "Zoë");
        PlayerPrefs.Save();
        AdvancedPlayerPrefs.Flush();
        game.Step();
        var bytes = game.SaveFolder.Read(name)!;
        // "ë" is two bytes in UTF-8. Only the first is overwritten, so the entry's structure stays
        // whole and just the text inside the value is invalid.
        bytes[bytes.AsSpan().IndexOf("ë"u8)] = 0xFF;
        File.WriteAllBytes(game.SaveFolder.PathOf(name), bytes);

        game.Restart();
        _ = (PlayerPrefs.HasKey("name"), AdvancedPlayerPrefs.HasKey("name"));
        game.Step();
        Assert.Contains(name, Assert.Single(game.Platform.Faults));
        // The copy must match byte for byte, the invalid byte included.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.SaveFolder.Location, "*.damaged-*"))));
    }

    [Fact]
    public void A_full_disk_keeps_the_old_files_and_the_write_is_tried_again()
    {
        SaveCoins(1);
        game.Step();
        var before = game.SaveFolder.Read(PlayerPrefs.FileName);
        game.SaveFolder.DiskIsFull = true;
        SaveCoins(2);
        // Ten seconds of failed tries may leave two faults, no more, and the old file stays
        // untouched meanwhile.
        game.Wait(10);
        Assert.Equal(before, game.SaveFolder.Read(PlayerPrefs.FileName));
        Assert.Equal(2, game.Platform.Faults.Count);

        game.SaveFolder.DiskIsFull = false;
        // No new save is made: the pending values have to be written by the retry alone once there
        // is room.
        game.Wait(3);
        game.Restart();
        Assert.Equal((2, 2), Coins());
    }

    /// <summary>
    /// The number is the coins expected after the start: 2 when the journal is carried out, 1 when
    /// it is refused and the stores stay as they were.
    /// </summary>
    [Theory]
    [InlineData("whole", 2)]
    [InlineData("whole, through a link", 2)]
    [InlineData("whole, of two stores that are each as long as a store may be", 2)]
    [InlineData("damaged", 1)]
    [InlineData("one digit of its checksum changed", 1)]
    [InlineData("a lone line end", 1)]
    [InlineData("a file longer than the journal", 1)]
    [InlineData("naming another folder", 1)]
    [InlineData("naming a file that is not saved", 1)]
    public void A_journal_that_a_kill_left_is_finished_only_when_whole_and_for_the_saves(string journal, int coins)
    {
        // A file in the folder that is no save. A journal that names it must not get it
        // overwritten, as the last lines check.
        File.WriteAllText(game.SaveFolder.PathOf("lock"), "");
        // Takes the first moment of the commit at which the journal exists. The stores still hold
        // one coin then, so a 2 can only come from the journal.
        var files = CutCommit().First(point => point.Files.ContainsKey(Journal)).Files.ToDictionary();
        // Most cases break one rule each: the checksum, the form, a length beyond the end, or a
        // name outside the saves. The ballast case is valid: 40 MB and 30 MB are each within a
        // store's 64 MB, but together the journal is longer than that and must be accepted all the
        // same.
        files[Journal] = journal switch
        {
            "damaged" => [.. files[Journal][..^10], .. "0000000000"u8],
            "one digit of its checksum changed" => [.. files[Journal][..^2], (byte)(files[Journal][^2] == '0' ? '1' : '0'), (byte)'\n'],
            "a lone line end" => "\n"u8.ToArray(),
            "a file longer than the journal" => Journaled("Store.jsonl", "x", length: int.MaxValue),
            "naming another folder" => Journaled("../escaped", "x"),
            "naming a file that is not saved" => Journaled("lock", "x"),
            "whole, of two stores that are each as long as a store may be" => Journaled(
                (PlayerPrefs.FileName, $"[\"ballast\",\"text\",\"{Ballast(40)}\"]\n[\"coins\",\"int\",\"2\"]\n"),
                (AdvancedPlayerPrefs.FileName, $"ballast : {Ballast(30)} : System.String ; coins : 2 : System.Int32")),
            _ => files[Journal],
        };

        if (journal == "whole, through a link")
        {
            // A journal kept at the link's end would be finished again over newer saves once the link is put back.
            game.SaveFolder.Restore(files);
            var elsewhere = Directory.CreateDirectory(game.SaveFolder.PathOf("elsewhere")).FullName;
            File.Move(game.SaveFolder.PathOf(Journal), Path.Combine(elsewhere, Journal));
            File.CreateSymbolicLink(game.SaveFolder.PathOf(Journal), Path.Combine("elsewhere", Journal));
            game.Restart();
        }
        else
        {
            game.RestartFrom(new KillPoint(0, files));
        }
        Assert.Equal((coins, coins), Coins());
        game.Step();
        // A journal that names an unsaved file is not carried out, but it does not count as
        // damage: no fault names it, and no copy is made.
        var damaged = !journal.StartsWith("whole", StringComparison.Ordinal) && journal != "naming a file that is not saved";
        var copies = Directory.GetFiles(game.SaveFolder.Location, Journal + ".damaged-*");
        Assert.Equal(damaged, game.Platform.Faults.Any(fault => fault.Contains(Journal)));
        if (damaged)
        {
            Assert.Equal(files[Journal], File.ReadAllBytes(Assert.Single(copies)));
            Assert.Contains(Path.GetFileName(copies[0]), Assert.Single(game.Platform.Faults));
        }
        else
        {
            Assert.Empty(copies);
        }
        // After either outcome saving has to go on as usual.
        SaveCoins(3);
        game.Step();
        game.Restart();
        Assert.Equal((3, 3), Coins());
        // Looks in subfolders too, so a journal left behind at a link's end would be found. Only
        // the one that names an unsaved file stays.
        Assert.Equal(
            journal == "naming a file that is not saved",
            Directory.GetFileSystemEntries(game.SaveFolder.Location, Journal, SearchOption.AllDirectories).Length > 0);
        Assert.Equal("", File.ReadAllText(game.SaveFolder.PathOf("lock")));
        // The name "../escaped" must not have led out of the save folder.
        Assert.False(File.Exists(Path.Combine(game.SaveFolder.Location, "..", "escaped")));
    }

    // A file that another program holds open, that this user may not read, or that is no plain file, a link that leads
    // nowhere or far too long stops the start, with one line that tells why. One held only for a moment, as a virus
    // scanner does, is let go before the start gives up; what no wait can mend is refused at once. A damage in a file read
    // before says nothing yet: its copy is not written.
    [Theory]
    [InlineData(Journal, "held")]
    [InlineData(Journal, "held for two seconds")]
    [InlineData(Journal, "not readable")]
    [InlineData(Journal, "a folder")]
    [InlineData(Journal, "a FIFO")]
    [InlineData(Journal, "a device")]
    [InlineData(Journal, "a link to nowhere")]
    [InlineData(Journal, "a link loop")]
    [InlineData(PlayerPrefs.FileName, "held")]
    [InlineData(PlayerPrefs.FileName, "not readable")]
    [InlineData(PlayerPrefs.FileName, "a disk error")]
    [InlineData(PlayerPrefs.FileName, "a folder")]
    [InlineData(PlayerPrefs.FileName, "a FIFO")]
    [InlineData(PlayerPrefs.FileName, "a link to a FIFO")]
    [InlineData(PlayerPrefs.FileName, "a device")]
    [InlineData(PlayerPrefs.FileName, "too long")]
    [InlineData(PlayerPrefs.FileName, "a link to nowhere")]
    [InlineData(PlayerPrefs.FileName, "a link loop")]
    [InlineData(PlayerPrefs.FileName, "a link to a name too long")]
    [InlineData(AdvancedPlayerPrefs.FileName, "held")]
    [InlineData(AdvancedPlayerPrefs.FileName, "a folder")]
    [InlineData(AdvancedPlayerPrefs.FileName, "a FIFO")]
    [InlineData(AdvancedPlayerPrefs.FileName, "a device")]
    [InlineData(AdvancedPlayerPrefs.FileName, "too long")]
    [InlineData(AdvancedPlayerPrefs.FileName, "a link to nowhere")]
    [InlineData(PlayerPrefs.FileName, "a journal and a FIFO")]
    [InlineData(PlayerPrefs.FileName, "a journal and a folder")]
    [InlineData(PlayerPrefs.FileName, "a journal and a link to a device")]
    public void A_save_file_that_cannot_be_read_stops_the_start_and_changes_nothing(string name, string how)
    {
        SaveCoins(2);
        game.Step();
        var path = game.SaveFolder.PathOf(name);
        // The journal's commit would go to the file at that name without reading it, so it is told all the same.
        var journaled = how.StartsWith("a journal and ", StringComparison.Ordinal);
        // This journal holds 3 coins for PlayerPrefs alone, so carrying it out gives (3, 2), which
        // no plain start gives.
        if (name == Journal || journaled)
            File.WriteAllBytes(game.SaveFolder.PathOf(Journal), Journaled(PlayerPrefs.FileName, "[\"coins\",\"int\",\"3\"]\n"));
        how = how.Replace("a journal and ", "", StringComparison.Ordinal);
        // Time is that of the game's clock: an hour outlasts the patience of the start, two
        // seconds do not.
        var until = game.Clock.GetUtcNow().AddSeconds(how == "held" ? 3600 : 2);
        // Refuses reads of this one file until the time is up; the other files stay readable.
        game.SaveFolder.RefuseRead = file => file == name && how.StartsWith("held", StringComparison.Ordinal)
            && game.Clock.GetUtcNow() < until;
        // Failures that are played by an exception, because making them on disk would depend on
        // the user and the machine.
        game.SaveFolder.FailRead = file => file != name ? null : how switch
        {
            "not readable" => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            "a disk error" => new IOException("Input/output error", 5),
            _ => null,
        };
        // True for the cases that put something else at the path. The file there has to go first,
        // or the folder or link could not be made.
        var odd = !how.StartsWith("held", StringComparison.Ordinal) && how is not ("not readable" or "a disk error");
        if (odd)
            File.Delete(path);
        MakeOdd(path, how);
        // Left out where the start succeeds, as the damage would be reported, and where the
        // journal has to stay valid.
        if (how != "held for two seconds" && !journaled)
            DamageWhatIsReadBefore(name);
        // The snapshot is taken after all preparation, so it shows any change that the refused
        // start makes.
        var before = game.SaveFolder.Files();

        if (how == "held for two seconds")
        {
            game.Restart();
            Assert.Equal((3, 2), Coins());
            Assert.Empty(game.Platform.Faults);
            return;
        }
        var started = game.Clock.GetTimestamp();
        var refused = Assert.Throws<UnreadableSaveException>(game.Restart);
        // Only a file held by another program is worth waiting for, at least 3 seconds; the other
        // causes must be refused sooner.
        Assert.Equal(how == "held", game.Clock.GetElapsedTime(started) >= TimeSpan.FromSeconds(3));
        // The exception's text and the reported fault are the same, so the player and the log get
        // one explanation.
        Assert.Equal(refused.Message, Assert.Single(game.Platform.Faults));
        Assert.Contains(path, refused.Message);
        // Pairs the cause with what to do about it. The last arm builds its text from the case's
        // name, as for "a FIFO" and "a device".
        var (reason, advice) = how switch
        {
            "held" => ("another program holds it open", "Close that program"),
            "not readable" => ("this user may not read it", "Let this user read"),
            "a disk error" => ("the system says: Input/output error.", "Once the system can read it"),
            "a folder" => ("it is a folder, not a file", "Move it out"),
            "too long" => ("far more than any save", "Move it out"),
            "a link to nowhere" => ($"it is a link to {Path.Combine("gone", name)}, where there is no file", "Point the link"),
            "a link loop" => ("it is a link that leads round in a loop", "Point the link"),
            "a link to a FIFO" => ("it is a FIFO, not a plain file", "Move it out"),
            "a link to a device" => ("it is a device, not a plain file", "Move it out"),
            "a link to a name too long" => ("the system says:", "Once the system can read it"),
            _ => ($"it is {how}, not a plain file", "Move it out"),
        };
        Assert.Contains(reason, refused.Message);
        Assert.Contains($"Nothing is lost. {advice}", refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
        Assert.Equal(before, game.SaveFolder.Files());
        Assert.Equal(how == "a folder", Directory.Exists(path));

        (game.SaveFolder.RefuseRead, game.SaveFolder.FailRead) = (null, null);
        // Clears the obstacle; File.Delete takes away a link, not what it leads to.
        if (how == "a folder")
            Directory.Delete(path);
        else if (odd)
            File.Delete(path);
        game.Restart();
        // With the hold gone nothing may be lost: the journal, if it was the held file, is now
        // carried out and gives (3, 2). The odd cases deleted the real file, so they have no coins
        // to compare.
        if (how == "held")
            Assert.Equal(name == Journal ? (3, 2) : (2, 2), Coins());
    }

    // A sparse file, so that it costs no disk.
    [Theory]
    [InlineData(PlayerPrefs.FileName, SavedFiles.MostBytes + 1)]
    [InlineData(PlayerPrefs.FileName, 3L << 29)]
    [InlineData(PlayerPrefs.FileName, 3L << 30)]
    public void A_file_too_long_for_any_save_is_refused_at_once_and_never_read(string name, long length)
    {
        // The lengths are one byte over the limit, then 1.5 GiB, which still fits an int, and 3
        // GiB, which does not, so a length cut down to 32 bits would show.
        SaveCoins(1);
        game.Step();
        using (var file = File.Create(game.SaveFolder.PathOf(name)))
            file.SetLength(length);
        var before = game.SaveFolder.Files();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var refused = Assert.Throws<UnreadableSaveException>(game.Restart);
        // Reading the file would take more than 64 MB of memory; a limit of 16 << 20 bytes, 16 MB,
        // shows that this thread did not load it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
        Assert.Contains($"{name} cannot be read, so the game does not start: it holds more than 64 MB,", refused.Message);
        // Waiting or closing a program would not help here, so the message must not advise it.
        Assert.DoesNotContain("Close", refused.Message);
        Assert.Equal(before, game.SaveFolder.Files());
        Assert.Equal(length, new FileInfo(game.SaveFolder.PathOf(name)).Length);
    }

    // No commit of stores that are read is as long: it is damage, and renamed as its copy, since a copy would fill the disk.
    [Theory]
    [InlineData(SavedFiles.MostJournalBytes + 1)]
    [InlineData(3L << 29)]
    [InlineData(3L << 30)]
    public void A_journal_too_long_for_any_commit_is_set_aside_unread_and_the_game_starts_from_the_stores(long length)
    {
        // The commit leaves one coin in both stores, and the start has to fall back on that.
        SaveCoins(1);
        game.Step();
        using (var file = File.Create(game.SaveFolder.PathOf(Journal)))
            file.SetLength(length);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Restart();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
        Assert.Equal((1, 1), Coins());
        game.Step();
        // A single match means that the journal's own name is free again and no second copy was
        // made.
        var aside = Assert.Single(Directory.GetFiles(game.SaveFolder.Location, Journal + "*"));
        Assert.Matches(@"\.damaged-[0-9a-f]{8}$", aside);
        Assert.Equal(length, new FileInfo(aside).Length);
        var fault = Assert.Single(game.Platform.Faults);
        Assert.Contains($"{game.SaveFolder.PathOf(Journal)} held more than {SavedFiles.MostJournalBytes >> 20} MB", fault);
        Assert.EndsWith($"it is kept as {Path.GetFileName(aside)}.", fault);

        // The file set aside must not get in the way of later commits, nor be touched or reported
        // again.
        SaveCoins(2);
        game.QuitAndRestart();
        Assert.Equal((2, 2), Coins());
        Assert.Empty(game.Platform.Faults);
        Assert.Equal([aside], Directory.GetFiles(game.SaveFolder.Location, Journal + "*"));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_save_file_that_is_a_link_is_written_where_it_points(string name)
    {
        SaveCoins(1);
        game.Step();
        var elsewhere = Directory.CreateDirectory(Path.Combine(game.SaveFolder.Location, "elsewhere")).FullName;
        var target = Path.Combine(elsewhere, name);
        File.Move(game.SaveFolder.PathOf(name), target);
        // The target is relative to the link's folder, and the check further down expects exactly
        // that text still there.
        File.CreateSymbolicLink(game.SaveFolder.PathOf(name), Path.Combine("elsewhere", name));

        game.Restart();
        Assert.Equal((1, 1), Coins());
        SaveCoins(2);
        game.Step();
        game.Restart();
        Assert.Equal((2, 2), Coins());
        // A save that swapped a new file in at the link's name would break the link and leave the
        // target old; both are checked.
        Assert.Equal(Path.Combine("elsewhere", name), new FileInfo(game.SaveFolder.PathOf(name)).LinkTarget);
        Assert.Contains("2", File.ReadAllText(target));
        // The folder at the link's end must hold the store alone, with no draft left over.
        Assert.Equal([name], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
    }

    [Fact]
    public void Common_data_has_its_defaults_and_sets_aside_a_text_that_does_not_parse()
    {
        var data = CommonDataManager.Instance;
        Assert.True(data.ShowGuide);
        // Reading a default must not write it, so the store is still empty at this point.
        Assert.Empty(PlayerPrefs.Keys);
        data.ShowGuide = false;
        data.AlreadyRewardLevels = [3, 4];
        // Spoils one value on its own, so the others have to load in spite of it.
        PlayerPrefs.SetString(CommonDataManager.QX_KEY_LEVELS, "{oops");
        game.Step();
        game.Restart();

        // Instance has to be fetched again, since the object from before the restart holds the old
        // run's values.
        data = CommonDataManager.Instance;
        Assert.False(data.ShowGuide);
        Assert.Equal([3, 4], data.AlreadyRewardLevels);
        Assert.Empty(data.LevelResult);
        // The unreadable text is kept under the key with "_damaged" added, so nothing is thrown
        // away.
        Assert.Equal("{oops", PlayerPrefs.GetString("QX_KEY_LEVELS_damaged"));
    }

    private static void SaveCoins(int coins) => SaveInBoth("coins", coins);

    // What no wait makes readable. A link to a device, as only root may make one; made in the folder where root may, so
    // that a commit that wrongly writes through the link replaces no device of the system's.
    private static void MakeOdd(string path, string how)
    {
        // Cases with no arm, such as "held", leave the path as it is: they are played through the
        // hooks of the save folder.
        switch (how)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a FIFO":
                MakeFifo(path);
                break;
            case "a link to a FIFO":
                MakeFifo(path + ".fifo");
                File.CreateSymbolicLink(path, Path.GetFileName(path) + ".fifo");
                break;
            case "a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "too long":
                // Only the length is set, 1.5 GiB, so the file stays sparse where the file system
                // allows it.
                using (var file = File.Create(path))
                    file.SetLength(3L << 29);
                break;
            case "a link to a device":
                MakeDevice(path + ".device");
                File.CreateSymbolicLink(path, Path.GetFileName(path) + ".device");
                break;
            // Not missing: the system could not look for it.
            case "a link to a name too long":
                // 300 characters are more than the 255 that common file systems allow for a name,
                // so the lookup itself fails.
                File.CreateSymbolicLink(path, new string('x', 300));
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(path, Path.Combine("gone", Path.GetFileName(path)));
                break;
            case "a link loop":
                // Two links that point at each other, so following them has no end.
                File.CreateSymbolicLink(path, Path.GetFileName(path) + ".loop");
                File.CreateSymbolicLink(path + ".loop", Path.GetFileName(path));
                break;
        }
    }

    private static void MakeFifo(string path)
    {
        // .NET has no call of its own to make a FIFO, so the system's command does it; the test
        // must wait for it before the path is used.
        using var made = System.Diagnostics.Process.Start("mkfifo", [path]);
        made.WaitForExit();
    }

    // Only root may make a device; for another user, the system's own is as safe, as that user may not replace it.
    private static void MakeDevice(string path)
    {
        using var made = System.Diagnostics.Process.Start("mknod", [path, "c", "1", "5"]);
        made.WaitForExit();
        // A non-zero exit code means that no device was made, so the path is still free for the
        // link.
        if (made.ExitCode != 0)
            File.CreateSymbolicLink(path, "/dev/zero");
    }

    // The journal is read first, then the stores in turn.
    private void DamageWhatIsReadBefore(string name)
    {
        // Has the journal's form with zero files, but its checksum line is far too short to match.
        if (name == PlayerPrefs.FileName)
            File.WriteAllText(game.SaveFolder.PathOf(Journal), "dravik saves 1\n0\n0000\n");
        // One line that is not an entry damages the store, while the lines before it stay
        // readable.
        if (name == AdvancedPlayerPrefs.FileName)
            File.AppendAllText(game.SaveFolder.PathOf(PlayerPrefs.FileName), "oops\n");
    }

    /// <summary>
    /// Sets the value and asks for the write in both stores. Nothing needs to be on disk until the
    /// game takes its next step.
    /// </summary>
    private static void SaveInBoth(string key, int value)
    {
        PlayerPrefs.SetInt(key, value);
        PlayerPrefs.Save();
        AdvancedPlayerPrefs.Save(key, value);
        AdvancedPlayerPrefs.Flush();
    }

    /// <summary>Every state that a kill during a commit to both files can leave, from one coin in each to two.</summary>
    private IReadOnlyList<KillPoint> CutCommit()
    {
        // One coin is committed before the recording starts, so the first recorded state is
        // settled and all that follows belongs to the second commit.
        SaveCoins(1);
        game.Step();
        var history = game.SaveFolder.Record();
        SaveCoins(2);
        // The step has to come before the recording stops, because the commit happens there and
        // not in SaveCoins.
        game.Step();
        game.SaveFolder.StopRecording();
        return history.KillPoints();
    }

    /// <summary>
    /// The length can be given apart from the text, which makes a journal that promises more than
    /// it holds although its checksum is right.
    /// </summary>
    private static byte[] Journaled(string name, string text, int? length = null) =>
        Journaled([(name, text, length ?? text.Length)]);

    /// <summary>
    /// Length counts characters, which equals the bytes only for ASCII; a text with other letters
    /// would need its UTF-8 length.
    /// </summary>
    private static byte[] Journaled(params (string Name, string Text)[] files) =>
        Journaled(Array.ConvertAll(files, file => (file.Name, file.Text, file.Text.Length)));

    /// <summary>
    /// Builds a journal by hand: a header line, the number of files, then name, length and text of
    /// each, and last the SHA-256 of all bytes before it. A file "lock" with the text "x" gives
    /// "dravik saves 1\n1\nlock\n1\nx\n" and a line of 64 hex digits. As the checksum is right, the
    /// journal can only be refused for what it says.
    /// </summary>
    private static byte[] Journaled((string Name, string Text, int Length)[] files)
    {
        var body = new StringBuilder($"dravik saves 1\n{files.Length}\n");
        foreach (var (name, text, length) in files)
            body.Append(CultureInfo.InvariantCulture, $"{name}\n{length}\n{text}\n");
        var bytes = Encoding.UTF8.GetBytes(body.ToString());
        return [.. bytes, .. Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(bytes)) + "\n")];
    }

    /// <summary>
    /// A shift by 20 multiplies by 1,048,576, so 40 gives 41,943,040 characters, and as many bytes
    /// in UTF-8.
    /// </summary>
    private static string Ballast(int megabytes) => new('x', megabytes << 20);

    /// <summary>
    /// The first number is from PlayerPrefs, the second from AdvancedPlayerPrefs. A pair such as
    /// (3, 2) therefore tells which of them a journal reached.
    /// </summary>
    private static (int, int) Coins() => (PlayerPrefs.GetInt("coins"), AdvancedPlayerPrefs.GetValue("coins", 0));
}
