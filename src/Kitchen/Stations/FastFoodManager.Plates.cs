using Sugarplum.Kitchen.Cooking;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Stations;

public partial class FastFoodManager
{
    /// <summary>An empty burger bun onto the first usable empty plate.</summary>
    public void BunBtn() => PlateSteps.LayBun(this, GrillSteps.Counter(this)?.BunBurger, JellyAffect);

    /// <summary>Tomato ("t") on the first burger that takes it.</summary>
    public void TomatoBtn() => PlateSteps.AddTopping(this, ToppingRow.Tomato, ChangeBurger);

    /// <summary>Spinach ("p") on the first burger that takes it.</summary>
    public void SpinigBtn() => PlateSteps.AddTopping(this, ToppingRow.BurgerSpinach, ChangeBurger);

    /// <summary>Onion ("o") on the first burger that takes it.</summary>
    public void OnionBtn() => PlateSteps.AddTopping(this, ToppingRow.BurgerOnion, ChangeBurger);

    /// <summary>Cheese ("c") on the first burger that takes it.</summary>
    public void CheesBtn() => PlateSteps.AddTopping(this, ToppingRow.Cheese, ChangeBurger);

    /// <summary>Shows the recipe sprite named <paramref name="spName"/> on the plate item <paramref name="go"/>, with the swap effect.</summary>
    public void ChangeBurger(SceneObject go, string spName) => PlateSteps.ChangeBurger(this, go, spName, JellyAffect);
}
