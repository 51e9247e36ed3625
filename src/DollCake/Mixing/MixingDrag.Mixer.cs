using System.Numerics;
using Sugarplum.Frame.Helpers;

namespace Sugarplum.DollCake.Mixing;

public partial class MixingDrag
{
    // The mixer stays over the bowl: its world position is held inside this box, bounds included.
    private const float MachineMinX = -1.14f;
    private const float MachineMaxX = 1.76f;
    private const float MachineMinY = 0.54f;
    private const float MachineMaxY = 0.85f;

    partial void OnMachinePressed()
    {
        Host.PlaySound("Machine_Sound");
        Host.ShowSprite("Arrow", false);
        Host.Tweens.Pause("m_anim");
        if (StationOf<Mixing_Script>() is { } station)
        {
            station.m_helper = false;
            station.m2_helper = false;
            station.machine_fun();
        }
        Host.ShowSprite("Mixture", true);
    }

    // Each bound is tested on the position the one before left; a corrected position lies at depth 0.
    partial void OnMachineMoved()
    {
        var p = Transform.Position;
        if (p.X > MachineMaxX)
        {
            Transform.Position = p = new Vector3(MachineMaxX, p.Y, 0f);
        }
        if (p.X < MachineMinX)
        {
            Transform.Position = p = new Vector3(MachineMinX, p.Y, 0f);
        }
        if (p.Y > MachineMaxY)
        {
            Transform.Position = p = new Vector3(p.X, MachineMaxY, 0f);
        }
        if (p.Y < MachineMinY)
        {
            Transform.Position = new Vector3(p.X, MachineMinY, 0f);
        }
    }

    partial void OnMachineReleased()
    {
        Host.ShowSprite("Arrow", true);
        Host.Tweens.Play("m_anim");
        Host.StopSound("Machine_Sound");
        if (StationOf<Mixing_Script>() is { } station)
        {
            station.m_helper = true;
            station.m2_helper = true;
        }
        Host.Tweens.Pause("mach");
    }
}
