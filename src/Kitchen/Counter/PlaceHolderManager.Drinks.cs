/*
 * Binds the shared glass routines to the counter's own glasses, picking a fill's row by owner and
 * number. The fill and reset methods hand back a sequence for the caller to start; RestingMachine
 * starts its own.
 */
using Sugarplum.Kitchen.Drinks;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Counter;

public partial class PlaceHolderManager
{
    public IEnumerator<Wait> FillGlass1() => GlassRoutines.Fill(this, GlassRow.Of(GlassOwner.Counter, 1));

    public IEnumerator<Wait> FillGlass2() => GlassRoutines.Fill(this, GlassRow.Of(GlassOwner.Counter, 2));

    public IEnumerator<Wait> FillGlass3() => GlassRoutines.Fill(this, GlassRow.Of(GlassOwner.Counter, 3));

    public IEnumerator<Wait> ResetGlasses(SceneObject go) => GlassRoutines.Reset(this, GlassOwner.Counter, go);

    public void RestingMachine(SceneObject go) => StartSequence(ResetGlasses(go));
}
