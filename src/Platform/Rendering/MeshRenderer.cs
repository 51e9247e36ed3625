using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Rendering;

/// <summary>A mesh drawn with its object; the game only switches it on and off.</summary>
public sealed class MeshRenderer : Component
{
}
