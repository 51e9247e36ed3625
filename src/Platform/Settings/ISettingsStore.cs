namespace Sugarplum.Platform.Settings;

/// <summary>The saved-settings store: integers by string key, 0 for a key never written.</summary>
public interface ISettingsStore
{
    /// <summary>The stored value, or 0 when the key was never written.</summary>
    int GetInt(string key);

    /// <summary>Stores the value at once.</summary>
    void SetInt(string key, int value);

    /// <summary>True when the key has been written.</summary>
    bool HasKey(string key);
}
