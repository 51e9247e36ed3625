/*
 * Binds the shared glass routines to whichever owner the glasses field names, so derived kitchens
 * need no copies. The shop calls RestingMachine to restart a glass; the other methods only return
 * a sequence for the caller to start.
 */
using Sugarplum.Kitchen.Drinks;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Stations;

public abstract partial class FishPizzaManager
{
    public IEnumerator<Wait> FillGlass1() => GlassRoutines.Fill(this, GlassRow.Of(glasses, 1));

    public IEnumerator<Wait> FillGlass2() => GlassRoutines.Fill(this, GlassRow.Of(glasses, 2));

    public IEnumerator<Wait> FillGlass3() => GlassRoutines.Fill(this, GlassRow.Of(glasses, 3));

    public IEnumerator<Wait> ResetGlasses(SceneObject go) => GlassRoutines.Reset(this, glasses, go);

    public void RestingMachine(SceneObject go) => StartSequence(ResetGlasses(go));
}
