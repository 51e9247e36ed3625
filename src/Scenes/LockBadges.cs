using System.Numerics;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes;

/// <summary>
/// Locks an item of a scene under construction: the item's button goes off and a badge button covers it as
/// its first child ("Lock"; an <see cref="OfferWall2"/> also has the second layer "Lock_Video" as child 1).
/// Pressing the badge remembers the item and asks for a rewarded video whose reward unlocks it.
/// </summary>
public static class LockBadges
{
    /// <summary>The badge's name: child 0 of the item.</summary>
    public const string BadgeName = "Lock";

    /// <summary>The second layer's name: child 1 of an item locked with <see cref="OfferWall2"/>.</summary>
    public const string SecondLayerName = "Lock_Video";

    /// <summary>
    /// Locks <paramref name="item"/> with a <typeparamref name="TWall"/> badge and returns the badge's component.
    /// An item that already has its badge images as its first children keeps them (child 0 becomes the badge
    /// button); an item with no children gets them made.
    /// </summary>
    public static TWall Add<TWall>(SceneBuilder s, SceneObject item) where TWall : OfferWallBase, new()
    {
        var itemButton = item.GetComponent<UIButton>();
        if (itemButton is not null)
        {
            itemButton.Enabled = false;
        }
        var size = itemButton?.Size ?? Vector2.One;
        var badge = item.GetChild(0) ?? SceneKit.Image(s, BadgeName, "lock", Vector3.Zero, size, item);
        var wall = badge.AddComponent<TWall>();
        var ask = badge.AddComponent<RewardedUnlockAsk>();
        ask.offerWall = wall;
        var button = badge.GetComponent<UIButton>() ?? badge.AddComponent<UIButton>();
        button.Size = badge.GetComponent<UIImage>()?.Size ?? size;
        button.OnClick(wall, nameof(OfferWallBase.ShowRewardedVideo));
        button.OnClick(ask, nameof(RewardedUnlockAsk.AskForVideo));
        if (wall is OfferWall2 && item.ChildCount < 2)
        {
            SceneKit.Image(s, SecondLayerName, "lock_video", new Vector3(size.X * 0.3f, -size.Y * 0.35f, 0f),
                new Vector2(size.X * 0.45f, size.Y * 0.3f), item);
        }
        return wall;
    }
}
