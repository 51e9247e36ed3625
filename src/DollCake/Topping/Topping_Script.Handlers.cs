/*
 * Connects the station's icons and panel items to the shared panel logic by category key. An icon
 * handler opens its category's panel and a panel handler puts the picked item on the cake, so each
 * key has to equal a name given in BuildCategories. Eyeshade, lens and lips go through
 * ApplyFacePart instead of PlaceItem, because they have no template piece to place. The overrides
 * decide which panels give way to an opened one and how a new piece reaches its spot.
 */
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.ItemPanels;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.DollCake.Topping;

public partial class Topping_Script
{
    /// <summary>The lipstick sprites' prefix, which the lipstick buttons leave out of their names.</summary>
    private const string LipsPrefix = "Lips";

    public IEnumerator<Wait> bottom_icon_btn() => OpenPanel("bottom");

    public IEnumerator<Wait> top_icon_btn() => OpenPanel("top");

    public IEnumerator<Wait> bouquet_icon_btn() => OpenPanel("bouquet");

    public IEnumerator<Wait> bow_icon_btn() => OpenPanel("bow");

    public IEnumerator<Wait> flower_icon_btn() => OpenPanel("flower");

    public IEnumerator<Wait> laces_icon_btn() => OpenPanel("laces");

    public IEnumerator<Wait> earing_icon_btn() => OpenPanel("earing");

    public IEnumerator<Wait> eyeshade_icon_btn() => OpenPanel("eyeshade");

    public IEnumerator<Wait> lens_icon_btn() => OpenPanel("lens");

    public IEnumerator<Wait> lipstick_icon_btn() => OpenPanel("lips");

    public IEnumerator<Wait> necklace_icon_btn() => OpenPanel("necklace");

    public void bottom_panel_work() => PlaceItem("bottom");

    public void top_panel_work() => PlaceItem("top");

    public void bouquet_panel_work() => PlaceItem("bouquet");

    public void bow_panel_work() => PlaceItem("bow");

    public void flower_panel_work() => PlaceItem("flower");

    public void laces_panel_work() => PlaceItem("laces");

    public void earing_panel_work() => PlaceItem("earing");

    public void necklace_panel_work() => PlaceItem("necklace");

    public void eyeshade_panel_work() => ApplyFacePart(eyeshade_array, id => id, "EyeShade_Doll", () => eyeshade_helper = true, "Win_Sound8");

    public void lens_panel_work() => ApplyFacePart(lens_array, id => id, "Lens_Doll", () => lens_helper = true, "Win_Sound9");

    public void lips_panel_work() => ApplyFacePart(lips_array, id => LipsPrefix + id, "Lips_Doll", () => lips_helper = true, "Win_Sound7");

    // A step's icon opens its own panel among those of the same step; the first step's also closes the second's.
    protected override bool ClosesWith(PanelCategory opened, PanelCategory other) =>
        other.Step == opened.Step || (opened.Step == 1 && other.Step == 2);

    /// <summary>
    /// Narrower than ClosesWith: with a step 1 panel opened, a step 2 panel matches there but not
    /// here.
    /// </summary>
    protected override bool SlidesAwayWith(PanelCategory opened, PanelCategory other) => other.Step == opened.Step;

    protected override void FlyIn(PanelCategory c, SceneObject piece, string id)
    {
        // The flowers supply a Placement that draws a random spot; a category without one uses its
        // fixed Slot and Scale. A null from Placement leaves the piece where it is.
        var target = c.Placement is { } place ? place(id) : (c.Slot, c.Scale);
        if (target is not var (to, size))
        {
            return;
        }
        // Settle waits the same 0.3 s before it treats a bottom or top piece as landed, so change
        // the two together.
        Host.Tweens.MoveLocal(piece, to, 0.3f);
        Host.Tweens.Scale(piece, size, 0.3f);
    }

    // A face part swaps the sprite of a fixed object on the cake; no piece is made, and no match sets no flag.
    private void ApplyFacePart(List<Sprite> catalogue, Func<string, string> lookupName, string target, Action markDone, string sound)
    {
        Host.PlaySound("Panel_Sound");
        var id = SelectedItemId();
        var renderer = Host.Named(target)?.GetComponent<SpriteRenderer>();
        // For the lips an id of "3" is looked up as "Lips3". A null id stays null, since prefixing
        // it would search for a bare "Lips". Once a sprite is found the part counts as done, even
        // if the target has no renderer.
        Lookup(catalogue, id is null ? null : lookupName(id), (sprite, _) =>
        {
            if (renderer is not null)
            {
                renderer.Sprite = sprite;
                renderer.Enabled = true;
            }
            markDone();
        });
        Host.PlaySound(sound);
    }
}
