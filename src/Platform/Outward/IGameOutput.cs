namespace Sugarplum.Platform.Outward;

/// <summary>
/// What leaves the game for the device: sounds started and stopped, addresses opened, pictures saved. Each head
/// makes them real in its own way (the page plays tones and offers downloads, the player narrates, tests record),
/// as drawing reaches it through the rasterizer. The host calls it from inside game calls, in the order things
/// happen; a head that must not act mid-frame keeps them for after the frame.
/// </summary>
public interface IGameOutput
{
    /// <summary>A sound source started its clip (named by the clip, or by its object when it has none).</summary>
    void SoundStarted(string clip, bool loops);

    /// <summary>A sound source was stopped.</summary>
    void SoundStopped(string clip);

    /// <summary>An accepted address was opened.</summary>
    void AddressOpened(string url);

    /// <summary>A picture was saved to the gallery under <paramref name="fileName"/> in <paramref name="album"/>.</summary>
    void PictureSaved(string album, string fileName, ReadOnlyMemory<byte> png);
}
