namespace Sugarplum.Player.CommandLine;

/// <summary>
/// A player's hold on its data folder for as long as it runs: a lock on a file in the folder, which the system
/// lets go of when the process ends in any way (a kill -9 included), so no stale hold is ever left behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The file in the data folder whose lock is the hold. It stays when the hold ends: removing it would
    /// let a player that opened it a moment before lock a file no other player can find.</summary>
    public const string FileName = "player.lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Takes the hold on <paramref name="folder"/>, or returns null with one line naming it.</summary>
    public static DataFolderLock? Take(string folder, out string? problem)
    {
        try
        {
            // Exclusive sharing is a lock the system keeps with the open file: advisory on Unix, enforced elsewhere.
            var file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            problem = null;
            return new DataFolderLock(file);
        }
        catch (IOException e) when (HeldElsewhere(e))
        {
            problem = $"--data '{folder}' is in use by another player; one player at a time can use a data folder";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"--data '{folder}' cannot be locked for this run: {PlayerCommandLine.OneLine(e.Message)}";
            return null;
        }
    }

    // Unix says the lock would block (11 on Linux, 35 on macOS); Windows says the file is shared or locked.
    private static bool HeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult is 11 or 35;

    public void Dispose() => file.Dispose();
}
