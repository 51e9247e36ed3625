using Sugarplum.Kitchen.Cooking;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Stations;

public abstract partial class FishPizzaManager
{
    /// <summary>Chilli ("c") on the first dish past its first pop-in frames that takes it.</summary>
    public void ChilliBtn() => PlateSteps.AddTopping(this, ToppingRow.Chilli, ChangeBurger);

    /// <summary>Spinach ("g") on the first dish past its first pop-in frames that takes it.</summary>
    public void SpinigBtn() => PlateSteps.AddTopping(this, ToppingRow.Spinach, ChangeBurger);

    /// <summary>Onion ("o") on the first shown dish that takes it.</summary>
    public void OnionBtn() => PlateSteps.AddTopping(this, ToppingRow.Onion, ChangeBurger);

    /// <summary>Shows the recipe sprite named <paramref name="spName"/> on the plate item <paramref name="go"/>, with the swap effect.</summary>
    public void ChangeBurger(SceneObject go, string spName) => PlateSteps.ChangeBurger(this, go, spName, JellyAffect);
}
