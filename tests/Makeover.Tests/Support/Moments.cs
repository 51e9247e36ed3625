using System.Reflection;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.TestKit;

namespace Sugarplum.Makeover.Tests.Support;

/// <summary>
/// Reads a station's state at the moment something is heard or logged, inside the call that does it, for steps
/// whose order within one frame is part of what they do.
/// </summary>
public static class Moments
{
    /// <summary>From now on, reads <paramref name="read"/> each time the sound of <paramref name="sound"/> starts.</summary>
    public static List<T> WhenHeard<T>(this TestHost t, string sound, Func<T> read)
    {
        var seen = new List<T>();
        t.Host.Events.Sink = e =>
        {
            if (e.Kind == GameEventKind.SoundPlayed && e.Subject == sound)
            {
                seen.Add(read());
            }
        };
        return seen;
    }

    /// <summary>From now on, reads <paramref name="read"/> each time the info line <paramref name="line"/> is written.</summary>
    public static List<T> WhenLogged<T>(this TestHost t, string line, Func<T> read)
    {
        var seen = new List<T>();
        t.Host.Log.Sink = e =>
        {
            if (e.Level == LogLevel.Info && e.Text == line)
            {
                seen.Add(read());
            }
        };
        return seen;
    }

    /// <summary>A station's private done flag or latch, which the scenes never see.</summary>
    public static bool Flag(this object station, string field) =>
        (bool)station.GetType().GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(station)!;
}
