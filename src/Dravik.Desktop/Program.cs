using Dravik.Desktop;
using Dravik.Game;
using Dravik.Game.Services;

DravikApp.WarmUp(ContentFolder.Shipped);
string? saveFolder = null;
try
{
    if (LaunchOptions.Parse(args) is { } options)
    {
        saveFolder = options.DataDir;
        Play(options);
    }
    return 0;
}
catch (Exception error) when (error is LaunchException or InvalidDataException)
{
    LogFile.Refusal(error.Message, (error as LaunchException)?.SaveFolder ?? saveFolder, Console.Error);
    RefusalBox.Show(error.Message);
    return 1;
}
catch (UnreadableSaveException refused)
{
    // Its one line is in the log, which the console shows too.
    RefusalBox.Show(refused.Message);
    return 1;
}

static void Play(LaunchOptions options)
{
    var host = options.HostFile == null ? null : new StandInHost(HostFile.Load(options.HostFile));
    var firstReading = Task.Run(() => new NetworkWatch());
    // Before the saves are read, whose wait for a held file a request to end must cut short.
    using var quit = new QuitSignals();
    using var claim = SaveFolderClaim.Take(options.DataDir);
    var platform = new DesktopPlatform(claim.Folder, firstReading, quit: quit.Token);
    // The saves are read before the window and the sound open, whose drivers may talk on the console: a refused start
    // says its one line and nothing else.
    using var run = Start(platform, quit);
    if (run == null)
        return;
    using var window = GameWindow.Open(options.Size, options.Renderer);
    using var audio = SdlAudioDevice.Open();
    using var network = firstReading.Result;
    platform.Audio = audio;
    Log.Enabled = run.Platform.IsDebugBuild;
    host?.AttachTo(run);
    window.Attach(run);
    Scenes.LoadNow(options.Scene);
    run.Step();
    window.Show();
    try
    {
        new MainLoop(run, window, audio, quit).Play();
    }
    finally
    {
        // Its sounds go before the device and the window that they play through.
        run.Dispose();
    }
}

// Null where the player ended a start that waited for a save file, before anything was read or written: a quit like any
// other.
static Run? Start(DesktopPlatform platform, QuitSignals quit)
{
    try
    {
        return DravikApp.CreateRun(platform, TimeProvider.System, Random.Shared.Next());
    }
    catch (OperationCanceledException) when (quit.Requested)
    {
        return null;
    }
}
