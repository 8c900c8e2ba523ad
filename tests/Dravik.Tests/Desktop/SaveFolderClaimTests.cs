using System.Diagnostics;
using Dravik.Desktop;
using Dravik.Engine;
using Dravik.Headless;

namespace Dravik.Tests.Desktop;

/// <summary>What the desktop opens in the save folder before the saves: the lock, the log and the probe of the disk.</summary>
public sealed class SaveFolderClaimTests : IDisposable
{
    private readonly TempSaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    // A FIFO would hold the start in its open, with no window and no line; a folder could not be locked or logged to.
    [Theory]
    [InlineData("lock", "a FIFO")]
    [InlineData("lock", "a folder")]
    [InlineData(LogFile.FileName, "a FIFO")]
    [InlineData(LogFile.FileName, "a folder")]
    [InlineData("lock", "a link to nowhere")]
    public void A_lock_or_log_that_is_no_plain_file_is_refused_at_once_and_changes_nothing(string name, string how)
    {
        var path = folder.PathOf(name);
        if (how == "a FIFO")
        {
            using var made = Process.Start("mkfifo", [path]);
            made.WaitForExit();
        }
        else if (how == "a folder")
            Directory.CreateDirectory(path);
        else
            File.CreateSymbolicLink(path, Path.Combine("gone", name));
        var before = Listing();

        var refused = Assert.Throws<UnreadableSaveException>(() => SaveFolderClaim.Take(folder.Location));
        Assert.StartsWith($"{path} cannot be read, so the game does not start: it is a", refused.Message);
        Assert.Contains(how == "a link to nowhere" ? "Point the link" : "Move it out of the save folder", refused.Message);
        Assert.Equal(before, Listing());
        if (name != LogFile.FileName)
            Assert.EndsWith(" " + refused.Message, Assert.Single(File.ReadAllLines(folder.PathOf(LogFile.FileName))));
    }

    // The stores' advice, for what the start must write: the lock that is there, or else the folder.
    [Theory]
    [InlineData("the lock")]
    [InlineData("the folder")]
    [InlineData("the folder, with no lock yet")]
    public void A_lock_or_folder_that_this_user_may_not_write_is_refused_with_fitting_advice_and_changes_nothing(string what)
    {
        if (what != "the folder, with no lock yet")
            File.WriteAllText(folder.PathOf("lock"), "");
        var denied = what == "the lock" ? folder.PathOf("lock") : folder.Location;
        var before = Listing();
        DenyWrites(denied);
        try
        {
            var refused = Assert.Throws<LaunchException>(() => SaveFolderClaim.Take(folder.Location));
            Assert.Equal(
                $"{(what == "the lock" ? "" : "The save folder ")}{denied} cannot be written, so the game does not start: "
                    + "this user may not write it. Nothing is lost. "
                    + "Let this user read and write it, or start the game as its owner.",
                refused.Message);
            Assert.Equal(folder.Location, refused.SaveFolder);
        }
        finally
        {
            DenyWrites(denied, undo: true);
        }
        Assert.Equal(before, Listing());
    }

    [Fact]
    public void The_probe_of_the_disk_writes_through_no_link()
    {
        var outside = Path.Combine(Directory.CreateDirectory(folder.PathOf("elsewhere")).FullName, "precious");
        File.WriteAllText(outside, "precious");
        File.CreateSymbolicLink(folder.PathOf("probe"), outside);
        var before = Listing();

        SaveFolderClaim.Take(folder.Location).Dispose();
        Assert.Equal("precious", File.ReadAllText(outside));
        Assert.Equal(before.Append("lock Plain ").Order(), Listing());
    }

    // Root may write whatever its mode says; an immutable file or folder holds for root too.
    private static void DenyWrites(string path, bool undo = false)
    {
        var root = Environment.IsPrivilegedProcess;
        using var made = Process.Start(root ? "chattr" : "chmod", [root ? (undo ? "-i" : "+i") : (undo ? "u+w" : "a-w"), path]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }

    // Every name with its kind and its bytes, told without opening what is no plain file; a plain log only ever grows.
    private string[] Listing() =>
        Directory.EnumerateFileSystemEntries(folder.Location, "*", SearchOption.AllDirectories)
            .Where(path => path != folder.PathOf(LogFile.FileName) || FileKinds.Of(path) != FileKind.Plain)
            .Select(path => $"{Path.GetRelativePath(folder.Location, path)} {FileKinds.Of(path)} {new FileInfo(path).LinkTarget}"
                + (FileKinds.Of(path) == FileKind.Plain ? Convert.ToHexString(File.ReadAllBytes(path)) : ""))
            .Order()
            .ToArray();
}
