using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.UI;

namespace Sugarplum.Frame.Unlocks;

/// <summary>
/// A lock badge's button. Pressing the badge remembers the item it covers (the badge's parent); completing
/// the unlock, which the scene binds, hides the badge, switches the item's button on and saves
/// parent name + item name = 1, the key the stations read when they start. No advertisement is shown here.
/// </summary>
public abstract class OfferWallBase : Component
{
    public bool EnabeOfferWall;
    public SceneObject? parent;

    /// <summary>How many of the item's first children are badge layers to hide.</summary>
    protected virtual int BadgeLayers => 1;

    /// <summary>Bound to the badge's press: remembers the item of the badge the UI selected last.</summary>
    public virtual void ShowRewardedVideo()
    {
        if (Host.UI.CurrentSelection?.Parent is { } item)
        {
            parent = item;
        }
    }

    /// <summary>Bound by the scene to the end of the unlock: unlocks the remembered item.</summary>
    public void RewardedVideoCompleted()
    {
        var item = parent;
        if (item is null || item.IsGone)
        {
            return;
        }
        for (int i = 0; i < BadgeLayers; i++)
        {
            if (item.GetChild(i) is { } badge)
            {
                badge.Transform.LocalScale = Vector3.Zero;
            }
        }
        if (item.GetComponent<UIButton>() is { } button)
        {
            button.Enabled = true;
        }
        // No separator between the two names: the stations build their keys the same way.
        if (item.Parent is { } holder)
        {
            Host.Settings.SetInt(holder.Name + item.Name, 1);
        }
        OnUnlocked();
        StartSequence(CheckRewardedVideo());
    }

    /// <summary>Runs after the key is saved, before the closing wait.</summary>
    protected virtual void OnUnlocked() { }

    protected override void OnStarted()
    {
        if (EnabeOfferWall)
        {
            StartSequence(CheckRewardedVideo());
        }
    }

    /// <summary>Waits two seconds and ends; nothing follows it.</summary>
    protected IEnumerator<Wait> CheckRewardedVideo()
    {
        yield return Wait.Seconds(2f);
    }
}
