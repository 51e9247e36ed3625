namespace Sugarplum.Platform.Scenes;

/// <summary>
/// The loaded objects of a host: the kept-alive roots (in the order they were kept) and the active scene's
/// roots. Loads scenes at the end of a frame, runs the lifecycle calls and answers look-ups by name and type.
/// </summary>
public sealed partial class SceneManager
{
    private readonly GameHost host;
    private readonly List<SceneObject> keptRoots = new();
    private readonly List<SceneObject> sceneRoots = new();
    private int deferDepth;

    internal NameIndex Names { get; } = new();

    internal TypeIndex Types { get; }

    internal SceneManager(GameHost host)
    {
        this.host = host;
        Types = new TypeIndex(this);
    }

    /// <summary>Takes the subtree of <paramref name="o"/> out of the indices, before it leaves its place.</summary>
    internal void UnindexSubtree(SceneObject o)
    {
        Names.RemoveSubtree(o);
        Types.RemoveSubtree(o);
    }

    /// <summary>Puts the subtree of <paramref name="o"/> back into the indices, once it has its new place.</summary>
    internal void IndexSubtree(SceneObject o)
    {
        Names.AddSubtree(o);
        Types.AddSubtree(o);
    }

    /// <summary>The kept-alive roots, then the scene's roots.</summary>
    public IEnumerable<SceneObject> Roots => keptRoots.Concat(sceneRoots);

    /// <summary>Puts the sibling indices of <paramref name="list"/> right from <paramref name="from"/> on.</summary>
    private static void Renumber(List<SceneObject> list, int from)
    {
        for (int i = from; i < list.Count; i++)
        {
            list[i].SiblingIndex = i;
        }
    }

    private static void Collect(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        for (int i = 0; i < o.children.Count; i++)
        {
            Collect(o.children[i], into);
        }
    }
}
