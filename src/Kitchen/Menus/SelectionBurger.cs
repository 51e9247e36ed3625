using System.Globalization;
using Sugarplum.Frame.State;
using Sugarplum.Kitchen.Coins;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Kitchen.Menus;

/// <summary>The older level screen of the burger kitchen alone, with level buttons named "1" to "20"; no scene of the game holds it.</summary>
public class SelectionBurger : Component
{
    public List<Sprite> Buttons = new();

    protected override void OnStarted()
    {
        for (int n = 1; n <= LevelKeys.Levels; n++)
        {
            string key = n.ToString(CultureInfo.InvariantCulture);
            if (Host.Settings.GetInt(key) == 1 && Host.Find(key)?.GetComponent<UIButton>() is { } button)
            {
                button.Interactable = true;
            }
        }
    }

    public void SelectLevel()
    {
        if (Host.UI.CurrentSelection is not { } pressed)
        {
            return;
        }
        GameManager.Instance.name = pressed.Name;
        Sound();
        Host.Settings.SetInt(pressed.Name, 1);
        Host.Scenes.LoadScene("Burger");
    }

    public void rate()
    {
        Sound();
        Host.Links.Open(KitchenLinks.Rate);
    }

    public void more()
    {
        Sound();
        Host.Links.Open(KitchenLinks.MoreGames);
    }

    public void policy()
    {
        Sound();
        Host.Links.Open(KitchenLinks.Policy);
    }

    private void Sound() => Host.Find("s_btn")?.GetComponent<SoundSource>()?.Play();
}
