/*
 * Turns UI elements, one call of AddInterface each, into display items. TryMap places the element
 * on the screen, TryClips finds the clips it is drawn inside, and the image or text item added
 * carries both results. The clip range is remembered in the last-chain fields, so neighbours in
 * the same scroll lists share it. Those fields index the list being filled, so lastChain must be
 * emptied before the next frame.
 */
using System.Numerics;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.UI;

namespace Sugarplum.Platform.Rendering.Display;

internal sealed partial class DisplayCollector
{
    // Neighbouring elements mostly sit in the same scroll lists: their clips are written once and shared.
    private readonly List<ScrollList> chain = new();
    /// <summary>
    /// Collect empties this at the end of a frame; the next non-empty chain then differs in length,
    /// so its clips are written anew to the reset list.
    /// </summary>
    private readonly List<ScrollList> lastChain = new();
    private int lastFirstClip;
    private int lastClipCount;
    private bool lastChainShown;

    private void AddInterface(DisplayList list, UIRect element, Canvas? canvas)
    {
        // TryClips stands last because it may write clips to the list, which an element without
        // area or a usable map should not cause.
        if (element.Size.X <= 0f || element.Size.Y <= 0f || !TryMap(element, canvas, out var m) || !TryClips(list, element, out int firstClip, out int clipCount))
        {
            return;
        }
        var rect = DisplayRect.Centred(element.Size.X, element.Size.Y);
        switch (element)
        {
            case UIImage image:
                AddQuad(list, element.Owner, m, rect, image.Sprite, image.Color, image.FillAmount, firstClip, clipCount);
                break;
            case RawImage raw:
                AddQuad(list, element.Owner, m, rect, raw.Texture, Color.White, 1f, firstClip, clipCount);
                break;
            case UIText { Text: { Length: > 0 } text }:
                // Width and height are measured between mapped edge midpoints, so a rotated or
                // scaled element gives its true pixel lengths; a height of 50 hands the wrap a
                // size of 30.
                var centre = m.Map(0f, 0f);
                float width = Vector2.Distance(m.Map(rect.X0, 0f), m.Map(rect.X1, 0f));
                float height = Vector2.Distance(m.Map(0f, rect.Y0), m.Map(0f, rect.Y1));
                // Read before AddTextLines appends, so that it is the index of this text's first
                // line.
                int firstLine = list.NextLine;
                int lineCount = AddTextLines(list, text, width, height, centre, out float size);
                list.Add(new DisplayItem
                {
                    Kind = DisplayItemKind.Text,
                    Transform = m,
                    Rect = rect,
                    Fill = 1f,
                    Tint = Color.White,
                    Paint = Color.Clear,
                    FontSize = size,
                    TextColor = Color.Black,
                    FirstLine = firstLine,
                    LineCount = lineCount,
                    FirstClip = firstClip,
                    ClipCount = clipCount,
                    Owner = element.Owner,
                });
                break;
        }
    }

    /// <summary>The element's map to the screen through its canvas, or the main camera when it has none; false when flattened.</summary>
    private bool TryMap(UIRect element, Canvas? canvas, out Affine2D map)
    {
        var placement = element.Placement ??= new ScreenPlacement();
        // The kept map is reused while Renew accepts these versions; the camera's half height is
        // checked in too, where a canvas passes a constant 0.
        bool kept = canvas is not null
            ? placement.Renew(element.Transform.WorldVersion, canvas, canvas.Transform.WorldVersion, 0f)
            : placement.Renew(element.Transform.WorldVersion, host.MainCamera, host.MainCamera.Transform.WorldVersion, host.MainCamera.HalfHeight);
        if (!kept)
        {
            var s = element.ScreenMapThrough(canvas);
            placement.Shown = Affine2D.TryFromScreen(s.Origin, s.AxisX, s.AxisY, Camera.ScreenHeight, out placement.Map);
        }
        map = placement.Map;
        return placement.Shown;
    }

    /// <summary>
    /// The clips of every scroll list whose content holds the element; false when one of them is flattened to
    /// nothing, so that nothing of the element shows.
    /// </summary>
    private bool TryClips(DisplayList list, UIRect element, out int first, out int count)
    {
        chain.Clear();
        for (var p = element.Owner.Parent; p is not null; p = p.Parent)
        {
            if (ScrollList.Clipping(p, element.Owner) is { } clipping)
            {
                chain.Add(clipping);
            }
        }
        first = 0;
        count = 0;
        // lastChain is left alone here, so an element outside the lists does not cost its
        // neighbours their shared clips.
        if (chain.Count == 0)
        {
            return true;
        }
        if (!SameLists(chain, lastChain))
        {
            lastChain.Clear();
            lastChain.AddRange(chain);
            lastChainShown = true;
            lastFirstClip = 0;
            lastClipCount = 0;
            foreach (var viewport in chain)
            {
                if (!TryMap(viewport, viewport.Canvas, out var m))
                {
                    // Clips written so far stay in the list unreferenced, and the failure is
                    // remembered for the next elements with this chain.
                    lastChainShown = false;
                    break;
                }
                int at = list.AddClip(new DisplayClip(m, DisplayRect.Centred(viewport.Size.X, viewport.Size.Y)));
                // Only the first index is kept, since the clips land one after another: two scroll
                // lists with 3 clips already present give first 3, count 2.
                lastFirstClip = lastClipCount == 0 ? at : lastFirstClip;
                lastClipCount++;
            }
        }
        first = lastFirstClip;
        count = lastClipCount;
        return lastChainShown;
    }

    private static bool SameLists(List<ScrollList> a, List<ScrollList> b)
    {
        if (a.Count != b.Count)
        {
            return false;
        }
        for (int i = 0; i < a.Count; i++)
        {
            if (!ReferenceEquals(a[i], b[i]))
            {
                return false;
            }
        }
        return true;
    }
}
