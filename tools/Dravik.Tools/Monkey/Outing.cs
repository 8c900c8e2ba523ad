using Dravik.Engine;
using Dravik.Game.Frame;

namespace Dravik.Tools.Monkey;

/// <summary>One seed: one save folder, played and mistreated over several lives of the game.</summary>
internal sealed class Outing : IDisposable
{
    private readonly Random random;
    private readonly bool tamper;
    private readonly Journal journal;
    private readonly Coverage coverage;
    private readonly TestGame game;
    private readonly Hands hands;
    private readonly Navigator navigator;
    private readonly Surroundings surroundings;
    private readonly RewardAudit rewards = new();
    private readonly ProgressAudit progress = new();
    private readonly (int Weight, Action Act)[] moves;
    private readonly HashSet<Node> viewsSeen = [];
    private readonly Dictionary<int, Action> frameMarks = [];
    private readonly FolderHistory saves;
    private LeakWatch leaks = new();
    private Action? forgetUnsaved;
    private int lastSeveralFiles;
    private int markedSince;

    public Outing(int seed, bool tamper, Journal journal, Coverage coverage)
    {
        (random, this.tamper, this.journal, this.coverage) = (new Random(seed), tamper, journal, coverage);
        var options = new GameOptions { Seed = seed, DebugBuild = random.OneIn(8) }.With(PrepareStart);
        if (random.OneIn(4))
            options = options.WithCleared("Mazelot_Chapter1", 238);
        var hasHost = !random.OneIn(4);
        game = TestGame.Boot(hasHost ? options.WithHost(Surroundings.HostFile(random)) : options);
        game.FrameRunner = RunFrame;
        game.BetweenFrames = MarkFrame;
        saves = game.SaveFolder.Record(lastFrameOnly: true);
        // The first frame ran before the watch was set.
        MarkFrame();
        hands = new Hands(game, random, journal);
        navigator = new Navigator(game, hands, random, journal, coverage);
        surroundings = new Surroundings(game, random, journal);

        // Seeds differ in temper: a leak needs a long life to show, and a daily reward paid twice needs a day that lasts.
        var mishaps = Mishaps(hasHost);
        moves =
        [
            (random.Pick(60, 150, 500), navigator.PressOn), (120, hands.Tap), (15, hands.TapAnywhere), (40, hands.DoubleClick),
            (25, hands.Mash), (8, hands.Drum), (60, () => hands.Drag()), (8, hands.Scroll), (12, VisitHome), (1, DrawFrames),
            (6, () => hands.Drag(hands.TapWithSecondFinger)), (8, () => hands.Drag(random.Weighted(mishaps))),
            (30, () => random.Weighted(mishaps)()), (1, () => navigator.Commute(VisitHome)),
        ];
    }

    public void Play(int minutes)
    {
        while (journal.Elapsed.TotalMinutes < minutes)
        {
            random.Weighted(moves)();
            Check();
            game.Step(random.Pick(0, 1, 5, 15, 30, 45, 60, 150));
            Check();
            KillAfterAWriteToSeveralFiles();
        }
        VisitHome();
        Restart(kill: true);
        VisitHome();
    }

    public void Dispose() => game.Dispose();

    private (int, Action)[] Mishaps(bool hasHost)
    {
        var restarts = tamper ? 12 : random.Pick(0, 1, 5);
        return
        [
            (8, surroundings.Pause), (random.Pick(0, 5), surroundings.JumpClock), (5, surroundings.ChangeAds),
            (5, surroundings.Resize), (hasHost ? 6 : 0, surroundings.SendHostMessage), (3, FillOrFreeDisk),
            (restarts, () => Restart(kill: true)), (restarts, () => Restart(kill: false)),
        ];
    }

    private void RunFrame()
    {
        game.Run.Step();
        if (!game.Platform.Errors.IsEmpty)
            return;
        journal.Frames++;
        See(WindowManagerV2.GetTopView()?.View);
        See(WindowManagerV2.GetTopView(WindowManagerV2.PopUpWindowDistance)?.View);
        See(game.Ads.OpenCard?.Node);
        if (!tamper)
            rewards.Watch();
        // Before the watch that may end the frame by throwing, or a kill could find no mark for a frame that saved.
        MarkFrame();
        navigator.Watch();
    }

    // What the audits knew at the end of each frame since the save folder last changed, and after each save between two
    // frames, as a pause's or a quit's, for a kill that lands in the middle of the writes that followed it.
    private void MarkFrame()
    {
        frameMarks[game.SaveFolder.Frame] = rewards.Mark() + progress.MarkQuickly();
        if (saves.StartFrame == markedSince)
            return;
        markedSince = saves.StartFrame;
        foreach (var old in frameMarks.Keys.Where(old => old < markedSince).ToArray())
            frameMarks.Remove(old);
    }

    private void See(Node? view)
    {
        if (view == null || !viewsSeen.Add(view))
            return;
        viewsSeen.RemoveWhere(seen => seen.IsDestroyed);
        coverage.Reached(view.Name);
        if (tamper)
            return;
        rewards.Opened(view);
        progress.Opened(view);
    }

    private void Check()
    {
        if (game.Player?.Disagreement(game) is { } disagreement)
            throw new Finding($"The picture and the model of {game.TopView} disagree: {disagreement}");
        if (navigator.ShowsAdLog)
            coverage.Reached("the ad log");
        while (game.Platform.Faults.TryDequeue(out var fault))
        {
            if (tamper ? fault.Contains("cannot be loaded") : !fault.Contains(TempSaveFolder.NoSpace))
                throw new Finding("The game reported: " + fault);
        }
        game.Platform.Log.Clear();
        if (!tamper)
            rewards.CheckBalance();
    }

    private void VisitHome()
    {
        navigator.GoHome();
        // Lets flights, fades and the logo's greeting end.
        game.Wait(4);
        leaks.Sample(game.Run);
    }

    private void DrawFrames()
    {
        journal.Note($"draw {game.TopView}");
        for (var i = 0; i < 2; i++)
        {
            game.Step();
            game.Screen.Draw();
        }
    }

    private void FillOrFreeDisk()
    {
        game.SaveFolder.DiskIsFull = !game.SaveFolder.DiskIsFull;
        journal.Note(game.SaveFolder.DiskIsFull ? "the disk is full" : "the disk has room again");
        forgetUnsaved = game.SaveFolder.DiskIsFull ? LastSaved() : null;
        if (!game.SaveFolder.DiskIsFull)
            game.Wait(2.1);
    }

    // What the last commit that finished wrote: the end of the last frame that changed the folder. What was paid after it is
    // only in memory, and a kill while the disk is full rightly loses it.
    private Action LastSaved()
    {
        var saved = saves.Latest.Frame;
        var frame = frameMarks.Keys.Where(frame => frame <= saved).DefaultIfEmpty(-1).Max();
        return frame >= 0 ? frameMarks[frame] : rewards.Mark() + progress.Mark();
    }

    private void Restart(bool kill)
    {
        journal.Note(kill ? "kill" : "quit");
        progress.Remember();
        game.Options = game.Options with { Seed = random.Next() };
        leaks = new LeakWatch();
        viewsSeen.Clear();
        if (kill)
            KillAnywhere();
        else
            game.QuitAndRestart();
        if (!tamper)
            rewards.CheckNothingIsOwed();
    }

    // Such writes carry the rewards whose coins and counters lie in different files.
    private void KillAfterAWriteToSeveralFiles()
    {
        if (saves.Latest is { Count: > 1 } latest && latest.Frame != lastSeveralFiles && !tamper)
        {
            lastSeveralFiles = latest.Frame;
            if (random.OneIn(4))
                Restart(kill: true);
        }
    }

    // A kill lands between two frames, or in the middle of the writes of the last frame that saved anything. Before the
    // first of them, the game must start as that frame left it, and the audits forget what came after.
    private void KillAnywhere()
    {
        var points = saves.KillPoints();
        var cut = random.OneIn(2) || forgetUnsaved != null ? points.Count - 1 : random.Next(points.Count);
        if (cut == points.Count - 1)
        {
            game.Restart();
            return;
        }
        // Each frame, and each save between two frames, has its books, so that a kill can cut any commit.
        var mark = frameMarks.GetValueOrDefault(points[0].Frame)
            ?? throw new InvalidOperationException($"No books were kept for frame {points[0].Frame}, whose files a kill can leave.");
        journal.Note($"the kill cuts the writes of frame {points[^1].Frame} after {cut} of {points.Count - 1}");
        coverage.Reached(cut == 0 ? "a kill before a save" : "a kill during a save");
        if (cut == 0)
            forgetUnsaved = mark;
        // The folder's history starts afresh from the files of the cut, which is what the audits then know.
        frameMarks[game.SaveFolder.Frame] = cut == 0 ? mark : rewards.Mark() + progress.MarkQuickly();
        game.RestartFrom(points[cut]);
    }

    // Runs between two lives, before anything is read from the save.
    private void PrepareStart(Run run)
    {
        var folder = (TempSaveFolder)run.Platform.SaveFolder;
        folder.DiskIsFull = false;
        forgetUnsaved?.Invoke();
        forgetUnsaved = null;
        if (tamper)
            new SaveVandal(folder, random, journal).Strike();
        else
            rewards.Listen(run);
    }
}
