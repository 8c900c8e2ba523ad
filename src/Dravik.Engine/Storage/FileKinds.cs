using System.Runtime.InteropServices;

namespace Dravik.Engine;

/// <summary>Tells a path's <see cref="FileKind"/> without opening it: opening a FIFO waits for a writer.</summary>
public static partial class FileKinds
{
    private const int TypeBits = 0xF000, Fifo = 0x1000, CharDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000;
    private const int Plain = 0x8000, Link = 0xA000, Socket = 0xC000;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsWindows())
            return Managed(path);
        try
        {
            // The runtime's own calls, which have one layout on every system it runs on. Stat follows links, LStat does not.
            if (Stat(path, out var status) == 0)
                return ByMode(status.Mode);
            if (LStat(path, out status) != 0)
                return FileKind.None;
            return (status.Mode & TypeBits) == Link ? Unfollowed(path) : FileKind.Plain;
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

    // A link that the system cannot follow: its end is missing, or it loops. Else, as when a folder on the way may not be
    // searched, opening it gives the system's own reason.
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

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out Status status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LStat(string path, out Status status);

    // The leading fields of the runtime's record, with room to spare for the rest of it.
    [StructLayout(LayoutKind.Sequential, Size = 512)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}
