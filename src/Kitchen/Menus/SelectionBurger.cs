using Sugarplum.Frame.State;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Menus;

/// <summary>The older level screen of the burger kitchen alone, with level buttons named "1" to "20"; no scene of the game holds it.</summary>
public class SelectionBurger : Component
{
    public List<Sprite> Buttons = new();

    // The level buttons are named by the bare level number.
    protected override void OnStarted() => MenuActions.EnableUnlockedLevels(Host, "");

    public void SelectLevel()
    {
        if (Host.UI.CurrentSelection is not { } pressed)
        {
            return;
        }
        GameManager.Instance.name = pressed.Name;
        MenuActions.Click(Host);
        Host.Settings.SetInt(pressed.Name, 1);
        Host.Scenes.LoadScene(KitchenRow.Burger.Scene);
    }

    public void rate() => MenuActions.ClickAndOpen(Host, KitchenLinks.Rate);

    public void more() => MenuActions.ClickAndOpen(Host, KitchenLinks.MoreGames);

    public void policy() => MenuActions.ClickAndOpen(Host, KitchenLinks.Policy);
}
