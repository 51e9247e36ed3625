/*
 * Reads and writes the page's storage through PageImports, turning a script exception into an
 * IOException so that callers need not know the interop types.
 */
using System.Runtime.InteropServices.JavaScript;
using System.Runtime.Versioning;
using Sugarplum.WebPlayer.Storage;

namespace Sugarplum.WebPlayer.Browser;

/// <summary>The window's local storage.</summary>
[SupportedOSPlatform("browser")]
internal sealed class BrowserStorage : IBrowserStorage
{
    public string? GetItem(string key)
    {
        try
        {
            return PageImports.StorageGet(key);
        }
        catch (JSException e)
        {
            // The script's exception stays attached as the inner one, keeping its stack.
            throw new IOException(e.Message, e);
        }
    }

    public void SetItem(string key, string value)
    {
        try
        {
            // Browsers refuse a local storage write when the quota is full, so this can fail while
            // reads still work.
            PageImports.StorageSet(key, value);
        }
        catch (JSException e)
        {
            throw new IOException(e.Message, e);
        }
    }

    public void RemoveItem(string key)
    {
        try
        {
            PageImports.StorageRemove(key);
        }
        catch (JSException e)
        {
            throw new IOException(e.Message, e);
        }
    }
}
