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

    // A file that another program holds open, or a folder in its place, stops the start. One held only for a moment, as a
    // virus scanner does, is let go before the start gives up.
    [Theory]
    [InlineData(Journal, "held")]
    [InlineData(Journal, "held for two seconds")]
    [InlineData(Journal, "a folder")]
    [InlineData(PlayerPrefs.FileName, "held")]
    [InlineData(PlayerPrefs.FileName, "a folder")]
    [InlineData(AdvancedPlayerPrefs.FileName, "held")]
    [InlineData(AdvancedPlayerPrefs.FileName, "a folder")]
    public void A_save_file_that_cannot_be_read_stops_the_start_and_changes_nothing(string name, string how)
    {
        SaveCoins(2);
        game.Step();
        var path = game.SaveFolder.PathOf(name);
        if (name == Journal)
            File.WriteAllBytes(path, Journaled(PlayerPrefs.FileName, "[\"coins\",\"int\",\"3\"]\n"));
        var until = game.Clock.GetUtcNow().AddSeconds(how == "held" ? 3600 : 2);
        game.SaveFolder.RefuseRead = file => file == name && how != "a folder" && game.Clock.GetUtcNow() < until;
        if (how == "a folder")
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
        var before = game.SaveFolder.Files();

        if (how == "held for two seconds")
        {
            game.Restart();
            Assert.Equal((3, 2), Coins());
            Assert.Empty(game.Platform.Faults);
            return;
        }
        var refused = Assert.Throws<UnreadableSaveException>(game.Restart);
        Assert.Equal(refused.Message, Assert.Single(game.Platform.Faults));
        Assert.Contains(path, refused.Message);
        Assert.Contains("Nothing is lost", refused.Message);
        Assert.Equal(how == "a folder", refused.Message.Contains("it is a folder"));
        Assert.DoesNotContain('\n', refused.Message);
        Assert.Equal(before, game.SaveFolder.Files());
        Assert.Equal(how == "a folder", Directory.Exists(path));

        game.SaveFolder.RefuseRead = null;
        if (how == "a folder")
            Directory.Delete(path);
        game.Restart();
        if (how == "held")
            Assert.Equal(name == Journal ? (3, 2) : (2, 2), Coins());
    }

    // A sparse file, so that it costs no disk.
    [Theory]
    [InlineData(3L << 29)]
    [InlineData(3L << 30)]
    public void A_journal_too_long_for_any_commit_is_damage_and_is_never_read(long length)
    {
        SaveCoins(1);
        game.Step();
        using (var journal = File.Create(game.SaveFolder.PathOf(Journal)))
            journal.SetLength(length);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Restart();
        Assert.Equal((1, 1), Coins());
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
        Assert.Contains("damaged", Assert.Single(game.Platform.Faults, fault => fault.Contains(Journal)));

        SaveCoins(2);
        game.Step();
        Assert.False(File.Exists(game.SaveFolder.PathOf(Journal)));
        game.Restart();
        Assert.Equal((2, 2), Coins());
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
