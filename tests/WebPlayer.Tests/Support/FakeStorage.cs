using Sugarplum.WebPlayer.Storage;

namespace Sugarplum.WebPlayer.Tests.Support;

/// <summary>
/// A browser's local storage in memory, shared by every store made over it as by a browser's tabs, which can be told
/// to refuse writes as a full one does or to hold at most so many characters.
/// </summary>
internal sealed class FakeStorage : IBrowserStorage
{
    public Dictionary<string, string> Items { get; } = new(StringComparer.Ordinal);

    public bool Full { get; set; }

    public int Writes { get; private set; }

    /// <summary>Every call fails, as in a browser whose storage for the page was switched off meanwhile.</summary>
    public bool Off { get; set; }

    public string? GetItem(string key) => Off ? throw new IOException("SecurityError") : Items.GetValueOrDefault(key);

    public void SetItem(string key, string value)
    {
        int after = Used - (Items.TryGetValue(key, out string? old) ? key.Length + old.Length : 0) + key.Length + value.Length;
        if (Off || Full || after > Quota)
        {
            throw new IOException("QuotaExceededError");
        }
        Writes++;
        Items[key] = value;
    }

    public void RemoveItem(string key)
    {
        if (Off)
        {
            throw new IOException("SecurityError");
        }
        Items.Remove(key);
    }

    /// <summary>The most characters, keys and texts together, the storage holds, as a browser counts its quota.</summary>
    public int Quota { get; set; } = int.MaxValue;

    /// <summary>The characters held now, keys and texts together.</summary>
    public int Used => Items.Sum(i => i.Key.Length + i.Value.Length);
}
