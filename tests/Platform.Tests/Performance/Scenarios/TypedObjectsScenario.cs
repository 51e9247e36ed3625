using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>
/// The named objects' blocks with a <see cref="TypedSpot"/> on every object and one <see cref="TypedStation"/> on
/// the third object from the end, for look-ups by type in scenes of different sizes: the station is what a paint
/// spot's contact looks up, far down a scene full of spots.
/// </summary>
internal sealed class TypedObjectsScenario : PerformanceScenario
{
    public TypedObjectsScenario(int count)
        : base(s => Build(s, count))
    {
        Count = count;
    }

    public int Count { get; }

    public override long Signature => Host.Clock.FrameCount;

    private static void Build(SceneBuilder s, int count)
    {
        var made = new List<SceneObject>(count);
        for (int r = 0; r < count / 100; r++)
        {
            var root = s.Object(NamedObjectsScenario.NameOf(made.Count));
            made.Add(root);
            for (int c = 0; c < 9; c++)
            {
                var child = s.Object(NamedObjectsScenario.NameOf(made.Count), root);
                made.Add(child);
                for (int g = 0; g < 10; g++)
                {
                    made.Add(s.Object(NamedObjectsScenario.NameOf(made.Count), child));
                }
            }
        }
        foreach (var o in made)
        {
            o.AddComponent<TypedSpot>();
        }
        made[^3].AddComponent<TypedStation>();
    }
}
