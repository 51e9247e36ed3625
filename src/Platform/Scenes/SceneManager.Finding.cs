namespace Sugarplum.Platform.Scenes;

public sealed partial class SceneManager
{
    private readonly List<SceneObject> objectOrder = new();
    private long objectOrderChanges;
    private long objectOrderVersion = -1;

    /// <summary>The first active object named <paramref name="name"/>: kept-alive ones first, then the scene, depth first.</summary>
    public SceneObject? Find(string name) => Names.FirstActive(name);

    /// <summary>Like <see cref="Find"/> but also returns inactive objects.</summary>
    public SceneObject? FindIncludingInactive(string name) => Names.First(name);

    /// <summary>The first enabled component of type <typeparamref name="T"/> on an active object, in the same order as <see cref="Find"/>.</summary>
    public T? FindOfType<T>() where T : class
    {
        var list = Types.Of<T>();
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.Enabled && !c.IsGone && c.Owner.ActiveInHierarchy)
            {
                return (T)(object)c;
            }
        }
        return null;
    }

    /// <summary>Every enabled component of type <typeparamref name="T"/> on active objects, in object order.</summary>
    public List<T> FindAllOfType<T>() where T : class
    {
        var found = new List<T>();
        var list = Types.Of<T>();
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.Enabled && !c.IsGone && c.Owner.ActiveInHierarchy)
            {
                found.Add((T)(object)c);
            }
        }
        return found;
    }

    /// <summary>Every loaded object, active or not, in object order.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        var stack = new Stack<SceneObject>();
        foreach (var list in new[] { keptRoots, sceneRoots })
        {
            for (int i = list.Count - 1; i >= 0; i--)
            {
                stack.Push(list[i]);
            }
            while (stack.Count > 0)
            {
                var o = stack.Pop();
                yield return o;
                for (int i = o.children.Count - 1; i >= 0; i--)
                {
                    stack.Push(o.children[i]);
                }
            }
        }
    }

    /// <summary>Object order index walk used by hit testing: kept roots first, then the scene, depth first.</summary>
    internal void FillObjectOrder(List<SceneObject> into)
    {
        into.Clear();
        into.AddRange(ObjectOrder());
    }

    /// <summary>
    /// The kept object order, for a reader that changes nothing in the hierarchy while it reads; others take a
    /// copy through <see cref="FillObjectOrder"/>.
    /// </summary>
    internal List<SceneObject> ObjectOrder()
    {
        // Kept until an object enters, leaves or moves in the hierarchy, so that a press reads the order rather
        // than walking the scene for it.
        if (objectOrderVersion != objectOrderChanges)
        {
            objectOrder.Clear();
            foreach (var r in keptRoots)
            {
                Collect(r, objectOrder);
            }
            foreach (var r in sceneRoots)
            {
                Collect(r, objectOrder);
            }
            objectOrderVersion = objectOrderChanges;
        }
        return objectOrder;
    }
}
