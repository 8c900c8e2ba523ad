using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Headless;

namespace Dravik.Tests.Frame;

public sealed class SaveTests : IDisposable
{
    private const string Awkward = "a;b : c\\ ; \\;\"\nü";

    private const string Journal = SavedFiles.JournalName;

    private readonly TestGame game = TestGame.Empty();

    public static TheoryData<string> Files => [PlayerPrefs.FileName, AdvancedPlayerPrefs.FileName];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Both_stores_survive_a_kill_and_a_change_of_locale_with_one_commit()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        PlayerPrefs.SetString(Awkward, Awkward);
        PlayerPrefs.SetFloat("f", -1.5f);
        AdvancedPlayerPrefs.Save(Awkward, Awkward);
        AdvancedPlayerPrefs.Save("d", -2.25);
        AdvancedPlayerPrefs.Save("l", long.MinValue);
        SaveCoins(1);
        SaveCoins(2);
        game.Step();
        Assert.Equal(3, game.SaveFolder.Writes);

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        game.Restart();
        Assert.Equal((Awkward, -1.5f), (PlayerPrefs.GetString(Awkward), PlayerPrefs.GetFloat("f")));
        Assert.Equal(Awkward, AdvancedPlayerPrefs.GetValue(Awkward, ""));
        Assert.Equal((-2.25, long.MinValue), (AdvancedPlayerPrefs.GetValue("d", 0.0), AdvancedPlayerPrefs.GetValue("l", 0L)));
        Assert.Equal((2, 2), Coins());
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(game.SaveFolder.PathOf(PlayerPrefs.FileName)));
    }

    [Fact]
    public void The_text_file_of_an_earlier_version_loads_and_is_written_in_the_same_form()
    {
        var path = game.SaveFolder.PathOf(AdvancedPlayerPrefs.FileName);
        File.WriteAllText(
            path,
            "k\\:1 : a\\;b : System.String ; f : 1,5 : System.Single ; e :  : System.String ; "
                + "b : true : System.Boolean : x\r\n");
        game.Restart();
        Assert.Equal(7, AdvancedPlayerPrefs.GetValue("absent", 7));
        game.QuitAndRestart();
        Assert.Equal(
            "k\\:1 : a\\;b : System.String ; f : 1.5 : System.Single ; e :  : System.String ; b : True : System.Boolean ; "
                + "absent : 7 : System.Int32",
            File.ReadAllText(path));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_file_gives_what_is_readable_and_is_kept(string name)
    {
        SaveCoins(5);
        PlayerPrefs.SetInt("last", 1);
        AdvancedPlayerPrefs.Save("last", 1);
        game.Step();
        byte[] damaged = [.. game.SaveFolder.Read(name)![..^4], 0xFF, 0, 0xC3];
        File.WriteAllBytes(game.SaveFolder.PathOf(name), damaged);

        game.Restart();
        Assert.Equal((5, 5), Coins());
        game.Step();
        Assert.Contains(name, Assert.Single(game.Platform.Faults));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.SaveFolder.Location, "*.damaged-*"))));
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
        bytes[bytes.AsSpan().IndexOf("ë"u8)] = 0xFF;
        File.WriteAllBytes(game.SaveFolder.PathOf(name), bytes);

        game.Restart();
        _ = (PlayerPrefs.HasKey("name"), AdvancedPlayerPrefs.HasKey("name"));
        game.Step();
        Assert.Contains(name, Assert.Single(game.Platform.Faults));
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.SaveFolder.Location, "*.damaged-*"))));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_that_cannot_be_read_is_never_replaced(string name)
    {
        Directory.CreateDirectory(game.SaveFolder.PathOf(name));
        game.Restart();
        SaveCoins(3);
        game.Wait(5);
        Assert.Contains("cannot be read", Assert.Single(game.Platform.Faults));
        Assert.Equal(1, game.SaveFolder.Writes);
    }

    [Fact]
    public void A_full_disk_keeps_the_old_files_and_the_write_is_tried_again()
    {
        SaveCoins(1);
        game.Step();
        var before = game.SaveFolder.Read(PlayerPrefs.FileName);
        game.SaveFolder.DiskIsFull = true;
        SaveCoins(2);
        game.Wait(10);
        Assert.Equal(before, game.SaveFolder.Read(PlayerPrefs.FileName));
        Assert.Equal(2, game.Platform.Faults.Count);

        game.SaveFolder.DiskIsFull = false;
        game.Wait(3);
        game.Restart();
        Assert.Equal((2, 2), Coins());
    }

    [Theory]
    [InlineData("whole", 2)]
    [InlineData("damaged", 1)]
    [InlineData("a lone line end", 1)]
    [InlineData("a file longer than the journal", 1)]
    [InlineData("naming another folder", 1)]
    [InlineData("naming a file that is not saved", 1)]
    public void A_journal_that_a_kill_left_is_finished_only_when_whole_and_for_the_saves(string journal, int coins)
    {
        File.WriteAllText(game.SaveFolder.PathOf("lock"), "");
        var files = CutCommit().First(point => point.Files.ContainsKey(Journal)).Files.ToDictionary();
        files[Journal] = journal switch
        {
            "damaged" => [.. files[Journal][..^10], .. "0000000000"u8],
            "a lone line end" => "\n"u8.ToArray(),
            "a file longer than the journal" => Journaled("Store.jsonl", "x", length: int.MaxValue),
            "naming another folder" => Journaled("../escaped", "x"),
            "naming a file that is not saved" => Journaled("lock", "x"),
            _ => files[Journal],
        };

        game.RestartFrom(new KillPoint(0, files));
        Assert.Equal((coins, coins), Coins());
        game.Step();
        var damaged = journal is not ("whole" or "naming a file that is not saved");
        Assert.Equal(damaged, game.Platform.Faults.Any(fault => fault.Contains(Journal)));
        SaveCoins(3);
        game.Step();
        game.Restart();
        Assert.Equal((3, 3), Coins());
        Assert.Equal(journal == "naming a file that is not saved", File.Exists(game.SaveFolder.PathOf(Journal)));
        Assert.Equal("", File.ReadAllText(game.SaveFolder.PathOf("lock")));
        Assert.False(File.Exists(Path.Combine(game.SaveFolder.Location, "..", "escaped")));
    }

    [Fact]
    public void A_journal_that_cannot_be_read_is_kept_whole_until_a_start_that_reads_it()
    {
        var points = CutCommit();
        foreach (var point in points)
        {
            game.SaveFolder.RefuseRead = name => name == Journal;
            game.RestartFrom(point);
            SaveInBoth("other", 9);
            game.Wait(5);
            Assert.Equal(point.Files, game.SaveFolder.Files());
            Assert.Single(game.Platform.Faults, fault => fault.Contains(Journal));

            game.SaveFolder.RefuseRead = null;
            game.Restart();
            Assert.Equal(point == points[0] ? (1, 1) : (2, 2), Coins());
        }
    }

    [Fact]
    public void A_journal_that_reads_again_finishes_its_commit_under_what_changed_since()
    {
        // The journal and the first of the two files are written.
        var cut = CutCommit()[2];
        game.SaveFolder.RefuseRead = name => name == Journal;
        game.RestartFrom(cut);
        Assert.Equal((2, 1), Coins());
        SaveInBoth("other", 9);
        PlayerPrefs.SetInt("coins", 7);
        AdvancedPlayerPrefs.Save("coins", 6);
        game.Wait(5);
        Assert.Equal(cut.Files, game.SaveFolder.Files());

        game.SaveFolder.RefuseRead = null;
        game.Wait(3);
        Assert.False(File.Exists(game.SaveFolder.PathOf(Journal)));
        Assert.Single(game.Platform.Faults, fault => fault.Contains(Journal));
        for (var start = 0; start < 2; start++, game.Restart())
        {
            // A change to a value that the commit had not reached was made without the commit, which wins.
            Assert.Equal((7, 2), Coins());
            Assert.Equal((9, 9), (PlayerPrefs.GetInt("other"), AdvancedPlayerPrefs.GetValue("other", 0)));
        }
    }

    [Fact]
    public void A_journal_removed_while_it_could_not_be_read_leaves_the_files_and_the_changes_since()
    {
        var cut = CutCommit()[2];
        game.SaveFolder.RefuseRead = name => name == Journal;
        game.RestartFrom(cut);
        SaveInBoth("other", 9);
        game.Wait(5);
        File.Delete(game.SaveFolder.PathOf(Journal));
        game.SaveFolder.RefuseRead = null;
        game.Wait(3);
        game.Restart();
        Assert.Equal(((2, 1), 9, 9), (Coins(), PlayerPrefs.GetInt("other"), AdvancedPlayerPrefs.GetValue("other", 0)));
    }

    [Fact]
    public void Common_data_has_its_defaults_and_sets_aside_a_text_that_does_not_parse()
    {
        var data = CommonDataManager.Instance;
        Assert.True(data.ShowGuide);
        Assert.Empty(PlayerPrefs.Keys);
        data.ShowGuide = false;
        data.AlreadyRewardLevels = [3, 4];
        PlayerPrefs.SetString(CommonDataManager.QX_KEY_LEVELS, "{oops");
        game.Step();
        game.Restart();

        data = CommonDataManager.Instance;
        Assert.False(data.ShowGuide);
        Assert.Equal([3, 4], data.AlreadyRewardLevels);
        Assert.Empty(data.LevelResult);
        Assert.Equal("{oops", PlayerPrefs.GetString("QX_KEY_LEVELS_damaged"));
    }

    private static void SaveCoins(int coins) => SaveInBoth("coins", coins);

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
        SaveCoins(1);
        game.Step();
        var history = game.SaveFolder.Record();
        SaveCoins(2);
        game.Step();
        game.SaveFolder.StopRecording();
        return history.KillPoints();
    }

    private static byte[] Journaled(string name, string text, int? length = null)
    {
        var body = Encoding.UTF8.GetBytes($"dravik saves 1\n1\n{name}\n{length ?? text.Length}\n{text}\n");
        return [.. body, .. Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(body)) + "\n")];
    }

    private static (int, int) Coins() => (PlayerPrefs.GetInt("coins"), AdvancedPlayerPrefs.GetValue("coins", 0));
}
