using Sugarplum.WebPlayer.Page;

namespace Sugarplum.WebPlayer.Tests.Support;

/// <summary>The page's side of a session, recording what it was asked to do.</summary>
internal sealed class RecordingOutput : IPageOutput
{
    public List<double> Tones { get; } = new();

    /// <summary>The sounds whose tones were asked to stop, in order.</summary>
    public List<string> StoppedTones { get; } = new();

    public List<string> Tabs { get; } = new();

    public List<(string Name, byte[] Bytes)> Downloads { get; } = new();

    public List<(ConsoleLevel Level, string Line)> Lines { get; } = new();

    public void PlayTone(string key, double frequency, double seconds) => Tones.Add(frequency);

    public void StopTone(string key) => StoppedTones.Add(key);

    public void OpenTab(string url) => Tabs.Add(url);

    public void Download(string fileName, byte[] bytes) => Downloads.Add((fileName, bytes));

    public void Console(ConsoleLevel level, string line) => Lines.Add((level, line));
}
