using Sugarplum.Platform.Effects;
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
    private readonly List<WorldDrawable> world = new();
    private readonly List<UIRect> worldUI = new();
    private readonly List<(UIRect Element, Canvas Canvas)> canvasUI = new();

    public DisplayCollector(GameHost host) => this.host = host;

    /// <summary>Fills <paramref name="list"/> with the current frame over <paramref name="clear"/>.</summary>
    public void Collect(DisplayList list, Color clear)
    {
        list.Reset(clear);
        Gather();
        var camera = host.MainCamera;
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
    }

    private void Gather()
    {
        int order = 0;
        var objects = host.Scenes.ObjectOrder();
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.IsGone || !o.ActiveInHierarchy)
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
        world.Sort();
    }
}
