using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Customers;

/// <summary>
/// The customer queue: calls the four customers to the counter, runs each visit's order, patience and faces,
/// matches served items to order slots and ends the level. One per kitchen scene, found by type. Its concerns
/// live in partial files beside this one.
/// </summary>
public partial class CharacterManager : Component
{
    public int countCustomer;
    public int orderCompleted;
    public List<SceneObject?> goList = new() { null, null, null, null };
    public List<string> OrderTarget = new();
    private int counterPositions;
    // Kept as the scenes know the component; nothing uses these.
#pragma warning disable CS0169
    private int CustomerCount;
#pragma warning restore CS0169
    public string Target = "";
    public int TargetHeart;
#pragma warning disable CS0169
    private bool CustomerFlag;
#pragma warning restore CS0169
    public int CustomerTimeBar;
    public List<SceneObject> Customer = new();
    private int characterSeq;
    public List<SceneObject?> temp = new() { null, null, null, null };
    public List<Sprite> CharOneExp = new();
    public List<Sprite> CharTwoExp = new();
    public List<Sprite> CharThreeExp = new();
    public List<Sprite> CharFourExp = new();
#pragma warning disable CS0169
    private SceneObject? Obj;
#pragma warning restore CS0169
    private List<float> CustomerPlaceHolder = new();
}
