using System.Numerics;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Rendering.Display;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using static Sugarplum.Platform.Tests.Capture.CaptureFixture;

namespace Sugarplum.Platform.Tests.Capture;

/// <summary>
/// What the display list keeps of an object between frames (its placement, a label's cut lines, a sprite's world
/// points, the sprites' order) belongs to that object alone: a copy made after the template was drawn, then moved,
/// shows where it stands, exactly as in a host that never drew the template.
/// </summary>
public class CopyPlacementTests
{
    private static GameHost Scene() => Host(s =>
    {
        s.Object("Cam", 0f, 0f, -10f).Tagged("MainCamera").With<Camera>();
        var ui = s.Object("UI").With<Canvas>();
        s.Object("Badge", ui, new Vector3(-200f, 100f, 0f)).With<UIImage>(i => i.Size = new Vector2(40f, 30f));
        s.Object("Note", ui, new Vector3(-200f, -100f, 0f)).With<UIText>(t =>
        {
            t.Size = new Vector2(120f, 40f);
            t.Text = "Three scoops of vanilla";
        });
        var shelf = s.Object("Shelf", ui, new Vector3(200f, 0f, 0f));
        var list = shelf.AddComponent<ScrollList>();
        list.Size = new Vector2(100f, 60f);
        var jars = s.Object("Jars", shelf);
        list.Content = jars;
        list.ContentHeight = 120f;
        s.Object("Jar", jars, new Vector3(0f, 20f, 0f)).With<UIImage>(i => i.Size = new Vector2(50f, 50f));
        s.Box("Strawberry cupcake with sprinkles", -2f, 1f, w: 2f, h: 1f);
    });

    /// <summary>Each copy is moved and grown, so that its place, its clip and its label's lines all differ from its template's.</summary>
    private static readonly Dictionary<string, Action<GameHost>> Copies = new()
    {
        ["a canvas element"] = h => Moved(h.Instantiate(h.Find("Badge")!, h.Find("UI")), new Vector3(150f, -120f, 0f)),
        ["a text element"] = h => Moved(h.Instantiate(h.Find("Note")!, h.Find("UI")), new Vector3(60f, 150f, 0f)),
        ["a scroll list"] = h => Moved(h.Instantiate(h.Find("Shelf")!, h.Find("UI")), new Vector3(-20f, 40f, 0f)),
        ["a labelled sprite"] = h => Moved(h.Instantiate(h.Find("Strawberry cupcake with sprinkles")!), new Vector3(3f, -2f, 0f)),
    };

    public static TheoryData<string> Kinds => new(Copies.Keys);

    private static void Moved(SceneObject copy, Vector3 to)
    {
        copy.Transform.LocalPosition = to;
        copy.Transform.LocalScale = new Vector3(0.5f, 2f, 1f);
    }

    // Everything a head draws of an item: whose it is, where, inside which clips, and the lines of its label or text.
    private static List<string> Drawn(GameHost host)
    {
        var list = host.Screen.CollectDisplayList();
        var drawn = new List<string>();
        foreach (ref readonly var item in list.Items)
        {
            var clips = string.Join(" ", list.ClipsOf(item).ToArray().Select(c => $"{c.Transform}/{c.Rect}"));
            var lines = string.Join("|", list.LinesOf(item).ToArray().Select(l => $"{l.Text}@{l.X},{l.Y}"));
            drawn.Add($"{item.Owner.Name} {item.Kind} {item.Transform} clips [{clips}] lines [{lines}] size {item.FontSize}");
        }
        return drawn;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_copy_made_after_a_frame_is_drawn_where_it_stands(string kind)
    {
        var seen = Scene();
        var template = Drawn(seen);
        Copies[kind](seen);
        var fresh = Scene();
        Copies[kind](fresh);

        var after = Drawn(seen);

        Assert.Equal(Drawn(fresh), after);
        Assert.Equal(template.Count + 1, after.Count);
        // The template itself still stands where it was.
        Assert.All(template, line => Assert.Contains(line, after));
    }
}
