using Sugarplum.Platform.Rendering;

namespace Sugarplum.Kitchen.Menus;

/// <summary>How the level selection offers one kitchen: its entry object, its button, its level panel and its icon.</summary>
/// <param name="Entry">The entry object that holds the kitchen's button, shown shut or open.</param>
/// <param name="Button">The kitchen button, whose name the level selection reads when it is pressed.</param>
/// <param name="Panel">The panel of the kitchen's twenty level buttons.</param>
/// <param name="Icon">The level selection's field that holds the kitchen's icon.</param>
public sealed record KitchenChoice(string Entry, string Button, string Panel, Func<SelectionManager, Sprite?> Icon);
