using System.Numerics;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes.Kit;

/// <summary>
/// One category of an item panel station: a panel image holding a scroll list whose content is named after the
/// category's unlock prefix and holds one UI button per catalogue sprite, named after it (or after what
/// <see cref="ItemName"/> makes of it) and bound to the station's item handler; locked items get their lock
/// badge as child 0 and their button switched off. Optionally the category's toolkit icon button. Sizes and
/// positions are in the units of the parent the panel is built under (canvas units under a canvas).
/// </summary>
public sealed class ItemPanel
{
    /// <summary>The panel object's name ("Bouquet_Panel").</summary>
    public required string PanelName { get; init; }

    /// <summary>The category's unlock prefix, the name of the items' parent ("bouquet").</summary>
    public required string Prefix { get; init; }

    /// <summary>The catalogue: one item button per sprite name, in list order.</summary>
    public required IReadOnlyList<string> Items { get; init; }

    /// <summary>Names of the items (after <see cref="ItemName"/>) that start locked.</summary>
    public IReadOnlyCollection<string> Locked { get; init; } = Array.Empty<string>();

    /// <summary>The item button's name for a catalogue sprite; the sprite's own name unless given.</summary>
    public Func<string, string> ItemName { get; init; } = name => name;

    /// <summary>The scroll list object's name; the panel's name followed by "_Scroll" unless given.</summary>
    public string? ScrollName { get; init; }

    /// <summary>The panel's sprite.</summary>
    public string PanelSprite { get; init; } = "item_panel";

    /// <summary>The panel's local position: hidden below the screen unless given.</summary>
    public Vector2 Position { get; init; } = new(0.3500023f, -533.41f);

    /// <summary>The panel's size; the viewport is the panel less <see cref="Margin"/> on each side.</summary>
    public Vector2 Size { get; init; } = new(220f, 400f);

    /// <summary>Space between the panel's edge and the viewport.</summary>
    public float Margin { get; init; } = 10f;

    /// <summary>Each item button's size.</summary>
    public Vector2 ItemSize { get; init; } = new(90f, 90f);

    /// <summary>Space between items and around them.</summary>
    public float Spacing { get; init; } = 10f;

    /// <summary>Items per row.</summary>
    public int Columns { get; init; } = 2;

    /// <summary>Whether the panel starts active.</summary>
    public bool Active { get; init; }

    /// <summary>The category icon, a toolkit tap button calling <see cref="IconHandler"/>; none unless named.</summary>
    public string? IconName { get; init; }

    /// <summary>The icon's sprite.</summary>
    public string IconSprite { get; init; } = "icon";

    /// <summary>The icon's local position under the icon parent (its place before any slide-in).</summary>
    public Vector3 IconPosition { get; init; }

    /// <summary>The station's icon handler, given with <c>nameof</c>.</summary>
    public string? IconHandler { get; init; }

    /// <summary>Locks an item; a plain reward unlock badge unless given.</summary>
    public Action<SceneBuilder, SceneObject> Lock { get; init; } = (s, item) => LockBadges.Add<OfferWall>(s, item);

    /// <summary>
    /// Builds the panel under <paramref name="parent"/>, its items bound to <paramref name="handler"/> (a method
    /// name of <paramref name="target"/>, given with <c>nameof</c>), and the icon, when named, under
    /// <paramref name="iconParent"/> (a world-space object: the toolkit's buttons are not canvas UI).
    /// </summary>
    public ItemPanelParts Build(SceneBuilder s, SceneObject parent, Component target, string handler, SceneObject? iconParent = null)
    {
        var icon = IconName is null ? null : TapButton.Build(s, IconName, IconSprite, IconPosition, target, IconHandler, parent: iconParent);
        var panel = SceneKit.Image(s, PanelName, PanelSprite, new Vector3(Position, 0f), Size, parent);
        var viewport = new Vector2(Size.X - 2f * Margin, Size.Y - 2f * Margin);
        var scrollObject = s.Object(ScrollName ?? PanelName + "_Scroll", panel);
        var scroll = scrollObject.AddComponent<ScrollList>();
        scroll.Size = viewport;
        var content = s.Object(Prefix, scrollObject);

        int cols = Math.Max(1, Columns);
        int rows = (Items.Count + cols - 1) / cols;
        float height = rows * (ItemSize.Y + Spacing) + Spacing;
        var catalogue = new List<Sprite>(Items.Count);
        var items = new List<SceneObject>(Items.Count);
        var locked = new List<SceneObject>();
        for (int i = 0; i < Items.Count; i++)
        {
            int row = i / cols, col = i % cols;
            var at = new Vector3(
                (col - (cols - 1) / 2f) * (ItemSize.X + Spacing),
                height / 2f - Spacing - ItemSize.Y / 2f - row * (ItemSize.Y + Spacing),
                0f);
            catalogue.Add(SceneKit.Sprite(s, Items[i]));
            var name = ItemName(Items[i]);
            var item = SceneKit.Button(s, name, Items[i], at, ItemSize, b => b.OnClick(target, handler), content);
            items.Add(item);
            if (Locked.Contains(name))
            {
                Lock(s, item);
                locked.Add(item);
            }
        }
        scroll.Content = content;
        scroll.ContentHeight = height;
        panel.SetActive(Active);
        return new ItemPanelParts(panel, scroll, content, items, catalogue, locked, icon);
    }
}
