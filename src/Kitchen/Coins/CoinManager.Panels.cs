/*
 * Answers the panel buttons with a click and, for most, a scene change or a link; moving on also
 * saves the next unlock before the scene is left.
 */
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.State;
using Sugarplum.Kitchen.Menus;

namespace Sugarplum.Kitchen.Coins;

public partial class CoinManager
{
    /// <summary>Opens the next locked level of the kitchen being left and comes back to that kitchen.</summary>
    public void NextLevel()
    {
        Host.PlaySound("s_btn");
        string scene = Host.Scenes.ActiveSceneName;
        // A scene without a kitchen row unlocks nothing but still goes through the loader.
        if (KitchenRow.Of(scene) is { } kitchen)
        {
            LevelKeys.UnlockNext(Host.Settings, kitchen.LevelPrefix);
        }
        // Set before the load, so the loader scene can find the kitchen to return to.
        GameManager.Instance.SceneName = scene;
        Host.Scenes.LoadScene(KitchenLoader.SceneName);
    }

    public void retry()
    {
        Host.PlaySound("s_btn");
        Host.Scenes.LoadScene(Host.Scenes.ActiveSceneIndex);
    }

    public void Home()
    {
        Host.PlaySound("s_btn");
        Host.Scenes.LoadScene(KitchenMenuScenes.MainMenu);
    }

    public void PauseMenu() => Host.PlaySound("s_btn");

    public void rate() => MenuActions.ClickAndOpen(Host, KitchenLinks.Rate);

    public void more() => MenuActions.ClickAndOpen(Host, KitchenLinks.MoreGames);
}
