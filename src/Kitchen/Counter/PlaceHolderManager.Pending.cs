/*
 * Glass sequences without steps: each iterator ends on its first advance, with no wait and no
 * change.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Counter;

public partial class PlaceHolderManager
{
    private IEnumerator<Wait> FillGlass1() { yield break; }

    private IEnumerator<Wait> FillGlass2() { yield break; }

    private IEnumerator<Wait> ResetGlasses(SceneObject go) { yield break; }
}
