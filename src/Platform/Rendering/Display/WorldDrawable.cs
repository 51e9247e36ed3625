using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Rendering.Display;

/// <summary>A sprite of the world waiting to be drawn, with the keys it is sorted by and its object's wobble, if any.</summary>
internal readonly record struct WorldDrawable(
    Transform Transform,
    Sprite Sprite,
    Color Tint,
    bool FlipX,
    bool FlipY,
    int SortingOrder,
    float Z,
    int Order,
    JellyEffect? Jelly) : IComparable<WorldDrawable>
{
    /// <summary>Lower sorting orders first; within one, farther (greater z) first; then object order.</summary>
    public int CompareTo(WorldDrawable other)
    {
        int c = SortingOrder.CompareTo(other.SortingOrder);
        if (c != 0)
        {
            return c;
        }
        c = other.Z.CompareTo(Z);
        return c != 0 ? c : Order.CompareTo(other.Order);
    }
}
