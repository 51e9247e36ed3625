using System.Numerics;
using Sugarplum.Frame.Dragging;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Physics;

namespace Sugarplum.Makeover.Spa;

/// <summary>
/// The spa tool drag: the tool's row decides its tip and resting colliders, the water or sprites it shows
/// while held, which skin spots a contact counts and, for the three drop tools, the indicator that ends
/// their step. Contacts count whether or not the tool is held, as the station's steps expect. Unlike the
/// makeup tools, the spa tools leave the system pointer as it is on press and release.
/// </summary>
public class New_Spa_Drag : DragSkeleton
{
    public New_Spa_Drag() : base(DragOptions.Plain with { ShowsCursor = false }) { }

    private SpaToolRow? Row => SpaTools.Of(Owner.Name);

    protected override void OnDragPressed()
    {
        Host.PlaySound("Button_Down_Sound");
        if (Row is not { } row)
        {
            return;
        }
        if (row.Tip is { } tip)
        {
            SetCollider(tip.Size, tip.Center);
        }
        ShowHeld(row, true);
    }

    protected override void OnDragMoved()
    {
        if (Row is not { Kind: SpaToolKind.Dropped, Indicator: { } indicator } row
            || !IsInsideDrawnBounds(indicator, Transform.Position))
        {
            return;
        }
        RemoveSelf();
        Host.ShowSprite(indicator, false);
        if (StationOf<New_Spa_Script>() is { } station)
        {
            row.Dropped?.Invoke(station);
        }
    }

    protected override void OnDragReleased()
    {
        SnapBack();
        if (Row is not { } row)
        {
            return;
        }
        if (row.Rest is { } rest)
        {
            SetCollider(rest, Vector2.Zero);
        }
        ShowHeld(row, false);
    }

    protected override void OnContactBegun(BoxCollider other)
    {
        if (Row is not { Spots: { } spots } row || !spots.Contains(other.Owner.Name))
        {
            return;
        }
        row.Affect(other.Owner);
        row.Further?.Invoke(Host);
        if (row.Step is { } step && StationOf<New_Spa_Script>() is { } station)
        {
            step.Counter(station)++;
        }
    }

    // What a tool shows while held it takes back on release, so both go through the one switch.
    private void ShowHeld(SpaToolRow row, bool held)
    {
        if (row.Water is { } water)
        {
            if (held)
            {
                Host.PlayParticle(water.Particle1);
                Host.PlayParticle(water.Particle2);
                Host.PlaySound(water.Sound);
            }
            else
            {
                Host.StopParticle(water.Particle1);
                Host.StopParticle(water.Particle2);
                Host.StopSound(water.Sound);
            }
        }
        if (row.Sprites is { } sprites)
        {
            PutSprite(held ? sprites.Pressed : sprites.Resting);
        }
        if (row.Indicator is { } indicator)
        {
            Host.ShowSprite(indicator, held);
        }
    }

    private void PutSprite(string name)
    {
        var sprite = Host.Sprites.Find(name);
        SceneVerbs.SetSprite(Owner, sprite);
        SceneVerbs.SetSprite(Owner.GetChild(0), sprite);
    }
}
