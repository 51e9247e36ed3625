using Sugarplum.Frame.Helpers;

namespace Sugarplum.Frame.ItemPanels;

/// <summary>
/// The item panel station in the form the makeover salon's stations share: unlocks restored when the
/// controller is created, no music of its own (the salon's keeps playing), panels opened at once with a
/// 1.5 s glide, "Panel_Button_Sound" on every item, pieces flown by world-space table tweens, and the pressed
/// item's id recorded right after parenting. Each station brings its own intro.
/// </summary>
public abstract class SalonItemPanelStation : ItemPanelStation
{
    /// <summary>The salon's departures from the reference values.</summary>
    protected static readonly ItemPanelOptions SalonOptions = new()
    {
        RestoresAtCreation = true,
        StartsMusic = false,
        PanelsSlide = false,
        ScrollTime = 1.5f,
        ItemSound = "Panel_Button_Sound",
        FlyIn = FlyInStyle.WorldTable,
        RecordsItemId = true,
    };

    protected override ItemPanelOptions Options => SalonOptions;

    /// <summary>Marks the salon music to survive the coming load and leads on to the next build index, once.</summary>
    protected void LeaveForNextScene()
    {
        if (leaving)
        {
            return;
        }
        leaving = true;
        Host.KeepAlive("BG_Sound");
        Host.Scenes.LoadScene(Host.Scenes.ActiveSceneIndex + 1);
    }

    /// <summary>True once the station has asked to leave; later leave presses are ignored.</summary>
    protected bool Leaving => leaving;

    private bool leaving;
}
