using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Menus;

/// <summary>The kitchen menu: one way on, to the level selection.</summary>
public class MainMenu : Component
{
    public SceneObject? revokeConsent;

    public void Selection() => Host.Scenes.LoadScene(KitchenMenuScenes.Selection);

    public void policy() => Host.Links.Open(KitchenLinks.Policy);
}
