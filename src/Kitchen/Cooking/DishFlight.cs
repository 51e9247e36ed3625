using Sugarplum.Platform.Tweening.Chained;

namespace Sugarplum.Kitchen.Cooking;

/// <summary>One served item's way to its order slot: the moves that carry it there, which can be stopped.</summary>
public sealed class DishFlight
{
    private readonly List<Tween> moves = new(2);

    /// <summary>Counts <paramref name="move"/> among the moves that carry the item.</summary>
    public void Carry(Tween move) => moves.Add(move);

    /// <summary>Stops every move of the item where it is.</summary>
    public void Stop()
    {
        foreach (var move in moves)
        {
            move.Kill();
        }
        moves.Clear();
    }
}
