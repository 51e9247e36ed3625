using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.UI;

namespace Sugarplum.Frame.ItemPanels;

/// <summary>
/// One category of an item panel station, as a row of data. The station's editor-set fields keep their own
/// names, so a row reads them through accessors at the moment of use rather than copying them at creation.
/// </summary>
public sealed class PanelCategory
{
    /// <summary>A row known to its station's one-line handlers by <paramref name="key"/>.</summary>
    public PanelCategory(string key) => Key = key;

    /// <summary>The lower-case word that the station's handlers name the category by.</summary>
    public string Key { get; }

    /// <summary>The step the category belongs to, for stations whose Next gate opens once per step.</summary>
    public int Step { get; init; }

    /// <summary>The category's item panel.</summary>
    public Func<SceneObject?> Panel { get; init; } = () => null;

    /// <summary>The panel's scroll list, glided by the icon handler.</summary>
    public Func<ScrollList?> Scroll { get; init; } = () => null;

    /// <summary>The list's glide time for this category; null takes the station's.</summary>
    public float? ScrollTime { get; init; }

    /// <summary>Template of a placed piece.</summary>
    public Func<SceneObject?> Template { get; init; } = () => null;

    /// <summary>The catalogue: item buttons are named after these sprites.</summary>
    public Func<IReadOnlyList<Sprite?>?> Catalogue { get; init; } = () => null;

    /// <summary>The item buttons that can carry a lock badge, walked by the unlock restore.</summary>
    public Func<IReadOnlyList<SceneObject?>?> Locked { get; init; } = () => null;

    /// <summary>Unlock key prefix; the key is prefix + item button name.</summary>
    public string Prefix { get; init; } = "";

    /// <summary>The category icon's object name.</summary>
    public string? Icon { get; init; }

    /// <summary>Where the intro slides the icon (local, depth 0).</summary>
    public Vector2 IconSlot { get; init; }

    /// <summary>The icon slide's ease; null takes the station's.</summary>
    public Ease? IconEase { get; init; }

    /// <summary>The wait after this icon's slide; null takes the station's gap, 0 moves the next icon with it.</summary>
    public float? IconGap { get; init; }

    /// <summary>Where the icon handler slides this category's panel; null takes the station's.</summary>
    public Vector2? ShownPanel { get; init; }

    /// <summary>The icon handler's wait between the slides and the glide; null takes the station's.</summary>
    public float? ScrollWait { get; init; }

    /// <summary>Parent of the placed pieces.</summary>
    public string? Container { get; init; }

    /// <summary>Whether a new piece first destroys every piece in the container.</summary>
    public bool Clears { get; init; }

    /// <summary>The piece's target position: local inside the container, or world in the salon form.</summary>
    public Vector2 Slot { get; init; }

    /// <summary>The piece's target scale (x, y).</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>A slot and scale drawn or looked up per press (random spots, per-item tables); null for no fly-in.</summary>
    public Func<string, (Vector2 Slot, Vector2 Scale)?>? Placement { get; init; }

    /// <summary>The catalogue name of an item id, when the sprites carry a prefix the buttons do not.</summary>
    public Func<string, string> LookupName { get; init; } = id => id;

    /// <summary>The done flag as the station names it.</summary>
    public Func<bool> IsDone { get; init; } = () => false;

    /// <summary>Sets the done flag.</summary>
    public Action MarkDone { get; init; } = () => { };

    /// <summary>Writes the state field of the category; null for a category that records nothing.</summary>
    public Action<string?>? Record { get; init; }

    /// <summary>Runs right after the catalogue look-up, before the fly-in (a draw order for the flight).</summary>
    public Action<SceneObject>? AfterLookup { get; init; }

    /// <summary>The category's extra steps after the fly-in began (make draggable, start a delayed step).</summary>
    public Action<SceneObject>? AfterFlyIn { get; init; }

    /// <summary>The category's extra steps once it is marked done, whether or not a piece was made.</summary>
    public Action? AfterDone { get; init; }

    /// <summary>The success sound played last.</summary>
    public string? SuccessSound { get; init; }
}
