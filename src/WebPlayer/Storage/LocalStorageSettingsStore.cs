using Sugarplum.Platform.Settings;

namespace Sugarplum.WebPlayer.Storage;

/// <summary>
/// The page's settings store: the same JSON document as the player's settings file, kept under one key of the
/// browser's local storage, which every tab of the page shares. Each change reads the document as it is in storage
/// at that moment, puts its own keys into it and writes it back at once unless it holds them already, so a change
/// of one key or of several is kept entirely or not at all and never undoes what another tab saved meanwhile, however
/// far behind it this tab's view is; <see cref="Refresh"/> takes in another tab's change when the browser tells of
/// one, or when the page is shown again after the back/forward cache. A document that does not parse is moved aside once under
/// "&lt;key&gt;.corrupt" (one copy at most, and none over <see cref="MaxAsideLength"/>), said in one line, the key is
/// removed and the store starts empty.
/// </summary>
internal sealed class LocalStorageSettingsStore : ISettingsStore
{
    /// <summary>The key the document lives under.</summary>
    public const string DefaultKey = "sugarplum.settings";

    /// <summary>
    /// The longest document kept aside, in characters: every key the game has fits in a few hundred, so a longer
    /// one is not settings, and keeping it would take the page's storage from the settings themselves.
    /// </summary>
    public const int MaxAsideLength = 64 * 1024;

    // What this tab knows: the stored document as last read or written, with the changes below laid over it.
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);

    // Changes not in the storage yet: the one being saved, and those the storage refused (full), which stay over
    // whatever another tab saves and go in with the next change.
    private readonly Dictionary<string, int> unsaved = new(StringComparer.Ordinal);

    // Keys JSON cannot hold unchanged: they live in this tab's memory only.
    private readonly Dictionary<string, int> sessionOnly = new(StringComparer.Ordinal);

    private readonly IBrowserStorage storage;
    private readonly Action<string>? onError;

    // Set when the storage cannot be read (switched off) or a corrupt document can be neither kept nor removed.
    private bool writesDisabled;

    // Set once a refused write was reported: one line, not one per change.
    private bool fullReported;

    public LocalStorageSettingsStore(IBrowserStorage storage, Action<string>? onError = null, string key = DefaultKey)
    {
        this.storage = storage;
        this.onError = onError;
        Key = key;
        if (ReadStored() is { } stored)
        {
            Adopt(stored);
        }
    }

    /// <summary>The storage key of the document.</summary>
    public string Key { get; }

    /// <summary>The key a document that does not parse is moved to.</summary>
    public string AsideKey => Key + ".corrupt";

    /// <summary>The document as it stands: the values in memory that can be written.</summary>
    public string Document => SettingsDocument.Write(values);

    /// <inheritdoc />
    public int GetInt(string key) => values.GetValueOrDefault(key);

    /// <inheritdoc />
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <inheritdoc />
    public void SetInt(string key, int value) => SetInts([new KeyValuePair<string, int>(key, value)]);

    /// <summary>
    /// Stores several values as one change: one write of the document as stored now, with these keys in it, or none
    /// when it holds them already.
    /// </summary>
    public void SetInts(IReadOnlyList<KeyValuePair<string, int>> changes)
    {
        SettingsDocument.RefuseNullKeys(changes);
        foreach (var (key, value) in changes)
        {
            if (!SettingsDocument.IsWellFormed(key))
            {
                Report(SettingsDocument.NotWellFormed(key));
                sessionOnly[key] = value;
            }
            else
            {
                // Whether the value is new is for the stored document to say, not this tab's view of it: another
                // tab may have changed the key since, and this tab may not have heard of it yet.
                unsaved[key] = value;
            }
            values[key] = value;
        }
        if (unsaved.Count > 0)
        {
            Save();
        }
    }

    /// <summary>
    /// Reads the stored document again, after another tab changed it or while the page was away, so that what this tab reads and saves next is
    /// current. A document that does not parse is left for the next change to set aside.
    /// </summary>
    public void Refresh()
    {
        if (writesDisabled)
        {
            return;
        }
        string? text = Read(Key);
        if (writesDisabled)
        {
            // The storage went out of reach: what this tab holds is all there is now.
            return;
        }
        if (text is null)
        {
            Adopt([]);
        }
        else if (SettingsDocument.Parse(text) is { } stored)
        {
            Adopt(stored);
        }
    }

    private void Save()
    {
        if (writesDisabled || ReadStored() is not { } stored)
        {
            return;
        }
        bool changed = false;
        foreach (var (key, value) in unsaved)
        {
            changed |= !stored.TryGetValue(key, out int old) || old != value;
            stored[key] = value;
        }
        try
        {
            // What the storage holds already writes nothing.
            if (changed)
            {
                storage.SetItem(Key, SettingsDocument.Write(stored));
                fullReported = false;
            }
            unsaved.Clear();
        }
        catch (IOException e)
        {
            // Storage full or switched off: the game plays on with the values in memory and tries again next change.
            if (!fullReported)
            {
                fullReported = true;
                Report($"Settings could not be saved: {e.Message}");
            }
        }
        Adopt(stored);
    }

    // The stored document's pairs (none when there is no document or it was just set aside), or null when the
    // storage cannot be used.
    private Dictionary<string, int>? ReadStored()
    {
        string? text = Read(Key);
        if (writesDisabled)
        {
            return null;
        }
        if (text is null)
        {
            return new(StringComparer.Ordinal);
        }
        if (SettingsDocument.Parse(text) is { } stored)
        {
            return stored;
        }
        return SetAside(text) ? new(StringComparer.Ordinal) : null;
    }

    // Moves a document that does not parse out of the settings' key: into the one aside key when it is short enough
    // and the storage takes it, else nowhere, since a corrupt document must not keep the settings from being saved.
    private bool SetAside(string text)
    {
        string kept;
        try
        {
            // The earlier copies go first, so that setting aside never takes more room than the document took: the
            // one aside key, and the numbered keys earlier versions of the page kept a copy under on every visit.
            storage.RemoveItem(AsideKey);
            for (int n = 1; storage.GetItem($"{Key}.corrupt-{n}") is not null; n++)
            {
                storage.RemoveItem($"{Key}.corrupt-{n}");
            }
            if (text.Length > MaxAsideLength)
            {
                kept = $"it is {text.Length} characters long, too long to keep, and was removed";
            }
            else
            {
                storage.SetItem(AsideKey, text);
                kept = $"it was moved to \"{AsideKey}\"";
            }
        }
        catch (IOException e)
        {
            kept = $"it could not be kept aside ({e.Message}) and was removed";
        }
        try
        {
            storage.RemoveItem(Key);
        }
        catch (IOException e)
        {
            writesDisabled = true;
            Report($"Saved settings under \"{Key}\" do not parse and cannot be moved aside ({e.Message}); nothing is saved this visit.");
            return false;
        }
        Report($"Saved settings under \"{Key}\" do not parse; {kept}; starting fresh.");
        return true;
    }

    // This tab's values become the stored ones, with what only this tab holds laid over them.
    private void Adopt(Dictionary<string, int> stored)
    {
        values.Clear();
        foreach (var layer in new[] { stored, unsaved, sessionOnly })
        {
            foreach (var (key, value) in layer)
            {
                values[key] = value;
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
