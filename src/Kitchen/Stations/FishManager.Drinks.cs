/*
 * Binds the shared glass routines to the fish kitchen's glasses, numbered 1 to 3. The methods
 * returning an enumerator must be handed to StartSequence to run, as start-up does with the fills;
 * RestingMachine does this itself for a reset.
 */
using Sugarplum.Kitchen.Drinks;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Stations;

public partial class FishManager
{
    public IEnumerator<Wait> FillGlass1() => GlassRoutines.Fill(this, GlassRow.Of(GlassOwner.Fish, 1));

    public IEnumerator<Wait> FillGlass2() => GlassRoutines.Fill(this, GlassRow.Of(GlassOwner.Fish, 2));

    public IEnumerator<Wait> FillGlass3() => GlassRoutines.Fill(this, GlassRow.Of(GlassOwner.Fish, 3));

    public IEnumerator<Wait> ResetGlasses(SceneObject go) => GlassRoutines.Reset(this, GlassOwner.Fish, go);

    public void RestingMachine(SceneObject go) => StartSequence(ResetGlasses(go));
}
