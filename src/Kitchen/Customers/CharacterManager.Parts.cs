/*
 * Gives the visit and order code its lookups into a customer's scene tree, its per-customer visit
 * marks and its walking and scaling helpers. The lookups nest, so the order of children is a
 * contract: body first, then the bubble, which holds the bar and then the slots. A customer's name
 * also selects its face sprites, coin counter and coin holder, so renaming the scene object breaks
 * those links.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Kitchen.Customers;

public partial class CharacterManager
{
    /// <summary>The sprite name of a served order slot.</summary>
    public const string Served = "order_complete";

    /// <summary>A patience bar's full size.</summary>
    public static readonly Vector3 FullBar = new(0.96f, 0.99f, 0f);

    private const float WalkSpeed = 5f;
    private const float OffStageX = -15f;

    /// <summary>
    /// Keyed by the scene object itself, so marks stay with a customer from one visit to the next.
    /// </summary>
    private readonly Dictionary<SceneObject, VisitMarks> marks = new(4);

    private PlaceHolderManager? Counter => Host.Scenes.FindOfType<PlaceHolderManager>();

    // A scene without a counter still runs its visits to the usual timeline.
    private PatienceTimeline Timeline => Counter?.Patience ?? PatienceTimeline.Standard;

    private static SceneObject? Body(SceneObject? customer) => SceneVerbs.Child(customer, 0);

    private static SceneObject? Face(SceneObject? customer) => SceneVerbs.Child(Body(customer), 0);

    private static SceneObject? Bubble(SceneObject? customer) => SceneVerbs.Child(customer, 1);

    private static SceneObject? Bar(SceneObject? customer) => SceneVerbs.Child(Bubble(customer), 0);

    /// <summary>
    /// Slots are children of the bubble's second child; callers pass index 0 to 2.
    /// </summary>
    private static SceneObject? Slot(SceneObject? customer, int index) => SceneVerbs.Child(SceneVerbs.Child(Bubble(customer), 1), index);

    /// <summary>
    /// The limit is exclusive and uses the local X: -9 counts as at the counter, -10 does not.
    /// </summary>
    private static bool AtCounter(SceneObject customer) => customer.Transform.LocalPosition.X > -10f;

    /// <summary>
    /// Creates the marks on first use, so callers can read or set them without a null check.
    /// </summary>
    private VisitMarks MarksOf(SceneObject customer)
    {
        if (!marks.TryGetValue(customer, out var m))
        {
            m = new VisitMarks();
            marks.Add(customer, m);
        }
        return m;
    }

    // A step of an older visit must not undo what the customer's newer visit has set up.
    private bool IsCurrent(SceneObject? customer, int visit) => customer is null || MarksOf(customer).Visit == visit;

    /// <summary>
    /// An unknown name gives -1, which yields no faces in FacesOf and adds no coins in
    /// AddCounterCoin.
    /// </summary>
    private static int CounterIndex(string name) => name switch
    {
        "Character1" => 0,
        "Character2" => 1,
        "Character3" => 2,
        "Character4" => 3,
        _ => -1,
    };

    private List<Sprite>? FacesOf(string name) => CounterIndex(name) switch
    {
        0 => CharOneExp,
        1 => CharTwoExp,
        2 => CharThreeExp,
        3 => CharFourExp,
        _ => null,
    };

    private static void AddCounterCoin(PlaceHolderManager? counter, string name, int coins)
    {
        if (counter is null)
        {
            return;
        }
        switch (CounterIndex(name))
        {
            case 0: counter.CounterCoin1 += coins; break;
            case 1: counter.CounterCoin2 += coins; break;
            case 2: counter.CounterCoin3 += coins; break;
            case 3: counter.CounterCoin4 += coins; break;
        }
    }

    /// <summary>
    /// Duration is distance over speed, which keeps the pace constant: 10 units take 10 / 5 = 2
    /// seconds.
    /// </summary>
    private void Walk(SceneObject customer, float worldX)
    {
        var from = customer.Transform.Position;
        var to = new Vector2(worldX, customer.Transform.LocalPosition.Y);
        float distance = Vector2.Distance(new Vector2(from.X, from.Y), to);
        Host.Tweens.MoveXY(customer, to, distance / WalkSpeed).SetEase(Ease.Linear);
    }

    private void ShowCoinHolder(SceneObject customer) =>
        SetScale(Host.Find(customer.Name + "-coin"), new Vector3(0.3f));

    /// <summary>
    /// Ignores a missing or gone object, so results of Host.Find can be passed in unchecked.
    /// </summary>
    private static void SetScale(SceneObject? o, Vector3 scale)
    {
        if (SceneVerbs.Live(o) is { } live)
        {
            live.Transform.LocalScale = scale;
        }
    }
}
