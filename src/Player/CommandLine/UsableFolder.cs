namespace Sugarplum.Player.CommandLine;

/// <summary>Whether a folder named on the command line can be made and written to, found out before the game starts.</summary>
public static class UsableFolder
{
    /// <summary>
    /// Makes the folder when it is missing and writes a file into it that goes away on close; null when that
    /// worked, else one line naming the option and the folder.
    /// </summary>
    public static string? Problem(string option, string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return $"{option} '{path}': an empty name is not a folder";
        }
        try
        {
            Directory.CreateDirectory(path);
            string probe = Path.Combine(path, $".sugarplum-probe-{Guid.NewGuid():N}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"{option} '{path}' cannot be used as a folder: {PlayerCommandLine.OneLine(e.Message)}";
        }
    }
}
