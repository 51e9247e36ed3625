using System.Numerics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Effects;

/// <summary>Turns an object about z relative to its own rotation, as the rocking effects do before they start.</summary>
internal static class ZTurn
{
    public static void By(Transform transform, float degrees) =>
        transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}
