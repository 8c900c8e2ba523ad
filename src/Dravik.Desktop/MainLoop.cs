using System.Diagnostics;

namespace Dravik.Desktop;

/// <summary>Steps the run 60 times a second and shows what changed, until the player quits.</summary>
internal sealed class MainLoop(Run run, GameWindow window, SdlAudioDevice? audio, QuitSignals quit)
{
    /// <summary>After a longer stall the game goes on where it was; it does not race to catch up.</summary>
    private const int MostStepsAtOnce = 5;

    /// <summary>A step may come this much of its length early, so that a 60 Hz display gets one for each picture.</summary>
    private const double Slack = 0.2;

    public void Play()
    {
        var events = new EventPump(run, window);
        var last = Stopwatch.GetTimestamp();
        var owed = 1.0;
        while (!events.WindowClosed && !quit.Requested)
        {
            run.Guard(static events => events.Pump(), events);
            var now = Stopwatch.GetTimestamp();
            owed = Math.Min(owed + Stopwatch.GetElapsedTime(last, now).TotalSeconds * Time.FramesPerSecond, MostStepsAtOnce);
            last = now;
            if (owed < 1 - Slack)
            {
                SDL_DelayNS((ulong)((1 - owed) * 1e9 / Time.FramesPerSecond));
                continue;
            }
            for (; owed >= 1 - Slack; owed--)
                run.Guard(static run => run.Step(), run);
            audio?.Feed();
            run.Guard(static window => window.Refresh(), window);
        }
        run.Quit();
    }
}
