using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Effects;

/// <summary>Holds a scene's sound sources in one list for the scene's own bindings.</summary>
public class SoundManager : Component
{
    public List<SoundSource> sounds = new();
}
