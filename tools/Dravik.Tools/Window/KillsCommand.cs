using System.CommandLine;
using System.Diagnostics;
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Game.Hub;

namespace Dravik.Tools.Window;

/// <summary>
/// Starts the real game again and again on one save, and kills it as soon as it touches a save file. Each start has something
/// to save in both files: a new ad interval from its host file, and a coin that it still owes. The coin and the round's
/// counter, which lie in different files, are left as a kill in the middle of their commit leaves them, so the game must
/// finish that commit too.
/// </summary>
internal sealed class KillsCommand : IToolCommand
{
    private const string IntervalKey = "TIME_SHOW_INTERS";
    private const string BallastKey = "ballast";
    private const string RoundKey = "kills_round";
    private const string Chapter = "Mazelot_Chapter1";
    private const int Cleared = 17;

    /// <summary>Makes a write last long enough to be hit.</summary>
    private static readonly string Ballast = new('x', 2 << 20);

    public Command Create()
    {
        var game = new Argument<FileInfo>("GAME") { Description = "The desktop game's executable" }.AcceptExistingOnly();
        var times = new CountOption("--times", "How many kills must hit a write", 200);
        var kills = new Command("kills", "Kills the real game while it saves, and checks the save; needs a display") { game, times };
        kills.SetAction(result =>
        {
            try
            {
                KillOften(result.GetRequiredValue(game).FullName, result.GetValue(times));
                return 0;
            }
            catch (InvalidDataException error)
            {
                Console.Error.WriteLine("FAILED: " + error.Message);
                return 1;
            }
        });
        return kills;
    }

    private static void KillOften(string executable, int times)
    {
        using var reader = TestGame.Empty(new GameOptions().WithCleared(Chapter, Cleared).WithSaved(() =>
        {
            PlayerPrefs.SetString(BallastKey, Ballast);
            AdvancedPlayerPrefs.Save(BallastKey, Ballast);
        }));
        var before = Read(reader);
        var (round, hits, newStates) = (0, 0, 0);
        while (hits < times)
        {
            Require(++round <= 20 * times, $"Only {hits} of {round} kills hit a write.");
            // The wallet pays what the last round left owing, and the kill leaves the new debt.
            LeaveHalfSaved(reader, round);
            string[] files = [PlayerPrefs.FileName, AdvancedPlayerPrefs.FileName, SavedFiles.JournalName];
            var file = files[round % files.Length];
            hits += StartAndKill(executable, reader.SaveFolder, file, round) ? 1 : 0;

            var after = Read(reader);
            Require(after.Interval == before.Interval || after.Interval == round, $"Round {round} left the interval {after.Interval}.");
            Require(after.Coins + after.Owed == round, $"Round {round} left {after.Coins} coins, and {after.Owed} owed.");
            Require(after.Round == round, $"Round {round} owes its coin, and its counter says {after.Round}.");
            Require(after.KeptTheRest, $"Round {round} lost what was saved before.");
            newStates += (file == PlayerPrefs.FileName ? after.Interval == round : after.Owed == 0) ? 1 : 0;
            before = after;
        }
        Console.WriteLine($"{round} kills, {hits} in the middle of a write: {round - newStates} left the old state, {newStates} the new");
    }

    /// <summary>Owes a coin and counts the round in one frame, and cuts the commit after its journal.</summary>
    private static void LeaveHalfSaved(TestGame reader, int round)
    {
        // Lets the reader finish what the last game left unfinished, so that the cut is this round's.
        reader.Step();
        var history = reader.SaveFolder.Record();
        InstanceHolder.CoinManager.Owed.Add(1, "kills");
        PlayerPrefs.SetInt(RoundKey, round);
        reader.Step();
        reader.SaveFolder.StopRecording();
        var cut = history.KillPoints().FirstOrDefault(point => point.Files.ContainsKey(SavedFiles.JournalName));
        Require(cut != null, $"Round {round} wrote its coin and counter without a journal.");
        reader.SaveFolder.Restore(cut!.Files);
    }

    /// <summary>True when the kill left a draft behind, which proves that it came in the middle of a write.</summary>
    private static bool StartAndKill(string executable, TempSaveFolder folder, string file, int round)
    {
        var host = folder.PathOf("host.json");
        File.WriteAllText(host, $$"""{"remote_settings":{"{{IntervalKey}}":{{round}} } }""");
        var draft = new FileInfo(folder.PathOf(file + ".new"));
        var oldDraft = draft.LastWriteTimeUtc;
        using var touched = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder.Location, file + "*");
        watcher.Changed += (_, _) => touched.Set();
        watcher.Created += (_, _) => touched.Set();
        watcher.EnableRaisingEvents = true;

        string[] arguments = ["--data-dir", folder.Location, "--host", host, "--renderer", "cpu"];
        using var game = Process.Start(new ProcessStartInfo(executable, arguments) { RedirectStandardError = true })!;
        var saved = touched.Wait(TimeSpan.FromSeconds(60));
        // Different rounds stop the write at different places, and some just after it.
        Thread.Sleep(round % 7 * round % 11);
        game.Kill();
        game.WaitForExit();
        watcher.EnableRaisingEvents = false;
        var said = game.StandardError.ReadToEnd();
        Require(saved && said == "", $"In round {round} the game did not start and save cleanly: {said}");
        draft.Refresh();
        return draft.Exists && draft.LastWriteTimeUtc != oldDraft;
    }

    private static (int Interval, int Coins, int Owed, int Round, bool KeptTheRest) Read(TestGame reader)
    {
        reader.Restart();
        var state = (
            PlayerPrefs.GetInt(IntervalKey),
            AdvancedPlayerPrefs.GetValue(UserCoinManager.kUserCoinsKey, 0),
            AdvancedPlayerPrefs.GetValue("ZRV_Coin_kOwedCoinsKey", "") == "" ? 0 : 1,
            PlayerPrefs.GetInt(RoundKey),
            new GameProgressManager(Chapter).progress.PlayedGameCountInStage(0) == Cleared
                && PlayerPrefs.GetString(BallastKey) == Ballast && AdvancedPlayerPrefs.GetValue(BallastKey, "") == Ballast);
        Require(reader.Platform.Faults.IsEmpty, string.Join('\n', reader.Platform.Faults));
        return state;
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException(otherwise);
    }
}
