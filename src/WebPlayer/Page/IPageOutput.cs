namespace Sugarplum.WebPlayer.Page;

/// <summary>What the game's session asks of the page: everything it shows, sounds, opens and says goes through here.</summary>
internal interface IPageOutput
{
    /// <summary>Plays a tone now for the sound named <paramref name="key"/> (the page stays silent until the first touch).</summary>
    void PlayTone(string key, double frequency, double seconds);

    /// <summary>Stops at once any tone of the sound named <paramref name="key"/> that still sounds.</summary>
    void StopTone(string key);

    /// <summary>Opens an address in a new tab.</summary>
    void OpenTab(string url);

    /// <summary>Offers bytes as a file download under a name.</summary>
    void Download(string fileName, byte[] bytes);

    /// <summary>Writes one line to the page's console at a level.</summary>
    void Console(ConsoleLevel level, string line);
}
