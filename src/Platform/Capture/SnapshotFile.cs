namespace Sugarplum.Platform.Capture;

/// <summary>
/// Writes a file so that it appears whole or not at all: into a hidden file beside it, then renamed over it. A
/// write that fails removes the hidden file, so a full disk leaves neither an empty picture nor a stray part.
/// </summary>
internal static class SnapshotFile
{
    /// <summary>Opens a new file for writing; the way files are made unless a test stands in for the disk.</summary>
    public static Stream Create(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <summary>Writes <paramref name="data"/> at <paramref name="path"/>, creating its folder; IO errors are thrown.</summary>
    public static void Write(string path, ReadOnlySpan<byte> data, Func<string, Stream> create)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? throw new ArgumentException($"{path} names no file.", nameof(path));
        Directory.CreateDirectory(folder);
        var part = Path.Combine(folder, "." + Path.GetFileName(full) + "." + Path.GetRandomFileName() + ".part");
        try
        {
            using (var stream = create(part))
            {
                stream.Write(data);
                stream.Flush();
            }
            File.Move(part, full, overwrite: true);
        }
        catch
        {
            TryDelete(part);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The write's own fault is the one to report.
        }
    }
}
