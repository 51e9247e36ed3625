using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sugarplum.Platform.Settings;

/// <summary>
/// The two file calls the runtime does not offer on Unix-like systems: opening without waiting for a writer (a
/// named pipe would block a plain open until one appears), and flushing a folder so that a rename in it survives a
/// power cut.
/// </summary>
internal static class UnixFiles
{
    /// <summary>True where these calls apply; elsewhere the runtime's own calls serve.</summary>
    public static bool Applies => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    private static int NonBlocking => OperatingSystem.IsMacOS() ? 0x0004 : 0x0800;

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x0100_0000 : 0x0008_0000;

    // The same number on Linux and macOS: what opening a socket file gives.
    private const int NoSuchDeviceOrAddress = 6;

    /// <summary>
    /// Opens <paramref name="path"/> to read without blocking on a pipe, or null for an entry that no open can read
    /// (a socket); throws an <see cref="IOException"/> on any other failure.
    /// </summary>
    public static FileStream? OpenForReading(string path)
    {
        int fd = NativeOpen(path, NonBlocking | CloseOnExec);
        if (fd < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error == NoSuchDeviceOrAddress)
            {
                return null;
            }
            throw new IOException($"open failed with error {error}");
        }
        return new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    /// <summary>Flushes the folder's entries to disk; throws an <see cref="IOException"/> on failure.</summary>
    public static void FlushFolder(string folder)
    {
        int fd = NativeOpen(folder, CloseOnExec);
        if (fd < 0)
        {
            throw new IOException($"open failed with error {Marshal.GetLastPInvokeError()}");
        }
        try
        {
            if (NativeFsync(fd) != 0)
            {
                throw new IOException($"fsync failed with error {Marshal.GetLastPInvokeError()}");
            }
        }
        finally
        {
            _ = NativeClose(fd);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int NativeOpen([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int NativeFsync(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int NativeClose(int fd);
}
