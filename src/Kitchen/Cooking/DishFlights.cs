using System.Runtime.CompilerServices;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Cooking;

/// <summary>
/// The serving holders' items on their way to a customer. From the tap that sends it flying an item belongs to
/// its order slot, and its holder counts as empty for every station; a station that lays something on that
/// holder before the flight is over takes the item back from the flight first.
/// </summary>
public static class DishFlights
{
    /// <summary>How far above its holder a served item comes back to.</summary>
    public const float AboveHolder = 0.2f;

    private static readonly HostSlot<ConditionalWeakTable<SceneObject, DishFlight>> flights = new(() => new());

    /// <summary>Records <paramref name="item"/> as flying from its holder; the moves that carry it are added to the flight returned.</summary>
    public static DishFlight Begin(SceneObject item)
    {
        var flight = new DishFlight();
        flights.In(item.Host).AddOrUpdate(item, flight);
        return flight;
    }

    /// <summary>True while <paramref name="item"/> is on its way to a customer.</summary>
    public static bool IsFlying(SceneObject? item) => item is { IsGone: false } && flights.In(item.Host).TryGetValue(item, out _);

    /// <summary>True while <paramref name="flight"/> still carries <paramref name="item"/>: no station has laid anything on its holder since.</summary>
    public static bool Carries(DishFlight flight, SceneObject item) =>
        !item.IsGone && flights.In(item.Host).TryGetValue(item, out var current) && ReferenceEquals(current, flight);

    /// <summary>Ends <paramref name="flight"/>'s hold on <paramref name="item"/>, which its holder then shows as the stations see it.</summary>
    public static void End(DishFlight flight, SceneObject item)
    {
        if (Carries(flight, item))
        {
            flights.In(item.Host).Remove(item);
        }
    }

    /// <summary>
    /// Takes <paramref name="item"/> back from a flight still carrying it, for something a station lays on its
    /// holder: its moves stop and it is put back over its holder. The slot it was sent to is served all the same.
    /// </summary>
    public static void LetGo(SceneObject? item)
    {
        if (item is not { IsGone: false } || !flights.In(item.Host).TryGetValue(item, out var flight))
        {
            return;
        }
        flight.Stop();
        flights.In(item.Host).Remove(item);
        PutOverHolder(item);
    }

    /// <summary>Puts <paramref name="item"/> at once over its holder: the holder's world x, and its world y raised by <see cref="AboveHolder"/>.</summary>
    public static void PutOverHolder(SceneObject item)
    {
        if (item.Parent is not { } holder)
        {
            return;
        }
        var home = holder.Transform.Position;
        var at = item.Transform.Position;
        item.Transform.Position = at with { X = home.X, Y = home.Y + AboveHolder };
    }
}
