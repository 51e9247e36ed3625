/*
 * Each AddMask call logs, requests a sound and adds one more unrotated template copy at depth 0.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Effects;

/// <summary>Places copies of the scene's "DepthMask" template.</summary>
public class FinalScene : Component
{
    public void AddMask(float x, float y)
    {
        Host.Log.Info("Rect Start");
        Host.PlaySound("eatingsound");
        // With no template only the copy is skipped; the sound is already requested.
        if (Host.Find("DepthMask") is { } template)
        {
            Host.Instantiate(template, new Vector3(x, y, 0f), Quaternion.Identity);
        }
    }
}
