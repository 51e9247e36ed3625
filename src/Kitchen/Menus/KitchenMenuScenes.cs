namespace Sugarplum.Kitchen.Menus;

/// <summary>The kitchen mode's menu scenes by name; the kitchens' own are in <see cref="KitchenRow"/>.</summary>
public static class KitchenMenuScenes
{
    public const string MainMenu = "MainMenu";
    public const string Selection = "SelectionBurger";
    public const string Loading = "BurgerLoading";
}
