using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sugarplum.Platform.Settings;

/// <summary>
/// The saved settings as one JSON text, the same wherever they are kept (a file, the browser's storage): an
/// object of key to 32-bit integer, indented and sorted by key, each key once.
/// </summary>
public static class SettingsDocument
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The document is read by people now and then; there is no HTML context to guard against.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The pairs of a UTF-8 document, or null when it is not an object whose values are all whole numbers in
    /// range, each key once. A key written twice is as unreadable as any other malformed document: which of its
    /// values was meant is unknown.
    /// </summary>
    public static Dictionary<string, int>? Parse(ReadOnlySpan<byte> json)
    {
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                if (!reader.Read() || reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out int value)
                    || !values.TryAdd(key, value))
                {
                    return null;
                }
            }
            return reader.TokenType == JsonTokenType.EndObject && !reader.Read() ? values : null;
        }
        catch (JsonException)
        {
            return null;
        }
        catch (InvalidOperationException)
        {
            // A key whose bytes or escapes spell no text (a lone surrogate, broken UTF-8) cannot be read.
            return null;
        }
    }

    /// <summary>The pairs of a document held as text; see <see cref="Parse(ReadOnlySpan{byte})"/>.</summary>
    public static Dictionary<string, int>? Parse(string text) => Parse(Encoding.UTF8.GetBytes(text));

    /// <summary>Writes the document of the pairs whose keys are well-formed to <paramref name="stream"/>.</summary>
    public static void Write(IReadOnlyDictionary<string, int> values, Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, WriterOptions);
        WriteObject(writer, values);
    }

    /// <summary>The document of the pairs whose keys are well-formed, as text.</summary>
    public static string Write(IReadOnlyDictionary<string, int> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            WriteObject(writer, values);
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Refuses a change that holds a null key before any of its pairs is applied, so that a refused change leaves
    /// nothing half made.
    /// </summary>
    public static void RefuseNullKeys(IReadOnlyList<KeyValuePair<string, int>> changes)
    {
        ArgumentNullException.ThrowIfNull(changes);
        foreach (var (key, _) in changes)
        {
            ArgumentNullException.ThrowIfNull(key, nameof(changes));
        }
    }

    /// <summary>
    /// False for a key holding a lone UTF-16 surrogate: JSON cannot hold it unaltered, and it would come back as
    /// another key.
    /// </summary>
    public static bool IsWellFormed(string key)
    {
        for (int i = 0; i < key.Length; i++)
        {
            if (char.IsHighSurrogate(key[i]) && i + 1 < key.Length && char.IsLowSurrogate(key[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(key[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The line a store reports for a key that is not well-formed, whose value it keeps for the session only.</summary>
    public static string NotWellFormed(string key) =>
        $"Settings key \"{Printable(key)}\" is not well-formed text; its value is kept for this session only.";

    private static void WriteObject(Utf8JsonWriter writer, IReadOnlyDictionary<string, int> values)
    {
        writer.WriteStartObject();
        foreach (string key in values.Keys.Order(StringComparer.Ordinal))
        {
            if (IsWellFormed(key))
            {
                writer.WriteNumber(key, values[key]);
            }
        }
        writer.WriteEndObject();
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
