using System.Numerics;
using Sugarplum.DollCake.Topping;
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.DollCake;

public static partial class ToppingScene
{
    /// <summary>The hint panels' parents: a panel at its shown slot lies in the middle of the screen.</summary>
    public static readonly Vector3 HintHolderPosition = new(0f, 5.500046f, 0f);

    /// <inheritdoc cref="HintHolderPosition"/>
    public static readonly Vector3 AnswerHolderPosition = new(4.150005f, 5.500046f, 0f);

    private static readonly string[] HintButtons =
    {
        "Necklace_Button", "Earings_Button", "Lens_Button", "Lipstick_Button", "Dress_Button",
        "EyeShade_Button", "Bouquet_Button", "Bow_Button", "Flower_Button", "Laces_Button",
    };

    // "Canvas" holds a caption (child 0), the hints-left counter (child 1) and the video-hint offer (child 2).
    private static void BuildHints(SceneBuilder s, Topping_Script station)
    {
        var canvas = s.Object("Canvas");
        SceneKit.Text(s, "Hint_Caption", "Hints", new Vector3(7.2f, 3.3f, 0f), new Vector2(1.6f, 0.5f), canvas);
        SceneKit.Text(s, "Hint_Count", "", new Vector3(7.75f, 4.45f, 0f), new Vector2(0.5f, 0.5f), canvas).Active(false);
        var offer = s.Object("Video_Hint", canvas).Active(false);
        SceneKit.Image(s, "Video_Badge", "lock_video", new Vector3(6.2f, 4.2f, 0f), new Vector2(0.8f, 0.55f), offer);
        var video = SceneKit.Button(s, "Hint_Video_Button", "hint_video", new Vector3(7.2f, 4.2f, 0f), new Vector2(1.2f, 0.9f), _ => { }, offer);
        video.GetComponent<UIButton>()!.Enabled = false;
        var wall = video.AddComponent<OfferWall1>();
        var ask = video.AddComponent<RewardedUnlockAsk>();
        ask.offerWall = wall;
        video.GetComponent<UIButton>()!
            .OnClick(wall, nameof(OfferWall1.ShowRewardedVideo))
            .OnClick(ask, nameof(RewardedUnlockAsk.AskForVideo));

        TapButton.Build(s, "Hint_Button", "hint_btn", new Vector3(7.2f, 4.2f, 0f), station, nameof(Topping_Script.hint_btn), order: 30);

        var hintHolder = s.Object("Hint_Holder", parent: null, HintHolderPosition);
        var hintPanel = SceneKit.Image(s, "Hint_Panel", "hint_panel", new Vector3(0f, -572.4f, 0f), new Vector2(6f, 4.2f), hintHolder);
        for (int i = 0; i < HintButtons.Length; i++)
        {
            var at = new Vector3(-2.3f + 1.15f * (i % 5), i < 5 ? 0.8f : -0.8f, 0f);
            SceneKit.Button(s, HintButtons[i], "icon", at, new Vector2(1f, 1f), b => b.OnClick(station, nameof(Topping_Script.guess_panel_work)), hintPanel);
        }

        var answerHolder = s.Object("Answer_Holder", parent: null, AnswerHolderPosition);
        var answer = SceneKit.Image(s, "Hint_Panel2", "hint_panel", new Vector3(-4.150005f, -572.4f, 0f), new Vector2(6f, 4.2f), answerHolder);
        SceneKit.Image(s, "Guess", "guess_frame", Vector3.Zero, new Vector2(2.6f, 2.6f), answer);
        SceneKit.Button(s, "Cross", "btn_close", new Vector3(2.6f, 1.7f, 0f), new Vector2(0.7f, 0.7f),
            b => b.OnClick(station, nameof(Topping_Script.cross_btn)), answer);
    }
}
