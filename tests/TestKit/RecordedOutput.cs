using Sugarplum.Platform.Outward;

namespace Sugarplum.TestKit;

/// <summary>What left a test's game through the host's output, in order.</summary>
public sealed class RecordedOutput : IGameOutput
{
    /// <summary>The clips of the sounds started, with whether each loops.</summary>
    public List<(string Clip, bool Loops)> SoundsStarted { get; } = new();

    /// <summary>The clips of the sounds stopped.</summary>
    public List<string> SoundsStopped { get; } = new();

    /// <summary>The addresses opened.</summary>
    public List<string> AddressesOpened { get; } = new();

    /// <summary>The pictures saved: album, file name and the PNG bytes.</summary>
    public List<(string Album, string FileName, byte[] Png)> PicturesSaved { get; } = new();

    public void SoundStarted(string clip, bool loops) => SoundsStarted.Add((clip, loops));

    public void SoundStopped(string clip) => SoundsStopped.Add(clip);

    public void AddressOpened(string url) => AddressesOpened.Add(url);

    public void PictureSaved(string album, string fileName, ReadOnlyMemory<byte> png) => PicturesSaved.Add((album, fileName, png.ToArray()));
}
