using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes.Kit;

/// <summary>What an <see cref="ItemPanel"/> built, for the station's fields (`*_panel`, `*_scroll`, `*_array`, `*_ad_array`).</summary>
/// <param name="Panel">The panel object.</param>
/// <param name="Scroll">Its scroll list.</param>
/// <param name="Content">The scroll list's content, named after the unlock prefix: the items' parent.</param>
/// <param name="Items">The item buttons in catalogue order.</param>
/// <param name="Catalogue">The catalogue's sprites in order.</param>
/// <param name="Locked">The locked item buttons in catalogue order.</param>
/// <param name="Icon">The category icon, when the panel has one.</param>
public sealed record ItemPanelParts(
    SceneObject Panel,
    ScrollList Scroll,
    SceneObject Content,
    IReadOnlyList<SceneObject> Items,
    List<Sprite> Catalogue,
    List<SceneObject> Locked,
    SceneObject? Icon);
