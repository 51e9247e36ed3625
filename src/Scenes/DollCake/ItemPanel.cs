using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes.DollCake;

/// <summary>An item panel as built: the panel, its scroll list and its locked items.</summary>
internal sealed record ItemPanel(SceneObject Panel, ScrollList Scroll, List<SceneObject> Locked);
