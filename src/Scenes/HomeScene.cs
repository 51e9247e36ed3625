using System.Numerics;
using Sugarplum.Frame.Config;
using Sugarplum.Frame.Hub;
using Sugarplum.Frame.Promo;
using Sugarplum.Platform.Rendering;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes;

/// <summary>
/// Build index 1, the home screen: the mode hub (doll-cake, "Makeover" and "Kitchen" buttons, the latter two
/// locked under a parent with an empty name so that their unlock keys are their own names, and the Android
/// promotion card) and the title menu ("Title1", "Play_Button", rate, more and policy) with "Bg_Sound1".
/// </summary>
public static class HomeScene
{
    /// <summary>Where the makeover button sits, for drivers that press it.</summary>
    public static readonly Vector3 MakeoverPosition = new(-2f, 0.5f, 0f);

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.SpriteObject(s, "Background", "bg_home", new Vector3(0f, 0f, 5f), order: -10);

        SceneKit.Music(s);

        BuildHub(s);
        BuildTitleMenu(s);
    }

    private static void BuildHub(SceneBuilder s)
    {
        var hubObject = s.Object("Selection");
        var hub = hubObject.AddComponent<Selection_Script>();

        // The unlock key is the button's parent name followed by its own: an empty parent name makes it "Makeover".
        var modes = s.Object("", 0f, 0.5f, 0f);
        SceneKit.Button(s, "Doll_Cake", "btn_doll_cake", new Vector3(-5f, 0f, 0f), new Vector2(2.6f, 2.6f),
            b => b.OnClick(hub, nameof(Selection_Script.doll_cake_btn)), modes);
        LockedMode(s, modes, "Makeover", "btn_makeover", -2f, hub, nameof(Selection_Script.makeover_btn));
        LockedMode(s, modes, "Kitchen", "btn_kitchen", 1f, hub, nameof(Selection_Script.kitchen_btn));

        var androidPromo = SceneKit.Image(s, "Android_Promo", "promo_card", new Vector3(5.6f, 1.2f, 0f), new Vector2(2.4f, 2.4f)).Active(false);
        var card = androidPromo.GetComponent<UIImage>()!;
        var loader = androidPromo.AddComponent<DataLoader>();
        loader.cPImage = new List<UIImage> { card };
        loader.icons = new List<Sprite> { SceneKit.Sprite(s, "promo_icon1"), SceneKit.Sprite(s, "promo_icon2"), SceneKit.Sprite(s, "promo_icon3") };
        loader.GameLink = FrameConfig.PromotedGameLinks.ToList();
        var androidBtn = SceneKit.Button(s, "Android_Btn", "promo_btn", new Vector3(5.6f, -0.6f, 0f), new Vector2(2.4f, 0.7f),
            b => b.OnClick(loader, nameof(DataLoader.OpenGameLink))).Active(false);
        var iosPromo = SceneKit.Image(s, "iOS_Promo", "promo_card", new Vector3(5.6f, 1.2f, 0f), new Vector2(2.4f, 2.4f)).Active(false);
        var iosBtn = SceneKit.Image(s, "iOS_Btn", "promo_btn", new Vector3(5.6f, -0.6f, 0f), new Vector2(2.4f, 0.7f)).Active(false);

        hub.android_promo = androidPromo;
        hub.android_btn = androidBtn;
        hub.ios_promo = iosPromo;
        hub.ios_btn = iosBtn;
    }

    // A mode button starts locked: its button switched off, two lock overlays (children 0 and 1) over it.
    private static void LockedMode(SceneBuilder s, SceneObject parent, string name, string sprite, float x, Selection_Script hub, string handler)
    {
        var button = SceneKit.Button(s, name, sprite, new Vector3(x, 0f, 0f), new Vector2(2.6f, 2.6f), b => b.OnClick(hub, handler), parent);
        button.GetComponent<UIButton>()!.Enabled = false;
        SceneKit.Image(s, "Lock", "lock", Vector3.Zero, new Vector2(2.6f, 2.6f), button);
        SceneKit.Image(s, "Lock_Video", "lock_video", new Vector3(0.8f, -0.9f, 0f), new Vector2(1.2f, 0.8f), button);
        // The reward-unlock badge takes both overlays; the parent's empty name makes the key the mode's name.
        LockBadges.Add<OfferWall2>(s, button);
    }

    private static void BuildTitleMenu(SceneBuilder s)
    {
        var menuObject = s.Object("Main_Menu");
        var menu = menuObject.AddComponent<Main_Menu_Script>();
        SceneKit.SpriteObject(s, "Title1", "title", new Vector3(0f, 3.3f, 0f), order: 5).Scaled(0f, 0f, 0f);
        // It slides in from the right, starting wholly on the screen: a press before it arrives must be one a finger can make.
        SceneKit.Button(s, "Play_Button", "btn_play", new Vector3(6.9f, -1.68f, 0f), new Vector2(2.4f, 1f),
            b => b.OnClick(menu, nameof(Main_Menu_Script.play_btn)));
        SceneKit.Button(s, "Rate_Button", "btn_rate", new Vector3(-7.2f, -4f, 0f), new Vector2(1.1f, 1.1f),
            b => b.OnClick(menu, nameof(Main_Menu_Script.rate)));
        SceneKit.Button(s, "More_Button", "btn_more", new Vector3(-5.8f, -4f, 0f), new Vector2(1.1f, 1.1f),
            b => b.OnClick(menu, nameof(Main_Menu_Script.more)));
        SceneKit.Button(s, "Policy_Button", "btn_policy", new Vector3(-4.4f, -4f, 0f), new Vector2(1.1f, 1.1f),
            b => b.OnClick(menu, nameof(Main_Menu_Script.policy)));
    }
}
