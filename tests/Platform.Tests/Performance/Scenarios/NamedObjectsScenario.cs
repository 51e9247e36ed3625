using System.Globalization;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>
/// Objects three levels deep in blocks of 100 (a root, 9 children, 10 grandchildren each), named "Node 0" onwards
/// in depth-first order, for look-ups by name in scenes of different sizes.
/// </summary>
internal sealed class NamedObjectsScenario : PerformanceScenario
{
    public NamedObjectsScenario(int count)
        : base(s => Build(s, count))
    {
        Count = count;
    }

    public int Count { get; }

    public override long Signature => Host.Clock.FrameCount;

    /// <summary>The name of the object at <paramref name="index"/> in depth-first order.</summary>
    public static string NameOf(int index) => "Node " + index.ToString(CultureInfo.InvariantCulture);

    private static void Build(SceneBuilder s, int count)
    {
        int index = 0;
        for (int r = 0; r < count / 100; r++)
        {
            var root = s.Object(NameOf(index++));
            for (int c = 0; c < 9; c++)
            {
                var child = s.Object(NameOf(index++), root);
                for (int g = 0; g < 10; g++)
                {
                    s.Object(NameOf(index++), child);
                }
            }
        }
    }
}
