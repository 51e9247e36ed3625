using Sugarplum.WebPlayer.Storage;

namespace Sugarplum.WebPlayer.Tests.Support;

/// <summary>A browser's local storage in memory, which can be told to refuse writes as a full one does.</summary>
internal sealed class FakeStorage : IBrowserStorage
{
    public Dictionary<string, string> Items { get; } = new(StringComparer.Ordinal);

    public bool Full { get; set; }

    public int Writes { get; private set; }

    public string? GetItem(string key) => Items.GetValueOrDefault(key);

    public void SetItem(string key, string value)
    {
        if (Full)
        {
            throw new IOException("QuotaExceededError");
        }
        Writes++;
        Items[key] = value;
    }
}
