using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Frame.ItemPanels;

/// <summary>
/// The skeleton of the stations where items are picked from scrolling panels: unlocked items restored,
/// category icons that open and glide their panels, item buttons that place a piece under the finger and fly
/// it to its slot, and the Next gate. A concrete station gives its categories as rows, states where it
/// differs through <see cref="Options"/> and the hooks, and keeps its scene-facing handlers as one-liners.
/// </summary>
public abstract partial class ItemPanelStation : Component
{
    private static readonly ItemPanelOptions ReferenceOptions = new();

    private PanelCategory[]? categories;

    /// <summary>Nothing sets it: the touch conversion's depth is 0.</summary>
    protected Vector3 screenPoint;

    /// <summary>The pointer's screen position at the last item press, at <see cref="screenPoint"/>'s depth.</summary>
    protected Vector3 curScreenPoint;

    /// <summary>The piece placed last.</summary>
    protected SceneObject? Obj_1;

    /// <summary>Nothing sets it: no offset is added to the touch point.</summary>
    protected Vector3 offset;

    /// <summary>The Next gate's latch.</summary>
    protected bool main_helper;

    /// <summary>The station's categories in their fixed order (restore, intro, gate).</summary>
    protected IReadOnlyList<PanelCategory> Categories => Rows;

    // An array, so that the per-frame gate walks it without an enumerator.
    private PanelCategory[] Rows => categories ??= BuildCategories();

    /// <summary>Where the station departs from the reference values.</summary>
    protected virtual ItemPanelOptions Options => ReferenceOptions;

    /// <summary>The station's rows; called once, on first use.</summary>
    protected abstract PanelCategory[] BuildCategories();

    /// <summary>The row whose key is <paramref name="key"/>, or null.</summary>
    protected PanelCategory? Category(string key)
    {
        foreach (var c in Rows)
        {
            if (c.Key == key)
            {
                return c;
            }
        }
        return null;
    }

    protected override void OnCreated()
    {
        if (Options.RestoresAtCreation)
        {
            RestoreUnlocks();
        }
    }

    protected override void OnStarted() => StartSequence(SceneStart());

    protected override void OnFrame()
    {
        OnStationFrame();
        CheckNextGate();
    }

    /// <summary>The station's own per-frame work, before the Next gate.</summary>
    protected virtual void OnStationFrame() { }

    /// <summary>Once every category counts as done, shows the Next button for the rest of the scene.</summary>
    protected virtual void CheckNextGate()
    {
        if (main_helper || !AllDone())
        {
            return;
        }
        main_helper = true;
        Host.ShowButton(Options.NextButton, true);
    }

    /// <summary>Whether every category's done flag is set.</summary>
    protected virtual bool AllDone() => AllDone(null);

    /// <summary>Whether every category of <paramref name="step"/> (every category when null) is done.</summary>
    protected bool AllDone(int? step)
    {
        foreach (var c in Rows)
        {
            if ((step is null || c.Step == step) && !c.IsDone())
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The pressed item's id: the name of the UI's current selection, or null when nothing is selected.</summary>
    protected string? SelectedItemId() => Host.UI.CurrentSelection is { IsGone: false } selected ? selected.Name : null;

    /// <summary>
    /// Applies every catalogue sprite named <paramref name="name"/> in list order (the last match wins) through
    /// <paramref name="apply"/> with its index; true when one matched.
    /// </summary>
    protected static bool Lookup(IReadOnlyList<Sprite?>? catalogue, string? name, Action<Sprite, int> apply)
    {
        bool matched = false;
        if (catalogue is null || name is null)
        {
            return false;
        }
        for (int i = 0; i < catalogue.Count; i++)
        {
            if (catalogue[i] is { } sprite && sprite.Name == name)
            {
                apply(sprite, i);
                matched = true;
            }
        }
        return matched;
    }
}
