namespace Sugarplum.Frame.Routing;

/// <summary>
/// The build index of every scene that a route reaches, named once. The build list checks each of its lines
/// against these, so a scene that moves fails at start-up instead of sending a route to another scene.
/// </summary>
public static class BuildIndex
{
    public const int Startup = 0;

    /// <summary>The home screen: the mode hub and the title menu share it.</summary>
    public const int Home = 1;

    public const int Dream = 2;
    public const int DollMakeup = 3;
    public const int DollDressup = 4;
    public const int WakeUp = 5;
    public const int Weighing = 6;
    public const int Mixing = 7;
    public const int Baking = 8;
    public const int Decoration = 9;
    public const int Result = 10;

    /// <summary>The loading scene whose router opens the scene that the scene key names.</summary>
    public const int Loading = 11;

    public const int MakeoverMenu = 12;
    public const int GirlChoice = 13;
    public const int Spa = 14;
    public const int MakeoverMakeup = 15;
    public const int Jewellery = 16;
    public const int MakeoverDressup = 17;

    /// <summary>The kitchen menu, "MainMenu".</summary>
    public const int KitchenMenu = 18;

    /// <summary>The kitchen's level selection, "SelectionBurger".</summary>
    public const int LevelSelection = 19;

    /// <summary>The kitchen's loading scene, "BurgerLoading".</summary>
    public const int KitchenLoading = 20;

    public const int Burger = 21;
    public const int FishKitchen = 22;
    public const int PizzaKitchen = 23;
    public const int DonutKitchen = 24;
}
