/*
 * Stands in for the machine under a run: it hands the game its content, save folder and audio, and
 * keeps links, log lines and errors in lists for a test to read afterwards.
 */
using System.Collections.Concurrent;
using Dravik.Engine;
using Microsoft.Extensions.Time.Testing;

namespace Dravik.Headless;

/// <summary>A machine without window or speaker that notes down what the game asks of it. Its sleep moves the clock.</summary>
public sealed class HeadlessPlatform(ISaveFolder saveFolder, FakeTimeProvider clock) : IPlatform
{
    public bool IsDebugBuild { get; init; }

    public IContent Content { get; init; } = ContentFolder.Shipped;

    public ISaveFolder SaveFolder { get; } = saveFolder;

    public RecordingAudio Speaker { get; } = new();

    public IAudioDevice Audio => Speaker;

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>
    /// Concurrent queues, so that lines and errors may arrive from several threads at once.
    /// </summary>
    public ConcurrentQueue<string> Log { get; } = [];

    public ConcurrentQueue<string> Faults { get; } = [];

    public ConcurrentQueue<Exception> Errors { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    /// <summary>
    /// Returns without blocking; the time passes only on the fake clock.
    /// </summary>
    public void Sleep(TimeSpan time) => clock.Advance(time);

    public void WriteLog(LogLevel level, string line)
    {
        Log.Enqueue(line);
        // A fault is in Log as well, so Log keeps the full order of lines.
        if (level == LogLevel.Fault)
            Faults.Enqueue(line);
    }

    public void ReportError(Exception exception) => Errors.Enqueue(exception);
}
