using System.Security;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sugarplum.Platform.Settings;

/// <summary>
/// The player's settings store: a JSON object of key to whole number in one file, read once when the
/// store is created and rewritten on every change.
/// </summary>
/// <remarks>
/// Nothing here throws for a bad disk or a bad file; the game plays on with the values in memory and the
/// trouble is handed to the error callback. A file that cannot be understood is moved aside to
/// "&lt;name&gt;.corrupt-&lt;n&gt;" and the store starts empty. A write goes to "&lt;name&gt;.tmp" in the same
/// folder, is flushed to disk and then renamed over the file, so the file always holds either the old
/// contents or the new ones.
/// </remarks>
public sealed class FileSettingsStore : ISettingsStore
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file is read by people now and then; there is no HTML context to guard against.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly string _tempPath;
    private readonly Action<string>? _onError;
    private readonly Func<string, Stream> _openTemp;
    private readonly Action<string, string> _replace;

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

    /// <summary>Lets tests make the temporary file or the final rename fail.</summary>
    internal FileSettingsStore(
        string path,
        Action<string>? onError,
        Func<string, Stream>? openTemp,
        Action<string, string>? replace)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        FilePath = Path.GetFullPath(path);
        _tempPath = FilePath + ".tmp";
        _onError = onError;
        _openTemp = openTemp ?? (p => new FileStream(p, FileMode.Create, FileAccess.Write, FileShare.None));
        _replace = replace ?? ((from, to) => File.Move(from, to, overwrite: true));

        CreateFolder();
        Load();
    }

    /// <summary>The full path of the settings file.</summary>
    public string FilePath { get; }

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
        bool existed = _values.TryGetValue(key, out int old);
        _values[key] = value;

        if (!IsWellFormed(key))
        {
            Report($"Settings key \"{Printable(key)}\" is not well-formed text; its value is kept for this session only.");
            return;
        }

        if (existed && old == value && !_unsaved)
        {
            return;
        }

        Save();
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
        byte[] bytes;
        try
        {
            if (!File.Exists(FilePath))
            {
                return;
            }

            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception ex) when (IsFileSystemFailure(ex))
        {
            _writesDisabled = true;
            Report($"Settings could not be read from \"{FilePath}\": {ex.Message}. Changes will not be saved this session.");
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

    private static Dictionary<string, int>? Parse(byte[] bytes)
    {
        ReadOnlySpan<byte> json = bytes;
        if (json.StartsWith(Encoding.UTF8.Preamble))
        {
            json = json[Encoding.UTF8.Preamble.Length..];
        }

        try
        {
            // A JSON null is well-formed but is not an object of numbers.
            return JsonSerializer.Deserialize<Dictionary<string, int>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void SetAside()
    {
        int n = 1;
        while (File.Exists($"{FilePath}.corrupt-{n}") || Directory.Exists($"{FilePath}.corrupt-{n}"))
        {
            n++;
        }

        string aside = $"{FilePath}.corrupt-{n}";
        try
        {
            File.Move(FilePath, aside, overwrite: false);
            Report($"Settings file \"{FilePath}\" could not be understood; it was moved to \"{aside}\" and settings start empty.");
        }
        catch (Exception ex) when (IsFileSystemFailure(ex))
        {
            _writesDisabled = true;
            Report($"Settings file \"{FilePath}\" could not be understood nor moved aside: {ex.Message}. Changes will not be saved this session.");
        }
    }

    private void Save()
    {
        if (_writesDisabled)
        {
            _unsaved = true;
            return;
        }

        try
        {
            using (Stream stream = _openTemp(_tempPath))
            {
                WriteJson(stream);
                if (stream is FileStream file)
                {
                    file.Flush(flushToDisk: true);
                }
                else
                {
                    stream.Flush();
                }
            }

            _replace(_tempPath, FilePath);
            _unsaved = false;
        }
        catch (Exception ex) when (IsFileSystemFailure(ex))
        {
            _unsaved = true;
            DeleteTemp();
            Report($"Settings could not be saved to \"{FilePath}\": {ex.Message}");
        }
    }

    private void WriteJson(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, WriterOptions);
        writer.WriteStartObject();
        foreach (string key in _values.Keys.Order(StringComparer.Ordinal))
        {
            if (IsWellFormed(key))
            {
                writer.WriteNumber(key, _values[key]);
            }
        }

        writer.WriteEndObject();
    }

    private void DeleteTemp()
    {
        try
        {
            if (File.Exists(_tempPath))
            {
                File.Delete(_tempPath);
            }
        }
        catch (Exception ex) when (IsFileSystemFailure(ex))
        {
            // A stale temporary file is harmless: the next write truncates it.
        }
    }

    private void Report(string message) => _onError?.Invoke(message);

    private static bool IsFileSystemFailure(Exception ex) =>
        ex is IOException or UnauthorizedAccessException or NotSupportedException or SecurityException;

    private static bool IsWellFormed(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static string Printable(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (char c in text)
        {
            if (char.IsSurrogate(c) || char.IsControl(c) || c == '"' || c == '\\')
            {
                sb.Append($"\\u{(int)c:X4}");
            }
            else
            {
                sb.Append(c);
            }
        }

        return sb.ToString();
    }
}
