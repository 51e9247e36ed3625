/*
 * Compares two hosts that hold the same scene and receive the same change. One has its display
 * list collected before the change, the other only afterwards, so a stale placement or order in
 * the first shows as a difference. Scene builds the hosts, Changes holds the edits by name, Moves
 * turns those names into test cases, and Placements reduces a frame to owner names and transforms
 * in drawing order.
 */
using System.Numerics;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Rendering.Display;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using static Sugarplum.Platform.Tests.Capture.CaptureFixture;

namespace Sugarplum.Platform.Tests.Capture;

/// <summary>
/// The list keeps each sprite's and UI element's screen placement between frames while nothing moved, and the
/// sprites' order while it still holds: every kind of move or change of order made after a frame was collected
/// must show in the next one exactly as in a host that never saw the old frame.
/// </summary>
public class PlacementReuseTests
{
    /// <summary>
    /// "Hand" and "Badge" sit under parents so that moves can reach them from above. "Sign" is a UI
    /// element outside any canvas, and "Still" is a sprite with no parent.
    /// </summary>
    private static GameHost Scene() => Host(s =>
    {
        s.Object("Cam", 0f, 0f, -10f).Tagged("MainCamera").With<Camera>();
        var arm = s.Object("Arm", 1f, 1f);
        s.Box("Hand", 1f, 0f).SetParent(arm);
        s.Box("Still", -3f, -2f);
        var ui = s.Object("UI").With<Canvas>();
        var panel = s.Object("Panel", ui, new Vector3(100f, 50f, 0f));
        s.Object("Badge", panel, new Vector3(20f, 0f, 0f)).With<UIImage>(i => i.Size = new Vector2(40f, 30f));
        s.Object("Sign", 2f, -1f).With<UIImage>(i => i.Size = new Vector2(1f, 0.5f));
    });

    /// <summary>
    /// A property, read after the static fields are set. As a field it would be initialised before
    /// Changes, which stands below it, and would find null.
    /// </summary>
    public static TheoryData<string> Moves => new(Changes.Keys);

    /// <summary>
    /// Keys are both the test case names and the lookup into this table, so a new entry becomes a
    /// new case by itself. Each change must alter the collected list, or the test fails. This is
    /// why objects leave their parents with keepWorld false: the local position is then read
    /// without the parent, and the object shifts.
    /// </summary>
    private static readonly Dictionary<string, Action<GameHost>> Changes = new()
    {
        ["the sprite moves"] = h => h.Find("Hand")!.Transform.LocalPosition = new Vector3(2f, -1f, 0f),
        ["its parent moves"] = h => h.Find("Arm")!.Transform.LocalPosition = new Vector3(-2f, 0.5f, 0f),
        ["its parent turns"] = h => h.Find("Arm")!.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f),
        ["its parent grows"] = h => h.Find("Arm")!.Transform.LocalScale = new Vector3(2f, 0.5f, 1f),
        ["it leaves its parent"] = h => h.Find("Hand")!.SetParent(null, keepWorld: false),
        ["it goes behind the camera"] = h => h.Find("Hand")!.Transform.LocalPosition = new Vector3(1f, 0f, -20f),
        ["the camera moves"] = h => h.Find("Cam")!.Transform.LocalPosition = new Vector3(1.5f, -0.5f, -10f),
        ["the camera zooms"] = h => h.Find("Cam")!.GetComponent<Camera>()!.Zoom = 2f,
        ["the camera zooms as the sprite's parent moves"] = h =>
        {
            // Both changes fall between the same two frames, so the new placement must take in the
            // zoom and the parent's move together.
            h.Find("Cam")!.GetComponent<Camera>()!.Zoom = 2f;
            h.Find("Arm")!.Transform.LocalPosition = new Vector3(-2f, 0.5f, 0f);
        },
        ["the camera's size changes"] = h => h.Find("Cam")!.GetComponent<Camera>()!.OrthographicSize = 3f,
        ["a sprite is sorted below the others"] = h => h.Find("Still")!.GetComponent<SpriteRenderer>()!.SortingOrder = -5,
        ["a sprite goes farther than the others"] = h => h.Find("Still")!.Transform.LocalPosition = new Vector3(-3f, -2f, 1f),
        ["a sprite is switched off"] = h => h.Find("Hand")!.GetComponent<SpriteRenderer>()!.Enabled = false,
        ["a canvas element moves"] = h => h.Find("Badge")!.Transform.LocalPosition = new Vector3(-30f, 10f, 0f),
        ["a canvas element's parent grows"] = h => h.Find("Panel")!.Transform.LocalScale = new Vector3(1.5f, 0.5f, 1f),
        ["a canvas element's parent turns"] = h => h.Find("Panel")!.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f),
        ["a canvas element leaves its canvas"] = h => h.Find("Badge")!.SetParent(null, keepWorld: false),
        ["the canvas is switched off"] = h => h.Find("UI")!.GetComponent<Canvas>()!.Enabled = false,
        ["a world element turns"] = h => h.Find("Sign")!.Transform.LocalEulerAngles = new Vector3(0f, 0f, 20f),
    };

    private static List<(string, Affine2D)> Placements(GameHost host)
    {
        // A new list for every call, so what was read from one frame can still be compared after
        // the next is collected.
        var placed = new List<(string, Affine2D)>();
        foreach (ref readonly var item in host.Screen.CollectDisplayList().Items)
        {
            placed.Add((item.Owner.Name, item.Transform));
        }
        return placed;
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_move_after_a_frame_shows_in_the_next_as_in_a_fresh_host(string move)
    {
        var seen = Scene();
        // This first collection is what gives the host placements to keep. Without it both hosts
        // would be fresh and the test would prove nothing about reuse.
        var before = Placements(seen);
        Changes[move](seen);
        var fresh = Scene();
        Changes[move](fresh);

        var after = Placements(seen);

        // The comparison includes order: sorting "Still" below the others leaves its transform
        // alone and shows only as a new place in the list.
        Assert.Equal(Placements(fresh), after);
        // Guards against a change that has no effect, for which equal lists would mean nothing.
        Assert.NotEqual(before, after);
        // No change removes "Still", so its presence shows that the lists are not merely both
        // empty.
        Assert.Contains(after, p => p.Item1 == "Still");
    }
}
