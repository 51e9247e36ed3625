using System.Numerics;

namespace Sugarplum.Platform.UI;

/// <summary>
/// A scrolling list. The object carrying it is the viewport: a rectangle of <see cref="UIRect.Size"/> that clips
/// the drawing and the hits of everything beneath it. <see cref="Content"/>, a child, holds the items and is
/// <see cref="ContentHeight"/> tall; the vertical position moves it from its top edge at the viewport's top
/// (1) to its bottom edge at the viewport's bottom (0). Content no taller than the viewport stays at the top.
/// Only what lies in the content is clipped: a list with no content moves and clips nothing.
/// </summary>
public sealed class ScrollList : UIRect
{
    private float verticalPosition = 1f;
    private float contentHeight;
    private Scenes.SceneObject? content;

    /// <summary>Vertical scroll position, clamped to [0, 1]; 1 is the top.</summary>
    public float VerticalPosition
    {
        get => verticalPosition;
        set
        {
            verticalPosition = float.IsNaN(value) ? verticalPosition : Math.Clamp(value, 0f, 1f);
            Place();
        }
    }

    /// <summary>The moving object under the viewport, or none (the position is then only a number).</summary>
    public Scenes.SceneObject? Content
    {
        get => content is { IsGone: false } ? content : null;
        set
        {
            content = value;
            Place();
        }
    }

    /// <summary>Height of the content in the viewport's local units.</summary>
    public float ContentHeight
    {
        get => contentHeight;
        set
        {
            contentHeight = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
            Place();
        }
    }

    /// <summary>How far the content travels between the top and the bottom position.</summary>
    public float ScrollRange => Math.Max(0f, contentHeight - Size.Y);

    /// <summary>The enabled list on <paramref name="holder"/> whose content holds <paramref name="element"/>, or null.</summary>
    internal static ScrollList? Clipping(Scenes.SceneObject holder, Scenes.SceneObject element)
    {
        // Indexed rather than enumerated: the display list asks this of every element in every frame.
        var components = holder.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ScrollList { IsGone: false, Enabled: true, Content: { } content } list
                && (element == content || element.IsDescendantOf(content)))
            {
                return list;
            }
        }
        return null;
    }

    /// <inheritdoc />
    protected override void OnCreated() => Place();

    private void Place()
    {
        if (Content is not { } c || IsGone)
        {
            return;
        }
        float top = Size.Y / 2f - contentHeight / 2f;
        var p = c.Transform.LocalPosition;
        c.Transform.LocalPosition = new Vector3(p.X, top + (1f - verticalPosition) * ScrollRange, p.Z);
    }
}
