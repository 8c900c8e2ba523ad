using System.Runtime.InteropServices;

namespace Dravik.Engine;

/// <summary>Tells a path's <see cref="FileKind"/> without opening it: opening a FIFO waits for a writer.</summary>
public static partial class FileKinds
{
    private const int TypeBits = 0xF000, Fifo = 0x1000, CharDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000;
    private const int Plain = 0x8000, Link = 0xA000, Socket = 0xC000;

    // Only these failures mean that nothing is there; any other, as no right to search a folder or a disk error, is the
    // open's to tell in the system's words.
    private const int NoEntry = 2, NotFolder = 20;
    private static readonly int Loop = OperatingSystem.IsLinux() ? 40 : 62;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsWindows())
            return Managed(path);
        try
        {
            // The runtime's own calls, which have one layout on every system it runs on. Stat follows links, LStat does not.
            if (Stat(path, out var status) == 0)
                return ByMode(status.Mode);
            var followed = Marshal.GetLastPInvokeError();
            if (LStat(path, out status) != 0)
                return IsNothing(Marshal.GetLastPInvokeError()) ? FileKind.None : FileKind.Plain;
            if ((status.Mode & TypeBits) != Link)
                return FileKind.Plain;
            // A link that the system cannot follow: its end is missing only when the system could look for it there.
            return IsNothing(followed) ? FileKind.LinkToNothing : followed == Loop ? FileKind.LinkLoop : FileKind.Plain;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A runtime without these calls: the folder at least is told, and the rest is opened and tells itself.
            return Managed(path);
        }
    }

    private static FileKind ByMode(int mode) => (mode & TypeBits) switch
    {
        Plain => FileKind.Plain,
        Folder => FileKind.Folder,
        Fifo => FileKind.Fifo,
        CharDevice or BlockDevice => FileKind.Device,
        Socket => FileKind.Socket,
        _ => FileKind.Other,
    };

    private static bool IsNothing(int error) => error is NoEntry or NotFolder;

    // A link that the runtime cannot follow: its end is missing, or it loops. Else opening it gives the system's reason.
    private static FileKind Unfollowed(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: false }
                ? FileKind.LinkToNothing
                : FileKind.Plain;
        }
        catch (IOException)
        {
            return FileKind.LinkLoop;
        }
    }

    private static FileKind Managed(string path)
    {
        if (Directory.Exists(path))
            return FileKind.Folder;
        if (new FileInfo(path).LinkTarget != null)
            return Unfollowed(path);
        return Path.Exists(path) ? FileKind.Plain : FileKind.None;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out Status status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LStat(string path, out Status status);

    // The leading fields of the runtime's record, with room to spare for the rest of it.
    [StructLayout(LayoutKind.Sequential, Size = 512)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}
