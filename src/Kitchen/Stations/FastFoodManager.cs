using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Stations;

/// <summary>The burger kitchen's station controller. One per kitchen scene, found by type. Its concerns live in partial files beside this one.</summary>
public partial class FastFoodManager : Component
{
    public SceneObject? BurgerBun;
    public SceneObject? MeatBall;
    public SceneObject? Onion;
    public SceneObject? Tomato;
    public SceneObject? Spinig;
    public List<SceneObject> ChipsTray = new();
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
