using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Tests.Performance.Scenarios;

/// <summary>Follows the pointer while pressed, keeping the offset it was grabbed at, as a dragged piece does.</summary>
[RequiresBoxCollider]
internal sealed class PointerFollower : Component
{
    private Vector2 grab;

    public int Contacts { get; private set; }

    protected override void OnPress() => grab = Transform.Position.AsVector2() - PointerWorld();

    protected override void OnDragStep()
    {
        var to = PointerWorld() + grab;
        Transform.Position = new Vector3(to, Transform.Position.Z);
    }

    protected override void OnContactBegun(BoxCollider other) => Contacts++;

    private Vector2 PointerWorld() => Host.MainCamera.ScreenToWorld(new Vector3(Host.Pointer.Position, 0f)).AsVector2();
}
