using System.Numerics;
using Sugarplum.DollCake.Topping;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.DollCake;

public static partial class ToppingScene
{
    /// <summary>The hint panels' parents on the canvas: a panel at its shown slot lies in the middle of the screen.</summary>
    public static readonly Vector3 HintHolderPosition = new(0f, 5.500046f, 0f);

    /// <inheritdoc cref="HintHolderPosition"/>
    public static readonly Vector3 AnswerHolderPosition = new(4.150005f, 5.500046f, 0f);

    // The video-hint offer's place on the canvas, where the world's "Hint_Button" is drawn too, at about the
    // offer's size.
    private static readonly Vector2 VideoOfferPlace = new(346f, 202f);
    private const float HintButtonScale = 0.75f;

    private static readonly string[] HintButtons =
    {
        "Necklace_Button", "Earings_Button", "Lens_Button", "Lipstick_Button", "Dress_Button",
        "EyeShade_Button", "Bouquet_Button", "Bow_Button", "Flower_Button", "Laces_Button",
    };

    // "Canvas" holds a caption (child 0), the hints-left counter (child 1) and the video-hint offer (child 2)
    // before any other UI; the offer sits where the world's "Hint_Button" is drawn, in the top right corner.
    private static SceneObject BuildHintCounter(SceneBuilder s)
    {
        var canvas = SceneKit.Canvas(s);
        SceneKit.Text(s, "Hint_Caption", "Hints", new Vector3(346f, 158f, 0f), new Vector2(77f, 24f), canvas);
        SceneKit.Text(s, "Hint_Count", "", new Vector3(372f, 214f, 0f), new Vector2(24f, 24f), canvas).Active(false);
        var offer = s.Object("Video_Hint", canvas).Active(false);
        SceneKit.Image(s, "Video_Badge", "lock_video", new Vector3(298f, 202f, 0f), new Vector2(38f, 26f), offer)
            .GetComponent<UIImage>()!.RaycastTarget = false;
        var video = SceneKit.Button(s, "Hint_Video_Button", "hint_video", new Vector3(VideoOfferPlace, 0f), new Vector2(58f, 43f), _ => { }, offer);
        video.GetComponent<UIButton>()!.Enabled = false;
        var wall = video.AddComponent<OfferWall1>();
        var ask = video.AddComponent<RewardedUnlockAsk>();
        ask.offerWall = wall;
        video.GetComponent<UIButton>()!
            .OnClick(wall, nameof(OfferWall1.ShowRewardedVideo))
            .OnClick(ask, nameof(RewardedUnlockAsk.AskForVideo));
        return canvas;
    }

    private static void BuildHints(SceneBuilder s, SceneObject canvas, Topping_Script station)
    {
        TapButton.Build(s, "Hint_Button", "hint_btn", View.UnderCanvas(VideoOfferPlace), station, nameof(Topping_Script.hint_btn), order: 30)
            .Scaled(HintButtonScale, HintButtonScale, 0f);

        var hintHolder = s.Object("Hint_Holder", canvas, HintHolderPosition);
        var hintPanel = SceneKit.Image(s, "Hint_Panel", "hint_panel", new Vector3(0f, -572.4f, 0f), new Vector2(288f, 202f), hintHolder);
        for (int i = 0; i < HintButtons.Length; i++)
        {
            var at = new Vector3(-110f + 55f * (i % 5), i < 5 ? 38f : -38f, 0f);
            SceneKit.Button(s, HintButtons[i], "icon", at, new Vector2(48f, 48f), b => b.OnClick(station, nameof(Topping_Script.guess_panel_work)), hintPanel);
        }

        var answerHolder = s.Object("Answer_Holder", canvas, AnswerHolderPosition);
        var answer = SceneKit.Image(s, "Hint_Panel2", "hint_panel", new Vector3(-4.150005f, -572.4f, 0f), new Vector2(288f, 202f), answerHolder);
        SceneKit.Image(s, "Guess", "guess_frame", Vector3.Zero, new Vector2(125f, 125f), answer).GetComponent<UIImage>()!.RaycastTarget = false;
        SceneKit.Button(s, "Cross", "btn_close", new Vector3(125f, 82f, 0f), new Vector2(34f, 34f),
            b => b.OnClick(station, nameof(Topping_Script.cross_btn)), answer);
    }
}
