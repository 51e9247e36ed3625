namespace Sugarplum.TestKit.Drivers;

/// <summary>A folder of its own for one test under the system's temporary folder, deleted with its contents on dispose.</summary>
public sealed class TempFolder : IDisposable
{
    /// <summary>
    /// A new folder named <paramref name="prefix"/> and a unique suffix; with <paramref name="create"/> false only
    /// its path is chosen, and whatever comes to be written there is still deleted on dispose.
    /// </summary>
    public TempFolder(string prefix = "sugarplum-test", bool create = true)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"{prefix}-{Guid.NewGuid():N}");
        if (create)
        {
            Directory.CreateDirectory(Path);
        }
    }

    public string Path { get; }

    /// <summary>A path inside the folder.</summary>
    public string File(params string[] parts) => System.IO.Path.Combine(new[] { Path }.Concat(parts).ToArray());

    /// <summary>Every file below the folder, as paths relative to it with '/' separators, sorted.</summary>
    public List<string> Files() => Directory.Exists(Path)
        ? Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories)
            .Select(f => System.IO.Path.GetRelativePath(Path, f).Replace('\\', '/'))
            .OrderBy(f => f, StringComparer.Ordinal)
            .ToList()
        : new List<string>();

    public void Dispose()
    {
        try
        {
            if (Directory.Exists(Path))
            {
                Directory.Delete(Path, recursive: true);
            }
        }
        catch (IOException)
        {
            // A leftover in the temporary folder is harmless; a test must not fail over it.
        }
    }
}
