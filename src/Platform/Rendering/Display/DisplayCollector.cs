using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Platform.Rendering.Display;

/// <summary>
/// Fills a host's display list from its scene model as it stands: every enabled sprite renderer and toolkit
/// sprite with a sprite on an active object, sorted by draw order, then depth, then object order; then the
/// UI in object order, world-space elements before canvas ones; last, over everything, the panel of a full-screen
/// advertisement that plays. Its working lists are kept between frames.
/// </summary>
internal sealed partial class DisplayCollector
{
    private readonly GameHost host;
    private List<WorldDrawable> world = new();
    private readonly List<UIRect> worldUI = new();
    private readonly List<(SceneObject Object, bool Active)> chainAbove = new();
    private readonly List<(UIRect Element, Canvas Canvas)> canvasUI = new();

    public DisplayCollector(GameHost host) => this.host = host;

    /// <summary>Fills <paramref name="list"/> with the current frame over <paramref name="clear"/>.</summary>
    public void Collect(DisplayList list, Color clear)
    {
        list.Reset(clear);
        Gather();
        var camera = new CameraView(host.MainCamera);
        foreach (var d in world)
        {
            AddWorldSprite(list, camera, d);
        }
        foreach (var element in worldUI)
        {
            AddInterface(list, element, null);
        }
        foreach (var (element, canvas) in canvasUI)
        {
            AddInterface(list, element, canvas);
        }
        AddAdPanel(list);
        world.Clear();
        worldUI.Clear();
        canvasUI.Clear();
        lastChain.Clear();
        chainAbove.Clear();
    }

    private void Gather()
    {
        int order = 0;
        var objects = host.Scenes.ObjectOrder();
        chainAbove.Clear();
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!IsActive(o))
            {
                continue;
            }
            var components = o.Components;
            int firstOfObject = world.Count;
            JellyEffect? jelly = null;
            for (int k = 0; k < components.Count; k++)
            {
                var c = components[k];
                if (c is JellyEffect j && !c.IsGone)
                {
                    // Enabled or not, as a look-up on the object would find it.
                    jelly ??= j;
                }
                if (c.IsGone || !c.Enabled)
                {
                    continue;
                }
                switch (c)
                {
                    case SpriteRenderer { Sprite: { } s } r:
                        world.Add(new WorldDrawable(o.Transform, s, r.Color, r.FlipX, r.FlipY, r.SortingOrder, o.Transform.Position.Z, order++, null));
                        break;
                    case ToolkitSprite { Sprite: { } s } t:
                        world.Add(new WorldDrawable(o.Transform, s, t.Color, false, false, t.SortingOrder, o.Transform.Position.Z, order++, null));
                        break;
                    // Buttons and scroll lists take presses only; what they look like is the images on their objects.
                    case UIRect u when u is UIImage or RawImage or UIText:
                        // The canvas is found once and the element placed through it.
                        if (u.Canvas is { } canvas)
                        {
                            canvasUI.Add((u, canvas));
                        }
                        else
                        {
                            worldUI.Add(u);
                        }
                        break;
                }
            }
            // The wobble is found while the object's components are read anyway, not looked up again per sprite.
            for (int w = firstOfObject; jelly is not null && w < world.Count; w++)
            {
                world[w] = world[w] with { Jelly = jelly };
            }
        }
        SortWorld();
    }

    /// <summary>
    /// Whether an object of the walk is active in the hierarchy, read from its parent's answer: the walk meets a
    /// parent before its children, so the chain above the object at hand is kept on a stack with each one's answer
    /// rather than walked again for every object.
    /// </summary>
    private bool IsActive(SceneObject o)
    {
        var parent = o.Parent;
        while (chainAbove.Count > 0 && !ReferenceEquals(chainAbove[^1].Object, parent))
        {
            chainAbove.RemoveAt(chainAbove.Count - 1);
        }
        bool shown = chainAbove.Count > 0 ? chainAbove[^1].Active && o.ActiveSelf && !o.IsGone
            : parent is null ? o.ActiveSelf && !o.IsGone
            : o.ActiveInHierarchy;
        chainAbove.Add((o, shown));
        return shown;
    }
}
