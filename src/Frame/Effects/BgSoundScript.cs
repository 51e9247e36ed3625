using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Effects;

/// <summary>
/// Keeps the background-music object alive across scene loads. A scene that brings its own copy while one is
/// already kept drops the copy, so the music never doubles.
/// </summary>
public class BgSoundScript : Component
{
    protected override void OnStarted()
    {
        foreach (var root in Host.Scenes.Roots)
        {
            if (root.KeptAlive && root != Owner && !root.IsGone && root.Name == Owner.Name)
            {
                Host.Destroy(Owner);
                return;
            }
        }
        Host.Scenes.KeepAlive(Owner);
    }
}
