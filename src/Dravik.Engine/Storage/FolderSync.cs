using System.Runtime.InteropServices;

namespace Dravik.Engine;

/// <summary>
/// Puts a folder's list of names on disk, so that a rename or a removal in it survives a power cut. Windows does that
/// with the file, and gives a folder no handle to sync.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0, CloseOnExec = 0x10;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            var handle = Open(folder, ReadOnly | CloseOnExec, 0);
            if (handle < 0)
                return;
            // A file system that cannot sync a folder says so, and has nothing more to do.
            _ = FSync(handle);
            _ = Close(handle);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A runtime without these calls: the files are synced, and only the folder's list waits for the system.
        }
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Open(string path, int flags, int mode);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FSync")]
    private static partial int FSync(nint handle);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Close")]
    private static partial int Close(nint handle);
}
