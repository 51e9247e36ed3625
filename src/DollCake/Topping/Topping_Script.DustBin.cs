using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Timing;

namespace Sugarplum.DollCake.Topping;

public partial class Topping_Script
{
    /// <summary>Where the dust bin rests, below the cake.</summary>
    internal static readonly Vector2 DustBinDown = new(2.18f, -4.83f);

    /// <summary>Brings the dust bin down half a second after a flower was thrown away.</summary>
    public IEnumerator<Wait> dust_wait()
    {
        yield return Wait.Seconds(0.5f);
        Host.Tweens.MoveLocal(Host.Named("DustBin"), DustBinDown, 0.5f);
    }

    public void dustbin_wait() => StartSequence(dust_wait());
}
