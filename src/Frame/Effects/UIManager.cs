using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Effects;

/// <summary>A panel switch for buttons: the panel starts hidden.</summary>
public class UIManager : Component
{
    public SceneObject? panelMenu;

    public void ShowMenu() => panelMenu?.SetActive(true);

    public void HideMenu() => panelMenu?.SetActive(false);

    protected override void OnCreated() => panelMenu?.SetActive(false);
}
