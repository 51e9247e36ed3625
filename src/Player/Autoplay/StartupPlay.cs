/*
 * Brings the game from its start-up scene to the home screen. Run looks once for the consent
 * panel, taps its button if it is there, then runs the host until the home scene is active.
 * Failures are narrated before Run returns false.
 */
using Sugarplum.Frame.Routing;
using Sugarplum.Platform;

namespace Sugarplum.Player.Autoplay;

/// <summary>The start-up scene: accept consent when the panel asks for it, then wait for the home screen.</summary>
public sealed class StartupPlay
{
    private const double HomeLimitSeconds = 20;

    private readonly GameHost host;
    private readonly Finger finger;
    private readonly Narrator narrator;

    public StartupPlay(GameHost host, Finger finger, Narrator narrator)
    {
        this.host = host;
        this.finger = finger;
        this.narrator = narrator;
    }

    /// <summary>True once the home screen is up.</summary>
    public bool Run()
    {
        // The panel is looked up only once, so this frame gives the scene a chance to show it
        // first.
        host.Step();
        if (host.Find("Consent") is not null)
        {
            narrator.Say("the consent panel asks; pressing Accept_Button");
            if (!finger.Tap(host.Find("Accept_Button")))
            {
                narrator.Say("no Accept_Button to press");
                return false;
            }
        }
        else
        {
            narrator.Say("consent already given; no panel");
        }
        if (!host.RunUntil(() => host.Scenes.ActiveSceneIndex == BuildIndex.Home, HomeLimitSeconds))
        {
            narrator.Say("the home screen did not open");
            return false;
        }
        return true;
    }
}
