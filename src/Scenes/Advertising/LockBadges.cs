using System.Numerics;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes.Advertising;

/// <summary>
/// Locks an item of a scene under construction: the item's button goes off and a badge covers it as its
/// first child (the hub's mode buttons get a second layer as child 1). The badge's press remembers the item
/// and asks for a rewarded video whose reward unlocks it.
/// </summary>
public static class LockBadges
{
    /// <summary>The badge object's name.</summary>
    public const string BadgeName = "Lock";

    /// <summary>The second layer's name, for <see cref="OfferWall2"/>.</summary>
    public const string SecondLayerName = "Lock_Glow";

    /// <summary>
    /// Adds the badge with a <typeparamref name="TWall"/> to <paramref name="item"/>, which must have no children
    /// yet (the badges must be its first ones). Returns the badge's component.
    /// </summary>
    public static TWall Add<TWall>(SceneBuilder b, SceneObject item, string? badgeSprite = "Lock") where TWall : OfferWallBase, new()
    {
        if (item.ChildCount > 0)
        {
            throw new InvalidOperationException($"Item \"{item.Name}\" already has children; its lock badge must be child 0.");
        }
        if (item.GetComponent<UIButton>() is { } itemButton)
        {
            itemButton.Enabled = false;
        }
        var size = item.GetComponent<UIButton>()?.Size ?? Vector2.One;
        var badge = b.Object(BadgeName, item, Vector3.Zero);
        var image = badge.AddComponent<UIImage>();
        image.Size = size;
        image.Sprite = badgeSprite is null ? null : b.Host.Sprites.Find(badgeSprite);
        var wall = badge.AddComponent<TWall>();
        var ask = badge.AddComponent<RewardedUnlockAsk>();
        ask.offerWall = wall;
        var button = badge.AddComponent<UIButton>();
        button.Size = size;
        button.OnClick(wall, nameof(OfferWallBase.ShowRewardedVideo));
        button.OnClick(ask, nameof(RewardedUnlockAsk.AskForVideo));
        if (wall is OfferWall2)
        {
            var layer = b.Object(SecondLayerName, item, Vector3.Zero);
            var glow = layer.AddComponent<UIImage>();
            glow.Size = size;
            glow.Sprite = b.Host.Sprites.Find(SecondLayerName);
        }
        return wall;
    }
}
