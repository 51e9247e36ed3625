using Sugarplum.Player.Autoplay;

namespace Sugarplum.Player.Tests.Roads;

/// <summary>A road and the seeds, first to last, that one test class plays it with.</summary>
public interface ISeedRange
{
    static abstract Road Road { get; }

    static abstract int First { get; }

    static abstract int Last { get; }
}
