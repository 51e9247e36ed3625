using Sugarplum.Kitchen.Cooking;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Stations;

public partial class DonutManager
{
    /// <summary>Chocolate glaze ("k") on the first plain donut.</summary>
    public void ChocolateBtn() => PlateSteps.AddTopping(this, ToppingRow.Chocolate, ChangeBurger);

    /// <summary>Pink glaze ("p") on the first plain donut.</summary>
    public void PinkBtn() => PlateSteps.AddTopping(this, ToppingRow.Pink, ChangeBurger);

    /// <summary>Sprinkles ("t") on the first glazed donut that takes them.</summary>
    public void TopingBtn() => PlateSteps.AddTopping(this, ToppingRow.Sprinkles, ChangeBurger);

    /// <summary>Coconut ("c") on the first glazed donut that takes it.</summary>
    public void CoconutBtn() => PlateSteps.AddTopping(this, ToppingRow.Coconut, ChangeBurger);

    /// <summary>Shows the recipe sprite named <paramref name="spName"/> on the plate item <paramref name="go"/>, with the swap effect.</summary>
    public void ChangeBurger(SceneObject go, string spName) => PlateSteps.ChangeBurger(this, go, spName, JellyAffect);
}
