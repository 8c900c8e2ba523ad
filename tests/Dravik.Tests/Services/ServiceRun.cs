/*
 * Boots a game run on a headless platform over a temporary save folder. Restart and Kill end the
 * run and boot another on the same folder and clock, so the new run meets what the old one saved.
 * Each boot replaces Run, Platform and Ads, so read them afresh afterwards.
 */
using Dravik.Engine;
using Dravik.Game.Ads;
using Dravik.Game.Services;
using Dravik.Headless;
using Microsoft.Extensions.Time.Testing;

namespace Dravik.Tests.Services;

internal sealed class ServiceRun : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dravik");
    private readonly string? hostFile;
    private readonly bool debug;

    public ServiceRun(string? hostFile = null, bool debug = false)
    {
        (this.hostFile, this.debug) = (hostFile, debug);
        Boot();
    }

    public FakeTimeProvider Clock { get; } = new();
    public Run Run { get; private set; } = null!;
    public HeadlessPlatform Platform { get; private set; } = null!;
    public StandInHost Host { get; private set; } = null!;
    public HouseAdNetwork Ads { get; private set; } = null!;

    public void Wait(double seconds)
    {
        // Sixty steps make a second: Wait(0.5) steps 30 times, and Wait(0.02) rounds 1.2 down to
        // one.
        for (var i = 0; i < Math.Round(seconds * 60); i++)
            Run.Step();
    }

    public void Restart() { Run.Quit(); Boot(); }
    /// <summary>
    /// Unlike Restart this does not call Run.Quit; the run gets one more frame and is then
    /// disposed.
    /// </summary>
    public void Kill() { Run.Step(); Run.Dispose(); Boot(); }

    public void Dispose() { Run.Dispose(); folder.Delete(true); Assert.Empty(Platform.Errors); }

    private void Boot()
    {
        Platform = new HeadlessPlatform(new SaveFolder(folder.FullName)) { IsDebugBuild = debug };
        Run = new Run(Platform, Clock, 1);
        Run.Set<IAdNetwork>(Ads = new HouseAdNetwork());
        if (hostFile != null)
            Host = new StandInHost(HostFile.Parse(hostFile)).AttachTo(Run);
    }
}
