namespace Sugarplum.Platform.Settings;

/// <summary>
/// The saved-settings store: whole numbers kept by name, which outlive the process where the store is
/// backed by a file. Every change is written at the moment it is made; there is no separate save step.
/// </summary>
public interface ISettingsStore
{
    /// <summary>Returns the value stored under <paramref name="key"/>, or 0 when it was never written.</summary>
    /// <param name="key">Any text, including the empty string.</param>
    int GetInt(string key);

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>, replacing any earlier value.</summary>
    /// <param name="key">Any text, including the empty string.</param>
    /// <param name="value">The value to keep.</param>
    void SetInt(string key, int value);

    /// <summary>
    /// Stores every pair of <paramref name="changes"/> as one change: where the store outlives the process, a
    /// stop at any moment leaves all of them written or none. A later pair with the same key wins.
    /// </summary>
    /// <param name="changes">The keys and the values to keep; keys as for <see cref="SetInt"/>.</param>
    void SetInts(IReadOnlyList<KeyValuePair<string, int>> changes);

    /// <summary>Tells whether a value was ever written under <paramref name="key"/>.</summary>
    /// <param name="key">Any text, including the empty string.</param>
    bool HasKey(string key);
}
