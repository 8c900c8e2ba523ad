using System.Runtime.InteropServices;

namespace Dravik.Engine;

/// <summary>What sort of thing a path names, told without opening it: opening a FIFO waits for a writer.</summary>
public static partial class FileKind
{
    private const int TypeBits = 0xF000, Fifo = 0x1000, CharDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000;
    private const int Plain = 0x8000, Socket = 0xC000;

    /// <summary>Null for a plain file, or a link to one, or nothing at all; else what it is, as "a FIFO".</summary>
    public static string? NotPlain(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.Exists(path) ? "a folder" : null;
        // The runtime's own call, which follows links and has one layout on every system it runs on.
        if (Stat(path, out var status) != 0)
            return null;
        return (status.Mode & TypeBits) switch
        {
            Plain => null,
            Folder => "a folder",
            Fifo => "a FIFO",
            CharDevice or BlockDevice => "a device",
            Socket => "a socket",
            _ => "not a plain file",
        };
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out Status status);

    // The leading fields of the runtime's record, with room to spare for the rest of it.
    [StructLayout(LayoutKind.Sequential, Size = 512)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}
