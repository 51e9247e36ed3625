namespace Sugarplum.Platform.Settings;

/// <summary>
/// A settings store that lives only as long as the object: for tests, and for hosts that must not touch
/// the disk.
/// </summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);

    /// <summary>Creates a store, optionally holding <paramref name="initial"/> pairs from the start.</summary>
    /// <param name="initial">Pairs to begin with; a later pair with the same key wins.</param>
    public MemorySettingsStore(IEnumerable<KeyValuePair<string, int>>? initial = null)
    {
        if (initial is null)
        {
            return;
        }

        foreach (var (key, value) in initial)
        {
            _values[key] = value;
        }
    }

    /// <inheritdoc />
    public int GetInt(string key) => _values.GetValueOrDefault(key);

    /// <inheritdoc />
    public void SetInt(string key, int value) => _values[key] = value;

    /// <inheritdoc />
    public void SetInts(IReadOnlyList<KeyValuePair<string, int>> changes)
    {
        SettingsDocument.RefuseNullKeys(changes);

        foreach (var (key, value) in changes)
        {
            _values[key] = value;
        }
    }

    /// <inheritdoc />
    public bool HasKey(string key) => _values.ContainsKey(key);
}
