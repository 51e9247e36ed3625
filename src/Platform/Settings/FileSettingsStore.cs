using System.Security;
using System.Text;

namespace Sugarplum.Platform.Settings;

/// <summary>
/// The player's settings store: a JSON object of key to whole number in one file, read once when the
/// store is created and rewritten on every change.
/// </summary>
/// <remarks>
/// Nothing here throws for a bad disk or a bad file; the game plays on with the values in memory and the
/// trouble is handed to the error callback. A file that cannot be understood, and anything at the path that is
/// not a regular file of a sane size (a folder, a link to nothing, a named pipe, a socket, a huge file), is
/// moved aside to "&lt;name&gt;.corrupt-&lt;n&gt;" and the store starts empty. A write goes to a temporary file
/// of its own, created new in the same folder, is flushed to disk and then renamed over the file, and the folder
/// is flushed after the rename, so the file always holds either the old contents or the new ones, even when two
/// stores write it; several keys changed together go in by one such write.
/// </remarks>
public sealed class FileSettingsStore : ISettingsStore
{
    /// <summary>The largest file read as settings: a handful of numbers take a few hundred bytes.</summary>
    public const long MaxFileBytes = 1 << 20;

    // Attempts at a fresh temporary name before a save gives up: a clash means another writer holds that name.
    private const int TempNameAttempts = 8;

    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly Action<string>? _onError;
    private readonly Func<string, Stream> _openTemp;
    private readonly Action<string, string> _replace;
    private readonly Action<string> _flushFolder;

    // A folder that cannot be flushed says so once; the saves themselves still succeed.
    private bool _folderFlushReported;

    // Set when the file could not be read or moved aside: writing would destroy contents we never saw.
    private bool _writesDisabled;

    // Set while memory holds changes the file lacks, so that re-setting an unchanged value still saves.
    private bool _unsaved;

    /// <summary>
    /// Opens the store kept in <paramref name="path"/>, creating its folder when missing and loading the
    /// file when present.
    /// </summary>
    /// <param name="path">The settings file.</param>
    /// <param name="onError">Receives a line for each failure to read, set aside or write the file.</param>
    public FileSettingsStore(string path, Action<string>? onError = null)
        : this(path, onError, openTemp: null, replace: null)
    {
    }

    /// <summary>Lets tests make the temporary file, the final rename or the folder flush fail, or watch them.</summary>
    internal FileSettingsStore(
        string path,
        Action<string>? onError,
        Func<string, Stream>? openTemp,
        Action<string, string>? replace,
        Action<string>? flushFolder = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        FilePath = Path.GetFullPath(path);
        _onError = onError;
        _openTemp = openTemp ?? OpenTempExclusive;
        _replace = replace ?? ((from, to) => File.Move(from, to, overwrite: true));
        _flushFolder = flushFolder ?? FlushFolder;

        CreateFolder();
        Load();
    }

    /// <summary>The full path of the settings file.</summary>
    public string FilePath { get; }

    /// <summary>Creates the temporary file at <paramref name="path"/>, failing when anything is there already.</summary>
    internal static Stream OpenTempExclusive(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <inheritdoc />
    public int GetInt(string key) => _values.GetValueOrDefault(key);

    /// <inheritdoc />
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <inheritdoc />
    /// <remarks>
    /// A key holding a lone surrogate cannot be written as JSON without being altered; its value is kept
    /// in memory for this session only and the error callback is told.
    /// </remarks>
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        SetInts([new(key, value)]);
    }

    /// <inheritdoc />
    /// <remarks>
    /// All the pairs go into the file by a single replace, as one <see cref="SetInt"/> does. A key holding a lone
    /// surrogate is kept in memory for this session only, as with <see cref="SetInt"/>; the other pairs are written.
    /// </remarks>
    public void SetInts(IReadOnlyList<KeyValuePair<string, int>> changes)
    {
        SettingsDocument.RefuseNullKeys(changes);

        bool writable = false;
        bool changed = false;
        foreach (var (key, value) in changes)
        {
            bool existed = _values.TryGetValue(key, out int old);
            _values[key] = value;

            if (!SettingsDocument.IsWellFormed(key))
            {
                Report(SettingsDocument.NotWellFormed(key));
                continue;
            }

            writable = true;
            changed |= !existed || old != value;
        }

        if (writable && (changed || _unsaved))
        {
            Save();
        }
    }

    private void CreateFolder()
    {
        string? folder = Path.GetDirectoryName(FilePath);
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception ex) when (IsFileSystemFailure(ex))
        {
            // Writes will fail and say so; reading has nothing to find.
            Report($"Settings folder \"{folder}\" could not be created: {ex.Message}");
        }
    }

    private void Load()
    {
        byte[]? bytes;
        try
        {
            if (OddEntry() is { } odd)
            {
                SetAsideUnread(odd);
                return;
            }
            if (!File.Exists(FilePath))
            {
                return;
            }
            bytes = ReadSane(out string? problem);
            if (bytes is null)
            {
                SetAsideUnread(problem!);
                return;
            }
        }
        catch (Exception ex) when (IsFileSystemFailure(ex))
        {
            _writesDisabled = true;
            Report($"Settings could not be read from \"{FilePath}\": {Clause(ex.Message)}. Changes will not be saved this session.");
            return;
        }

        Dictionary<string, int>? loaded = Parse(bytes);
        if (loaded is null)
        {
            SetAside();
            return;
        }

        foreach (var (key, value) in loaded)
        {
            _values[key] = value;
        }
    }

    /// <summary>What is wrong with the entry at the path before anything opens it (a folder, a link to nothing), or null.</summary>
    private string? OddEntry()
    {
        if (Directory.Exists(FilePath))
        {
            return "is a folder";
        }
        var info = new FileInfo(FilePath);
        if (info.LinkTarget is null)
        {
            return null;
        }
        FileSystemInfo? target;
        try
        {
            target = info.ResolveLinkTarget(returnFinalTarget: true);
        }
        catch (IOException)
        {
            // A loop of links, or one too many in a row.
            target = null;
        }
        return target is { Exists: true } ? null : "is a link to nothing";
    }

    /// <summary>
    /// The file's bytes, or null with the reason when it is not a regular file of a sane size. A named pipe is
    /// opened without waiting for a writer and recognised by not being seekable, so start-up never hangs on one.
    /// </summary>
    private byte[]? ReadSane(out string? problem)
    {
        using FileStream? stream = UnixFiles.Applies
            ? UnixFiles.OpenForReading(FilePath)
            : new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        if (stream is null || !stream.CanSeek)
        {
            problem = "is not a regular file";
            return null;
        }
        if (stream.Length > MaxFileBytes)
        {
            problem = $"holds {stream.Length} bytes, more than {MaxFileBytes}";
            return null;
        }
        // Read at most one byte past the limit, whatever the length said: a device or a growing file can hold more.
        var buffer = new byte[Math.Min(stream.Length, MaxFileBytes) + 1];
        int total = 0;
        while (true)
        {
            if (total == buffer.Length)
            {
                if (total > MaxFileBytes)
                {
                    problem = $"holds more than {MaxFileBytes} bytes";
                    return null;
                }
                Array.Resize(ref buffer, (int)Math.Min(buffer.Length * 2L, MaxFileBytes + 1));
            }
            int read = stream.Read(buffer, total, buffer.Length - total);
            if (read == 0)
            {
                break;
            }
            total += read;
        }
        problem = null;
        return buffer[..total];
    }

    private static Dictionary<string, int>? Parse(byte[] bytes)
    {
        ReadOnlySpan<byte> json = bytes;
        if (json.StartsWith(Encoding.UTF8.Preamble))
        {
            json = json[Encoding.UTF8.Preamble.Length..];
        }

        return SettingsDocument.Parse(json);
    }

    private void SetAside()
    {
        string aside = FreeAsideName();
        try
        {
            File.Move(FilePath, aside, overwrite: false);
            Report($"Settings file \"{FilePath}\" could not be understood; it was moved to \"{aside}\" and settings start empty.");
        }
        catch (Exception ex) when (IsFileSystemFailure(ex))
        {
            _writesDisabled = true;
            Report($"Settings file \"{FilePath}\" could not be understood nor moved aside: {Clause(ex.Message)}. Changes will not be saved this session.");
        }
    }

    /// <summary>
    /// Moves aside, unread, an entry that is no settings file at all. Saving stays on: there are no settings in it
    /// to lose, and the next save puts a real file in its place.
    /// </summary>
    private void SetAsideUnread(string problem)
    {
        string aside = FreeAsideName();
        try
        {
            if (Directory.Exists(FilePath) && new FileInfo(FilePath).LinkTarget is null)
            {
                Directory.Move(FilePath, aside);
            }
            else
            {
                File.Move(FilePath, aside, overwrite: false);
            }
            Report($"Settings path \"{FilePath}\" {problem}; it was moved unread to \"{aside}\" and settings start empty.");
        }
        catch (Exception ex) when (IsFileSystemFailure(ex))
        {
            Report($"Settings path \"{FilePath}\" {problem} and could not be moved aside: {Clause(ex.Message)}. Settings start empty.");
        }
    }

    private string FreeAsideName()
    {
        int n = 1;
        while (Taken($"{FilePath}.corrupt-{n}"))
        {
            n++;
        }
        return $"{FilePath}.corrupt-{n}";
    }

    // A link to nothing is taken too, though neither a file nor a folder exists behind it.
    private static bool Taken(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private void Save()
    {
        if (_writesDisabled)
        {
            _unsaved = true;
            return;
        }

        string? tempPath = null;
        try
        {
            using (Stream stream = OpenFreshTemp(out tempPath))
            {
                SettingsDocument.Write(_values, stream);
                if (stream is FileStream file)
                {
                    file.Flush(flushToDisk: true);
                }
                else
                {
                    stream.Flush();
                }
            }

            _replace(tempPath, FilePath);
            tempPath = null;
            _unsaved = false;
        }
        catch (Exception ex) when (IsFileSystemFailure(ex))
        {
            _unsaved = true;
            DeleteTemp(tempPath);
            Report($"Settings could not be saved to \"{FilePath}\": {ex.Message}");
            return;
        }

        FlushFolderOnce();
    }

    /// <summary>
    /// Creates a temporary file of this save's own next to the settings file. Another store writing the same
    /// file holds a name of its own, so neither can rename the other's half-written file into place.
    /// </summary>
    private Stream OpenFreshTemp(out string tempPath)
    {
        for (int attempt = 1; ; attempt++)
        {
            string candidate = $"{FilePath}.tmp-{Random.Shared.NextInt64():x16}";
            try
            {
                var stream = _openTemp(candidate);
                // Only a file this save made is ever renamed or deleted by it.
                tempPath = candidate;
                return stream;
            }
            catch (IOException) when (attempt < TempNameAttempts && Taken(candidate))
            {
                // Someone else's; try another name.
            }
        }
    }

    private void FlushFolderOnce()
    {
        string? folder = Path.GetDirectoryName(FilePath);
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }
        try
        {
            _flushFolder(folder);
        }
        catch (Exception ex) when (IsFileSystemFailure(ex))
        {
            if (!_folderFlushReported)
            {
                _folderFlushReported = true;
                Report($"Settings folder \"{folder}\" could not be flushed after a save: {Clause(ex.Message)}. A power cut may lose the latest save.");
            }
        }
    }

    private static void FlushFolder(string folder)
    {
        // Elsewhere the file system keeps a rename without being asked.
        if (UnixFiles.Applies)
        {
            UnixFiles.FlushFolder(folder);
        }
    }

    private static void DeleteTemp(string? tempPath)
    {
        try
        {
            if (tempPath is not null && File.Exists(tempPath))
            {
                File.Delete(tempPath);
            }
        }
        catch (Exception ex) when (IsFileSystemFailure(ex))
        {
            // A stale temporary file is harmless: no save reuses its name.
        }
    }

    private void Report(string message) => _onError?.Invoke(message);

    // The runtime's messages end in a period of their own; a line that goes on after one must not end up with two.
    private static string Clause(string message) => message.EndsWith('.') ? message[..^1] : message;

    private static bool IsFileSystemFailure(Exception ex) =>
        ex is IOException or UnauthorizedAccessException or NotSupportedException or SecurityException;
}
