using System.Runtime.InteropServices;

namespace Rigsmith.Core.Saves;

/// <summary>Asks a Unix-like system to write a folder's entries to disk, as it writes a file's contents.</summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    /// <summary>Told the folder of each flush that has reached the disk.</summary>
    internal static event Action<string>? Flushed;

    /// <param name="error">The system's error number when the flush failed.</param>
    public static bool Flush(string folder, out int error)
    {
        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
            {
                error = Marshal.GetLastPInvokeError();
                return false;
            }

            var flushed = Sync(handle) == 0;
            error = flushed ? 0 : Marshal.GetLastPInvokeError();
            _ = Close(handle);
            if (flushed)
                Flushed?.Invoke(folder);

            return flushed;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            error = -1;
            return false;
        }
    }

    // Runtime marshalling keeps the project free of unsafe code; these calls are made once a save.
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
