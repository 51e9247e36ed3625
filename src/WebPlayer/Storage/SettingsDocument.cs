using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Sugarplum.WebPlayer.Storage;

/// <summary>
/// The saved settings as one JSON text: an object of key to 32-bit integer, indented and sorted by key, the
/// same document the player's settings file holds.
/// </summary>
internal static class SettingsDocument
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The pairs of a document, or null when it is not an object whose values are all whole numbers in range,
    /// each key once.
    /// </summary>
    public static Dictionary<string, int>? Parse(string text)
    {
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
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
            // A key whose escapes spell a lone surrogate cannot be read as text.
            return null;
        }
    }

    /// <summary>The document of the pairs whose keys can be written unchanged.</summary>
    public static string Write(IReadOnlyDictionary<string, int> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (string key in values.Keys.Order(StringComparer.Ordinal))
            {
                if (IsWritable(key))
                {
                    writer.WriteNumber(key, values[key]);
                }
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>False for a key holding a lone UTF-16 surrogate: JSON would store it as another key.</summary>
    public static bool IsWritable(string key)
    {
        Span<byte> scratch = stackalloc byte[256];
        var rest = key.AsSpan();
        while (!rest.IsEmpty)
        {
            var status = Utf8.FromUtf16(rest, scratch, out int read, out _, replaceInvalidSequences: false);
            if (status == OperationStatus.InvalidData)
            {
                return false;
            }
            rest = rest[read..];
        }
        return true;
    }
}
