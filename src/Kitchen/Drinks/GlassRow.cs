namespace Sugarplum.Kitchen.Drinks;

/// <summary>
/// One fill routine: whose it is, which glass (1 to 3), the key it waits for (none for glass 1; the counter's
/// are the burger kitchen's, the fish and pizza controllers' their kitchens'), the pour
/// stream (a child of the machine), whether it shows the glass at full scale when pouring starts, which
/// sprite of the drink data shows it full, whether the full glass hops and whether "s_ready" sounds.
/// </summary>
public sealed record GlassRow(GlassOwner Owner, int Glass, string? Key, int Stream, bool SetsScale, int FullSprite, bool Jumps, bool PlaysReady)
{
    /// <summary>The nine routines.</summary>
    public static readonly GlassRow[] All =
    {
        new(GlassOwner.Counter, 1, null, 0, false, 1, true, true),
        new(GlassOwner.Counter, 2, KitchenRow.Burger.LockKey("Drink", 2), 1, false, 1, true, false),
        new(GlassOwner.Counter, 3, KitchenRow.Burger.LockKey("Drink", 3), 2, false, 2, true, false),
        new(GlassOwner.Fish, 1, null, 0, true, 1, false, true),
        new(GlassOwner.Fish, 2, KitchenRow.Fish.LockKey("Drink", 2), 1, true, 1, false, false),
        new(GlassOwner.Fish, 3, KitchenRow.Fish.LockKey("Drink", 3), 2, true, 1, false, false),
        new(GlassOwner.Pizza, 1, null, 0, true, 1, true, true),
        new(GlassOwner.Pizza, 2, KitchenRow.Pizza.LockKey("Drink", 2), 1, true, 1, true, false),
        new(GlassOwner.Pizza, 3, KitchenRow.Pizza.LockKey("Drink", 3), 2, true, 2, true, false),
    };

    /// <summary>The routine of <paramref name="owner"/> for glass <paramref name="glass"/>.</summary>
    public static GlassRow Of(GlassOwner owner, int glass) => Array.Find(All, r => r.Owner == owner && r.Glass == glass)!;
}
