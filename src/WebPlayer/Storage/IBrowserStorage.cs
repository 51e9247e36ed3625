namespace Sugarplum.WebPlayer.Storage;

/// <summary>The page's local storage: text by key, kept by the browser between visits and shared by its tabs.</summary>
internal interface IBrowserStorage
{
    /// <summary>The text under a key, or null when there is none.</summary>
    /// <exception cref="IOException">The browser keeps no storage for the page (switched off).</exception>
    string? GetItem(string key);

    /// <summary>Puts text under a key.</summary>
    /// <exception cref="IOException">The browser refused it (storage full or switched off).</exception>
    void SetItem(string key, string value);

    /// <summary>Removes a key and its text; nothing happens when there is none.</summary>
    /// <exception cref="IOException">The browser keeps no storage for the page (switched off).</exception>
    void RemoveItem(string key);
}
