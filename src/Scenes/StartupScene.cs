using System.Numerics;
using Sugarplum.Frame.Startup;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Scenes;

/// <summary>
/// Build index 0: the consent panel with its accept and privacy buttons, and the loading bar "load" that
/// fills before the home screen opens.
/// </summary>
public static class StartupScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.LoadingBar(s, "bg_startup");

        var managerObject = s.Object("LoadingManager");
        var manager = managerObject.AddComponent<LoadingManager>();

        var consent = SceneKit.Image(s, "Consent", "consent_panel", Vector3.Zero, new Vector2(9f, 6f));
        SceneKit.Text(s, "Consent_Text", "We use your data to show ads that suit a child. Tap Accept to play.",
            new Vector3(0f, 1.2f, 0f), new Vector2(8f, 2f), consent);
        SceneKit.Button(s, "Accept_Button", "btn_accept", new Vector3(0f, -0.8f, 0f), new Vector2(2.6f, 0.9f),
            b => b.OnClick(manager, nameof(LoadingManager.GiveConsent)), consent);
        SceneKit.Button(s, "Privacy_Button", "btn_privacy", new Vector3(0f, -2.2f, 0f), new Vector2(2.6f, 0.7f),
            b => b.OnClick(manager, nameof(LoadingManager.policy)), consent);
        manager.Consent = consent;

        // The two advertising controllers live from this scene on.
        AdControllersSetup.AddTo(s);
    }
}
