using System.Globalization;
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Frame.MiniGame;

/// <summary>
/// The spot counter of the cream-wipe game: each spot tagged "bee" under the held finger counts once and goes;
/// the fourth completes the game for the rest of the run (the counters live in <see cref="New_GameManager"/>
/// and are never reset).
/// </summary>
public class RayCastCount : Component
{
    private const float RayLength = 100f;
    private const int SpotsToComplete = 4;

    protected override void OnStarted()
    {
        _ = Host.Tweens;
        Owner.Tag = "bee";
        Owner.Name = "ColliderContainer";
    }

    protected override void OnPhysicsStep()
    {
        var state = New_GameManager.Instance;
        var pointer = Host.Pointer;
        if (state.Raycast != 0 || !pointer.Held)
        {
            return;
        }
        if (Host.Physics.RaycastFromScreen(pointer.Position, RayLength) is not { } hit || hit.Collider.Owner.Tag != "bee")
        {
            return;
        }
        var spot = hit.Collider.Owner;
        // The collider goes first, so a spot counts once even when several physics steps share a frame.
        Host.Destroy(hit.Collider);
        Host.Log.Info(state.CountRay.ToString(CultureInfo.InvariantCulture) + "ray");
        if (state.CountRay == SpotsToComplete - 1)
        {
            Complete(state);
        }
        state.CountRay++;
        Host.Destroy(spot);
    }

    private void Complete(New_GameManager state)
    {
        if (Host.Find("CakeCream") is { } cream)
        {
            if (cream.GetComponent<RaycastCheck6>() is { } dabs)
            {
                dabs.Enabled = false;
            }
            if (cream.GetComponent<BoxCollider>() is { } box)
            {
                box.Enabled = false;
            }
        }
        Host.Destroy(Host.Find("ColliderContainer"));
        Host.Destroy(Host.Find("Cutt2"));
        if (Host.Find("Gadrel") is { } gadrel)
        {
            foreach (var dab in gadrel.Children.ToArray())
            {
                Host.Destroy(dab);
            }
        }
        state.Raycast++;
        Host.Log.Info(state.Raycast.ToString(CultureInfo.InvariantCulture));
        var knife = Host.Find("Knif");
        knife?.GetComponent<ToolkitSprite>()?.SetSprite("knife");
        Host.Find("Knif1")?.GetComponent<ToolkitSprite>()?.SetSprite("knife");
        if (knife is not null)
        {
            Host.Tweens.Move(knife, new Vector3(1000f, 0f, -6f), 1f);
        }
        if (Host.Find("Cutt3") is { } piece)
        {
            Host.Tweens.MoveLocalX(piece, 0f, 1f).SetEase(Ease.Linear);
        }
        Host.PlaySound("Come");
        Host.Log.Info("Quantity Matched");
        if (Host.Find("Button") is { } button)
        {
            Host.Tweens.MoveX(button, 2.35f, 1f).SetEase(Ease.Linear).SetDelay(1f);
        }
    }
}
