using Sugarplum.Platform.Settings;

namespace Sugarplum.WebPlayer.Storage;

/// <summary>
/// The page's settings store: the same JSON document as the player's settings file, kept under one key of the
/// browser's local storage, read once when the store is made and rewritten whole on each change, so a change of
/// one key or of several is kept entirely or not at all. A document that does not parse is kept aside under
/// "&lt;key&gt;.corrupt-&lt;n&gt;" (the first free n from 1), said in one line, and the store starts empty.
/// </summary>
internal sealed class LocalStorageSettingsStore : ISettingsStore
{
    /// <summary>The key the document lives under.</summary>
    public const string DefaultKey = "sugarplum.settings";

    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly IBrowserStorage storage;
    private readonly Action<string>? onError;

    // Set while memory holds changes the storage lacks, so that re-setting an unchanged value still saves.
    private bool unsaved;

    // Set when a corrupt document could not be kept aside: overwriting it would lose what the store never read.
    private bool writesDisabled;

    public LocalStorageSettingsStore(IBrowserStorage storage, Action<string>? onError = null, string key = DefaultKey)
    {
        this.storage = storage;
        this.onError = onError;
        Key = key;
        Load();
    }

    /// <summary>The storage key of the document.</summary>
    public string Key { get; }

    /// <summary>The document as it stands: the values in memory that can be written.</summary>
    public string Document => SettingsDocument.Write(values);

    /// <inheritdoc />
    public int GetInt(string key) => values.GetValueOrDefault(key);

    /// <inheritdoc />
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <inheritdoc />
    public void SetInt(string key, int value) => SetInts([new KeyValuePair<string, int>(key, value)]);

    /// <summary>Stores several values as one change: one rewrite of the document.</summary>
    public void SetInts(IReadOnlyList<KeyValuePair<string, int>> changes)
    {
        SettingsDocument.RefuseNullKeys(changes);
        bool changed = false;
        foreach (var (key, value) in changes)
        {
            if (!SettingsDocument.IsWellFormed(key))
            {
                Report(SettingsDocument.NotWellFormed(key));
            }
            else if (!values.TryGetValue(key, out int old) || old != value)
            {
                changed = true;
            }
            values[key] = value;
        }
        if (changed || unsaved)
        {
            Save();
        }
    }

    private void Load()
    {
        string? text = Read(Key);
        if (text is null)
        {
            return;
        }
        if (SettingsDocument.Parse(text) is { } read)
        {
            foreach (var (key, value) in read)
            {
                values[key] = value;
            }
            return;
        }
        string aside = FreeAsideKey();
        try
        {
            storage.SetItem(aside, text);
            Report($"Saved settings under \"{Key}\" do not parse; kept aside under \"{aside}\", starting fresh.");
        }
        catch (IOException e)
        {
            writesDisabled = true;
            Report($"Saved settings under \"{Key}\" do not parse and cannot be kept aside ({e.Message}); nothing is saved this visit.");
        }
    }

    private void Save()
    {
        if (writesDisabled)
        {
            return;
        }
        try
        {
            storage.SetItem(Key, SettingsDocument.Write(values));
            unsaved = false;
        }
        catch (IOException e)
        {
            // Storage full or switched off: the game plays on with the values in memory and tries again next change.
            if (!unsaved)
            {
                Report($"Settings could not be saved: {e.Message}");
            }
            unsaved = true;
        }
    }

    private string FreeAsideKey()
    {
        for (int n = 1; ; n++)
        {
            string aside = $"{Key}.corrupt-{n}";
            if (Read(aside) is null)
            {
                return aside;
            }
        }
    }

    private string? Read(string key)
    {
        try
        {
            return storage.GetItem(key);
        }
        catch (IOException e)
        {
            // Storage switched off (a privacy setting): the visit plays with settings in memory only.
            writesDisabled = true;
            Report($"Saved settings cannot be read: {e.Message}");
            return null;
        }
    }

    private void Report(string line) => onError?.Invoke(line);
}
