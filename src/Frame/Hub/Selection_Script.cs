using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Routing;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Frame.Hub;

/// <summary>
/// The mode hub of the home screen: the doll-cake story is always open, the makeover and kitchen modes open
/// once their saved key is exactly 1. Each mode writes its scene key and goes through the loading scene.
/// </summary>
public class Selection_Script : Component
{
    public SceneObject? android_promo;
    public SceneObject? ios_promo;
    public SceneObject? android_btn;
    public SceneObject? ios_btn;

    public void doll_cake_btn()
    {
        GameManager.Instance.scene = "dream";
        Host.Destroy(Host.Find(SceneVerbs.Music));
        Host.Scenes.LoadScene(BuildIndex.Loading);
    }

    public void makeover_btn()
    {
        Host.Destroy(Host.Find(SceneVerbs.Music));
        GameManager.Instance.scene = "makeover";
        Host.Scenes.LoadScene(BuildIndex.Loading);
    }

    public void kitchen_btn()
    {
        Host.Destroy(Host.Find(SceneVerbs.Music));
        GameManager.Instance.scene = "kitchen";
        Host.Scenes.LoadScene(BuildIndex.Loading);
    }

    protected override void OnCreated()
    {
        android_promo?.SetActive(true);
        android_btn?.SetActive(true);
    }

    protected override void OnStarted()
    {
        RestoreLock("Makeover");
        RestoreLock("Kitchen");
    }

    // The key and the button share a name; an unlock earned during the visit is shown by the unlock itself.
    private void RestoreLock(string key)
    {
        if (Host.Settings.GetInt(key) != 1)
        {
            return;
        }
        var button = Host.Find(key);
        if (button is null)
        {
            return;
        }
        button.GetChild(0)?.SetActive(false);
        button.GetChild(1)?.SetActive(false);
        if (button.GetComponent<UIButton>() is { } ui)
        {
            ui.Enabled = true;
        }
    }
}
