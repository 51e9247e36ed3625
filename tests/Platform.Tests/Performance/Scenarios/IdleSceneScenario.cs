using System.Globalization;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>
/// 1,000 objects with sprites, three levels deep (10 roots, 9 children each, 10 grandchildren each), named
/// "Node 0" to "Node 999" in depth-first order; every fifth object carries a <see cref="FrameTicker"/>.
/// </summary>
internal sealed class IdleSceneScenario : PerformanceScenario
{
    public const int ObjectCount = 1000;
    public const int TickerCount = ObjectCount / 5;

    private readonly List<FrameTicker> tickers;

    public IdleSceneScenario()
        : base(Build)
    {
        tickers = Host.Scenes.FindAllOfType<FrameTicker>();
    }

    /// <summary>Frame calls the tickers have had.</summary>
    public override long Signature => tickers.Sum(t => (long)t.Calls);

    /// <summary>The name of the object at <paramref name="index"/> in depth-first order.</summary>
    public static string NameOf(int index) => "Node " + index.ToString(CultureInfo.InvariantCulture);

    private static void Build(SceneBuilder s)
    {
        var sprite = new Sprite("Leaf", 40, 40);
        int index = 0;
        for (int r = 0; r < 10; r++)
        {
            var root = Add(s, sprite, ref index, null, r - 4.5f, 0f);
            for (int c = 0; c < 9; c++)
            {
                var child = Add(s, sprite, ref index, root, 0f, c * 0.5f - 2f);
                for (int g = 0; g < 10; g++)
                {
                    Add(s, sprite, ref index, child, g * 0.1f, 0f);
                }
            }
        }
    }

    private static SceneObject Add(SceneBuilder s, Sprite sprite, ref int index, SceneObject? parent, float x, float y)
    {
        int order = index % 7;
        var o = s.Object(NameOf(index), x, y, 0f, parent).With<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
        if (index % 5 == 0)
        {
            o.With<FrameTicker>();
        }
        index++;
        return o;
    }
}
