using Sugarplum.Platform;

namespace Sugarplum.TestKit.Drivers;

/// <summary>Reads the table tween library by object name.</summary>
public static class TableTweenDrivers
{
    /// <summary>How many table tweens run on the active object named <paramref name="name"/> (0 when there is none).</summary>
    public static int TableTweenCount(this GameHost h, string name) => h.Find(name) is { } o ? h.TableTweens.Count(o) : 0;
}
