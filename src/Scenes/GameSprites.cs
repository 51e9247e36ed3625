using Sugarplum.Platform.Rendering;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes;

/// <summary>
/// The packaged sprites of the frame's scenes, by name, with their sizes in pixels (100 pixels per unit).
/// Sprites that code loads by name (the toolkit's "knife") are here too.
/// </summary>
public static class GameSprites
{
    private static readonly SpriteTable Frame = new()
    {
        { "bg_startup", 1667, 1000 },
        { "consent_panel", 900, 600 },
        { "btn_accept", 260, 90 },
        { "btn_privacy", 260, 70 },
        { "load_frame", 620, 60 },
        { "load_bar", 600, 40, 100f, 0f, 0.5f },
        { "bg_home", 1667, 1000 },
        { "title", 600, 150 },
        { "btn_play", 240, 100 },
        { "btn_rate", 110, 110 },
        { "btn_more", 110, 110 },
        { "btn_policy", 110, 110 },
        { "btn_doll_cake", 260, 260 },
        { "btn_makeover", 260, 260 },
        { "btn_kitchen", 260, 260 },
        { "lock", 260, 260 },
        { "lock_video", 120, 80 },
        { "promo_card", 240, 240 },
        { "promo_btn", 240, 70 },
        { "promo_icon1", 200, 200 },
        { "promo_icon2", 200, 200 },
        { "promo_icon3", 200, 200 },
        { "bg_loading", 1667, 1000 },
        { "cake", 500, 300 },
        { "cream", 420, 130 },
        { "dab", 40, 40 },
        { "cake_cut", 160, 300 },
        { "cake_piece", 160, 300 },
        { "knife_outline", 300, 60 },
        { "knife", 300, 60 },
        { "btn_next", 200, 90 },
    };

    /// <summary>
    /// Each mode's catalogue, in the order they are registered. One catalogue serves every scene, so a name must
    /// mean one sprite across all of them: a clash would size one mode's objects by another mode's picture.
    /// </summary>
    public static IReadOnlyList<(string Owner, Action<SpriteCatalogue> Register)> Catalogues { get; } = new (string, Action<SpriteCatalogue>)[]
    {
        ("frame", Frame.Register),
        ("doll-cake doll", DollCake.DollCakeSprites.RegisterDoll),
        ("doll-cake cake", DollCake.DollCakeSprites.RegisterCake),
        ("makeover", Makeover.MakeoverSprites.Register),
        ("kitchen grill", Kitchen.KitchenGrillSprites.Register),
        ("kitchen counter", Kitchen.KitchenSprites.Register),
        ("kitchen sides", Kitchen.KitchenSideSprites.Register),
    };

    /// <summary>Adds every sprite of the game's scenes that <paramref name="catalogue"/> does not hold yet.</summary>
    public static void Register(SpriteCatalogue catalogue)
    {
        foreach (var (_, register) in Catalogues)
        {
            register(catalogue);
        }
    }

    /// <summary>The toolkit collection of the cream-wipe scene's knives.</summary>
    public static SpriteCollection CreamWipeCollection(SpriteCatalogue catalogue)
    {
        Register(catalogue);
        return new SpriteCollection("cream_wipe", new[] { catalogue.Find("knife_outline")!, catalogue.Find("knife")! });
    }
}
