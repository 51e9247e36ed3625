using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Stations;

/// <summary>The fish kitchen's station controller. One per kitchen scene, found by type. Its concerns live in partial files beside this one.</summary>
public partial class FishManager : Component
{
    public List<Sprite> Fish = new();
    public List<Sprite> steak = new();
    public List<SceneObject> Glass = new();
    public List<Sprite> GlassSkins = new();
    public List<SceneObject> soup = new();
    // Kept as the scenes know the component; nothing uses these.
#pragma warning disable CS0169
    private int ChangeBurgerCounter;
    private char ClickPrefix;
    private bool MeatFlag;
    private bool OnionFlag;
    private bool SpinigFlag;
    private bool CheesFlag;
    private bool TomatoFlag;
#pragma warning restore CS0169
}
