namespace Sugarplum.Platform.Settings;

/// <summary>A saved-settings store held in memory, for tests.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);

    /// <summary>Creates an empty store, or one holding <paramref name="initial"/>.</summary>
    public MemorySettingsStore(IEnumerable<KeyValuePair<string, int>>? initial = null)
    {
        if (initial is not null)
        {
            foreach (var (k, v) in initial)
            {
                values[k] = v;
            }
        }
    }

    /// <inheritdoc />
    public int GetInt(string key) => values.TryGetValue(key, out var v) ? v : 0;

    /// <inheritdoc />
    public void SetInt(string key, int value) => values[key] = value;

    /// <inheritdoc />
    public bool HasKey(string key) => values.ContainsKey(key);
}
