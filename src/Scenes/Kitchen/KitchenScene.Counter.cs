using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen;
using Sugarplum.Kitchen.Coins;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Kitchen.Drinks;
using Sugarplum.Kitchen.Shop;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// The counter side of a kitchen: the kitchen's components, each on an object of its own so that a button
/// calling a handler name reaches only the component meant; the four customers; the coin holders; the
/// plates; the bin, the curve point, the heart counter and the result panels; sounds and particles.
/// </summary>
public static partial class KitchenScene
{
    /// <summary>How many plates a counter has; plates from the third on are opened by their lock keys.</summary>
    public const int PlateCount = 6;

    /// <summary>The customers' counter positions, world x, by customer number less one.</summary>
    public static readonly float[] CounterX = { 1.6f, -3.2f, 6.12f, -6.92f };

    /// <summary>Where the customers wait off-stage, world x.</summary>
    public const float OffStageX = -13f;

    /// <summary>The customers' height, world y.</summary>
    public const float CustomerY = 1.1f;

    /// <summary>The plates' row, world y.</summary>
    public const float PlateY = -0.9f;

    private static readonly SoundList CounterSounds = new()
    {
        { "s_customer_come", 1f }, { "s_order", 0.5f }, { "s_win", 2f }, { "s_win2", 2f }, { "s_lose", 2f },
        { "s_btn", 0.3f }, { "s_heart", 0.5f }, { "s_bin", 0.5f }, { "s_serve", 0.4f }, { "s_serve_move", 0.5f },
        { "s_match", 0.5f },
    };

    /// <summary>A result panel's box, in the panel's units; its buttons (the side builder's) and the earned text sit on it.</summary>
    public static readonly Vector2 ResultBox = new(360f, 250f);

    // Declared before the panels, whose initializer reads it.
    private static readonly Color ResultDim = new(0.5f, 0.5f, 0.55f);

    // The background goes when a result opens: its panel takes the kitchen's place, covering the screen and
    // taking every press but its own buttons', so nothing of the level beneath can be started once it has ended.
    private static readonly (CoverPanel Panel, string Earned)[] ResultPanels =
    {
        (new CoverPanel("LevelComplete", "kitchen_result_backdrop", "kitchen_panel_complete", ResultBox) { BackdropTint = ResultDim }, "CoinEarnedComplete"),
        (new CoverPanel("LevelFailed", "kitchen_result_backdrop", "kitchen_panel_failed", ResultBox) { BackdropTint = ResultDim }, "CoinEarnedFailed"),
    };

    private static readonly Vector3 EarnedAt = new(0f, 30f, 0f);
    private static readonly Vector2 EarnedSize = new(220f, 44f);

    private static readonly ParticleList CounterParticles = new() { "p_final", "p_plate", "p_bin", "p_match" };

    static partial void BuildCounter(SceneBuilder s, KitchenRow kitchen)
    {
        var row = CounterRows.For(kitchen) ?? throw MissingRow(kitchen, "counter");
        SceneKit.SpriteObject(s, "bg", row.Background, new Vector3(0f, 0f, 5f), order: -10);
        SceneKit.SpriteObject(s, "CounterTop", "kitchen_counter", new Vector3(0f, -1.2f, 1f), order: 2);

        s.Object("Helper").With<Helper>();
        var counter = Component<PlaceHolderManager>(s, "Counter");
        var queue = Component<CharacterManager>(s, "Customers");
        var coins = Component<CoinManager>(s, "Coins");
        AddStations(s, kitchen);
        // After the stations, whose start-ups store the kitchen's equipment as bought before the shop hides its overlays.
        Component<BurgerLockManager>(s, "Shop");

        FillCounter(s, counter, row);
        for (int n = 1; n <= 4; n++)
        {
            queue.Customer.Add(Customer(s, n, row));
            SetFaces(queue, n, Faces(s, n));
            CoinHolder(s, n, coins);
        }
        for (int n = 1; n <= PlateCount; n++)
        {
            counter.Plate.Add(ServingHolder(s, "Plate" + n, "kitchen_plate", new Vector3(PlateX(n), PlateY, 0f), "PlateItem" + n, null, counter.Owner, 0.8f));
        }

        Tappable(SceneKit.SpriteObject(s, "BinBtn", "kitchen_bin", new Vector3(7.6f, -3.3f, 0f), order: 6), counter.Owner, nameof(PlaceHolderManager.CheckBin));
        s.Object("CurvePoint", -0.5f, 0.9f);
        SceneKit.SpriteObject(s, "heart", "kitchen_heart_icon", new Vector3(-0.8f, 4.5f, 0f), order: 40);
        // The heart counter stays put on the screen, beside the heart icon, in canvas units.
        SceneKit.Text(s, "TargetCoin", "0/0", new Vector3(12f, 216f, 0f), new Vector2(60f, 24f), SceneKit.Canvas(s, "CounterCanvas"));
        // After the counter canvas, so that an open panel is drawn over the heart counter too.
        var results = SceneKit.Canvas(s, "ResultCanvas");
        foreach (var (panel, earned) in ResultPanels)
        {
            SceneKit.Text(s, earned, "Earn 0", EarnedAt, EarnedSize, panel.Build(s, results));
        }

        CounterSounds.Build(s);
        CounterParticles.Build(s);
    }

    /// <summary>
    /// A serving holder: a tappable object whose first child is the item it serves through the counter's tap
    /// handler. The item starts empty (zero scale) and carries a resting jelly wobble.
    /// </summary>
    internal static SceneObject ServingHolder(SceneBuilder s, string name, string? sprite, Vector3 position, string itemName, string? itemSprite, SceneObject counter, float scale = 1f, SceneObject? parent = null, int order = 6)
    {
        var holder = s.Object(name, parent, position);
        holder.With<SpriteRenderer>(r =>
        {
            r.Sprite = sprite is null ? null : SceneKit.Sprite(s, sprite);
            r.SortingOrder = order;
        });
        holder.Scaled(scale, scale, 0f);
        Tappable(holder, counter, PlaceHolderManager.PlateBtnHandler);
        var item = s.Object(itemName, holder, new Vector3(0f, 0.25f, 0f));
        item.With<SpriteRenderer>(r =>
        {
            r.Sprite = itemSprite is null ? null : SceneKit.Sprite(s, itemSprite);
            r.SortingOrder = order + 1;
        });
        item.With<JellyEffect>(j => j.Enabled = false);
        item.Scaled(0f, 0f, 0f);
        return holder;
    }

    /// <summary>Gives an object the kitchen's tap: a press recorder, then a toolkit button calling <paramref name="handler"/> on <paramref name="target"/>.</summary>
    internal static SceneObject Tappable(SceneObject o, SceneObject target, string? handler)
    {
        o.With<GetGadrel>();
        o.With<ToolkitButton>(b =>
        {
            b.Target = target;
            b.PressMethod = handler;
        });
        return o;
    }

    /// <summary>The scene's counter, for the builders of the stations that fill its lists.</summary>
    internal static PlaceHolderManager CounterOf(SceneBuilder s) =>
        s.Host.Find("Counter")!.GetComponent<PlaceHolderManager>()!;

    /// <summary>World x of plate <paramref name="n"/> (1 to <see cref="PlateCount"/>).</summary>
    public static float PlateX(int n) => -2.6f + (n - 1) * 1.45f;

    private static T Component<T>(SceneBuilder s, string name) where T : Component, new() =>
        s.Object(name).AddComponent<T>();

    private static void AddStations(SceneBuilder s, KitchenRow kitchen)
    {
        if (kitchen.Drinks == DrinkStation.Machine)
        {
            Component<DrinkManager>(s, "Drinks");
        }
        s.Object("Station").AddComponent(kitchen.Controller);
        if (kitchen.HasHotdogStation)
        {
            Component<HotdogManager>(s, "HotdogStation");
        }
    }

    // The dish sprites and the recipe table are the grill's to set; the counter's own are the orders and the served mark.
    private static void FillCounter(SceneBuilder s, PlaceHolderManager counter, CounterRow row)
    {
        counter.OrderPLaceOne = SceneKit.Catalogue(s, row.OrderOne);
        counter.OrderPLaceTwo = SceneKit.Catalogue(s, row.OrderTwo);
        counter.OrderPLaceThree = SceneKit.Catalogue(s, row.OrderThree);
        counter.orderMatch = SceneKit.Sprite(s, CharacterManager.Served);
    }

    // Customer n: body with face and arms, and the order bubble (hidden) holding the patience bar and three slots.
    private static SceneObject Customer(SceneBuilder s, int n, CounterRow row)
    {
        string name = "Character" + n;
        var customer = s.Object(name, OffStageX, CustomerY);
        var body = SceneKit.SpriteObject(s, name + "-body", KitchenSprites.BodySprite(n), Vector3.Zero, order: 10, parent: customer);
        SceneKit.SpriteObject(s, name + "-face", KitchenSprites.FaceSprite(n, 1), new Vector3(0f, 0.55f, 0f), order: 12, parent: body);
        SceneKit.SpriteObject(s, name + "-arms", "kitchen_customer_arms", new Vector3(0f, -0.45f, 0f), order: 11, parent: body);

        var bubble = SceneKit.SpriteObject(s, name + "-bubble", "kitchen_bubble", new Vector3(0f, 2.3f, 0f), order: 20, parent: customer).Scaled(0f, 0f, 0f);
        SceneKit.SpriteObject(s, name + "-bar", "kitchen_bar", new Vector3(-1.3f, -0.55f, 0f), order: 21, parent: bubble)
            .Scaled(CharacterManager.FullBar.X, CharacterManager.FullBar.Y, CharacterManager.FullBar.Z);
        var slots = s.Object(name + "-orders", bubble, new Vector3(0.15f, 0f, 0f));
        var pools = new[] { row.OrderThree, row.OrderTwo, row.OrderOne };
        for (int i = 0; i < 3; i++)
        {
            SceneKit.SpriteObject(s, name + "-order" + i, pools[i][0], new Vector3(-0.9f + 0.9f * i, 0f, 0f), order: 22, parent: slots)
                .Scaled(0.9f, 0.9f, 0.9f);
        }
        return customer;
    }

    private static List<Sprite> Faces(SceneBuilder s, int n)
    {
        var faces = new List<Sprite>();
        for (int f = 1; f <= KitchenSprites.FacesPerCustomer; f++)
        {
            if (SceneKit.Sprite(s, KitchenSprites.FaceSprite(n, f)) is { } face)
            {
                faces.Add(face);
            }
        }
        return faces;
    }

    private static void SetFaces(CharacterManager queue, int n, List<Sprite> faces)
    {
        switch (n)
        {
            case 1: queue.CharOneExp = faces; break;
            case 2: queue.CharTwoExp = faces; break;
            case 3: queue.CharThreeExp = faces; break;
            case 4: queue.CharFourExp = faces; break;
        }
    }

    // The coins a customer leaves wait beside its counter place, hidden until then; child 0 is the coin that flies to the wallet.
    private static void CoinHolder(SceneBuilder s, int n, CoinManager coins)
    {
        var holder = s.Object("Character" + n + "-coin", CounterX[n - 1], 0.05f).Scaled(0f, 0f, 0f);
        holder.With<BoxCollider>(b => b.Size = new Vector3(0.8f, 0.8f, 0.2f));
        holder.With<ToolkitButton>(b => b.Target = coins.Owner);
        SceneKit.SpriteObject(s, "Character" + n + "-coinImage", "kitchen_coin_stack", Vector3.Zero, order: 30, parent: holder);
    }
}
