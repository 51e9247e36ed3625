/*
 * Plays the result screen as one sequence on start: dress the doll, place the cake, score,
 * announce, then offer the buttons. RebuildDreamDoll has to run before Score, because Score reads
 * the sprites on the doll's renderers and not the recorded choices. Both sides are found by object
 * name, so the names used in the two methods must stay in step. The button methods then leave the
 * screen, home_btn through the loading scene and the other two by opening a link.
 */
using System.Globalization;
using System.Numerics;
using Sugarplum.Frame.Config;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Routing;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.UI;

namespace Sugarplum.DollCake.Result;

/// <summary>
/// The result screen: the dreamed doll is rebuilt from the recorded choices beside the cake that survived the
/// decoration scene, and every piece of the cake that shows the doll's sprite scores 9. A piece is compared
/// by the names of the sprites shown, so a piece or sprite missing on either side is no match.
/// </summary>
public class End_Script : Component
{
    /// <summary>
    /// The nine single pieces give at most 81; each flower that matches adds 9 more, so two of them
    /// bring 99.
    /// </summary>
    private const int PointsPerMatch = 9;

    /// <summary>
    /// Sprites the doll can wear, one list per slot. They are picked by name, so a sprite here must
    /// bear the same name as the one on the cake to score.
    /// </summary>
    public List<Sprite> necklace_array = new();
    public List<Sprite> earing_array = new();
    public List<Sprite> lips_array = new();
    public List<Sprite> lens_array = new();
    public List<Sprite> eyeshades_array = new();
    public List<Sprite> dress_array = new();
    public List<Sprite> laces_array = new();
    public List<Sprite> bouquet_array = new();
    public List<Sprite> flower_array = new();
    public List<Sprite> bow_array = new();

    /// <summary>
    /// Points so far, shown as the percentage. Score only adds to it, so a second run would count
    /// everything twice.
    /// </summary>
    private int count;

    public SceneObject? text;
    public SceneObject? android_promo;
    public SceneObject? ios_promo;
    public SceneObject? android_btn;
    public SceneObject? ios_btn;

    public void home_btn()
    {
        // The cake outlives scene changes, so it has to be removed by hand or it would go along to
        // the home scene.
        Host.Destroy(Host.Find("Plate"));
        GameManager.Instance.scene = "home";
        Host.Scenes.LoadScene(BuildIndex.Loading);
    }

    public void rate_btn() => Host.Links.Open(FrameConfig.StorePagePrefix + Host.Device.PackageId);

    public void more_btn() => Host.Links.Open(FrameConfig.MoreGamesUrl);

    protected override void OnStarted() => StartSequence(ShowResult());

    private IEnumerator<Wait> ShowResult()
    {
        RebuildDreamDoll();
        if (Host.Find("Plate") is { } plate)
        {
            plate.Transform.LocalPosition = new Vector3(2.33f, -2.37f, 0f);
            plate.Transform.LocalScale = new Vector3(0.9f, 0.9f, 0f);
        }
        yield return Wait.Seconds(0.3f);
        Score();
        // The total is a multiple of 9, so Sound1 needs six matches (54); five (45) still give
        // Sound2.
        Host.PlaySound(count > 50 ? "Sound1" : "Sound2");
        if (text?.GetComponent<UIText>() is { } label)
        {
            label.Text = count.ToString(CultureInfo.InvariantCulture) + "%-Match";
        }
        Host.Find("Canvas")?.GetChild(0)?.SetActive(true);
        // The panel stays up for 4.5 s, and the three buttons slide in only after it is hidden.
        yield return Wait.Seconds(4.5f);
        Host.Find("Canvas")?.GetChild(0)?.SetActive(false);
        Host.Tweens.MoveLocal(Host.Find("Rate"), new Vector2(1.51f, -2.29f), 0.3f).SetEase(Ease.Linear);
        Host.Tweens.MoveLocal(Host.Find("Home"), new Vector2(-1.43f, -2.29f), 0.3f).SetEase(Ease.Linear);
        Host.Tweens.MoveLocal(Host.Find("More"), new Vector2(0f, -2.29f), 0.3f).SetEase(Ease.Linear);
    }

    private void RebuildDreamDoll()
    {
        var doll = GameManager.Instance;
        Dress("Necklace", necklace_array, doll.necklace);
        Dress("Earings", earing_array, doll.earings);
        Dress("Lips", lips_array, doll.lips);
        Dress("Lens", lens_array, doll.lens);
        Dress("Eye_Shades", eyeshades_array, doll.eyeshades);
        Dress("Dress", dress_array, doll.dress);
        Dress("L", laces_array, doll.laces);
        Dress("B", bouquet_array, doll.bouquet);
        Dress("F", flower_array, doll.flower);
        Dress("Bw", bow_array, doll.bow);
    }

    // Every sprite of the catalogue that bears the recorded name is set in turn, so a later duplicate wins.
    private void Dress(string dollObject, List<Sprite> catalogue, string? choice)
    {
        // An object without a renderer is skipped. If no sprite bears the chosen name, the doll
        // keeps the sprite it has, and Score compares that one.
        if (Host.Renderer(dollObject) is not { } renderer)
        {
            return;
        }
        foreach (var sprite in catalogue)
        {
            if (sprite is not null && sprite.Name == choice)
            {
                renderer.Sprite = sprite;
            }
        }
    }

    /// <summary>
    /// A container counts by its first child only, except the flowers, where each child is compared
    /// with the doll's one flower: three flowers with two matches add 18.
    /// </summary>
    private void Score()
    {
        Compare("Earings", FirstPiece("Earing_Container"));
        Compare("Eye_Shades", Host.Find("EyeShade_Doll"));
        Compare("Lens", Host.Find("Lens_Doll"));
        Compare("Lips", Host.Find("Lips_Doll"));
        Compare("Necklace", FirstPiece("Necklace_Container"));
        Compare("B", FirstPiece("Bouquet_Container"));
        Compare("Bw", FirstPiece("Bow_Container"));
        Compare("L", FirstPiece("Laces_Container"));
        if (Host.Find("Flower_Container") is { } flowers)
        {
            for (int i = 0; i < flowers.ChildCount; i++)
            {
                Compare("F", flowers.GetChild(i));
            }
        }
        Compare("Dress", FirstPiece("Bottom_Container"));
    }

    /// <summary>
    /// Null as soon as the object, its renderer, the sprite or the name is missing.
    /// </summary>
    private static string? SpriteNameOf(SceneObject? o) => o?.GetComponent<SpriteRenderer>()?.Sprite?.Name;

    private SceneObject? FirstPiece(string container) => Host.Find(container)?.GetChild(0);

    private void Compare(string dollObject, SceneObject? cakePiece)
    {
        var dreamed = SpriteNameOf(Host.Find(dollObject));
        var shown = SpriteNameOf(cakePiece);
        // The null tests matter: two missing names would be equal to string.Equals and would
        // score. The comparison is exact, including case.
        if (dreamed is not null && shown is not null && string.Equals(dreamed, shown, StringComparison.Ordinal))
        {
            count += PointsPerMatch;
        }
    }
}
