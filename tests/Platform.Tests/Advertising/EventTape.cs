/*
 * Turns network events into short text lines that tests can compare as a list. Watch subscribes to
 * a unit's events under a name chosen by the test, and each handler calls Add, which stores the
 * line and the current frame number.
 */
using Sugarplum.Platform.Advertising.Corra;

namespace Sugarplum.Platform.Tests.Advertising;

/// <summary>Writes down each network event with the frame it arrived in.</summary>
internal sealed class EventTape
{
    private readonly GameHost host;

    public EventTape(GameHost host) => this.host = host;

    public List<string> Entries { get; } = new();

    /// <summary>
    /// Runs parallel to Entries: the same index gives the frame in which that line was added.
    /// </summary>
    public List<long> Frames { get; } = new();

    public void Add(string what)
    {
        Entries.Add(what);
        Frames.Add(host.Clock.FrameCount);
    }

    /// <summary>
    /// Call it before the events of interest, as earlier ones are not replayed.
    /// </summary>
    public void Watch(CorraAdUnit unit, string name)
    {
        unit.Filled += (s, _) => Add(name + " filled");
        unit.FillFailed += (s, e) => Add(name + " failed: " + e.Message);
        switch (unit)
        {
            case FullScreenUnit f:
                f.Opened += (s, _) => Add(name + " opened");
                f.Dismissed += (s, _) => Add(name + " dismissed");
                // A rewarded video is a full-screen unit as well, so its reward is added to the
                // common events instead of having its own case.
                if (f is RewardedVideo v)
                {
                    v.RewardEarned += (s, e) => Add($"{name} rewarded {e.Amount} {e.Type}");
                }
                break;
            case BannerStrip b:
                b.Dismissed += (s, _) => Add(name + " dismissed");
                break;
            case NativeAdLoader n:
                n.Delivered += (s, e) => Add(name + " delivered " + e.Ad.Headline);
                break;
        }
    }
}
