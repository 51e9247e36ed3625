/*
 * Runs the hint feature: a category panel, an answer panel showing the dreamed choice, and a
 * stored number of hints. The path is hint_btn, then guess_panel_work, which fills the "Guess"
 * image and starts wait1 to swap the panels, then cross_btn, which charges the hint. The number
 * lives in the settings under "count", so check reads it afresh each time it refreshes the
 * counter. Opening the category panel costs nothing; the charge falls on closing a shown answer.
 */
using System.Globalization;
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.UI;

namespace Sugarplum.DollCake.Topping;

public partial class Topping_Script
{
    private static readonly Vector2 HintPanelShown = new(0f, -5.500046f);
    private static readonly Vector2 AnswerPanelShown = new(-4.150005f, -5.500046f);
    /// <summary>
    /// Shared by both hint panels, so each one leaves to the same place far below the screen area
    /// they are shown in.
    /// </summary>
    private static readonly Vector2 HintPanelsAway = new(-4.150005f, -572.4f);

    /// <summary>
    /// Switched off by hint_btn and on again by cross_btn, so no category panel can be opened from
    /// its icon during a hint. The names must match the scene's spelling, as in "EyeSHade_Icon".
    /// </summary>
    private static readonly string[] HintSwitchedButtons =
    {
        "Hint_Button", "Bottom_Icon", "Top_Icon", "Bouquet_Icon", "Bow_Icon", "Flower_Icon", "Laces_Icon",
        "Earing_Icon", "EyeSHade_Icon", "Lens_Icon", "Lipstick_Icon", "Necklace_Icon",
    };

    // Set when an answer panel is shown, cleared by its first close: one hint per answer however often close is pressed.
    private bool hintAnswerShown;

    /// <summary>Shows the hints left, or the video-hint offer when none are.</summary>
    public void check()
    {
        int count = Host.Settings.GetInt("count");
        var canvas = Host.Named("Canvas");
        var counter = canvas?.GetChild(1);
        if (count >= 1)
        {
            if (counter?.GetComponent<UIText>() is { } text)
            {
                text.Text = count.ToString(CultureInfo.InvariantCulture);
            }
            counter?.SetActive(true);
            return;
        }
        counter?.SetActive(false);
        canvas?.GetChild(2)?.SetActive(true);
        if (Host.Named("Hint_Video_Button")?.GetComponent<UIButton>() is { } video)
        {
            video.Enabled = true;
        }
        // cross_btn has just switched this button on with the rest, so check has to run after that
        // loop for this to last.
        Host.SwitchToolkitButton("Hint_Button", false);
    }

    /// <summary>Opens the category panel; free, whatever the count.</summary>
    public void hint_btn()
    {
        Host.PlaySound("Panel_Sound");
        foreach (var name in HintSwitchedButtons)
        {
            Host.SwitchToolkitButton(name, false);
        }
        Host.Tweens.MoveLocal(Host.Named("Hint_Panel"), HintPanelShown, 0.5f).SetEase(Ease.Linear);
    }

    /// <summary>Shows the dreamed choice of the pressed category in "Guess", then swaps the panels.</summary>
    public void guess_panel_work()
    {
        Host.PlaySound("Panel_Sound");
        var pressed = SelectedItemId();
        // An unknown or null button gives no tuple, so "Guess" keeps its present sprite, yet the
        // panels still swap.
        if (DreamedChoice(pressed) is var (choice, catalogue) && Host.Named("Guess")?.GetComponent<UIImage>() is { } guess)
        {
            Lookup(catalogue, choice, (sprite, _) => guess.Sprite = sprite);
        }
        StartSequence(wait1());
    }

    public IEnumerator<Wait> wait1()
    {
        // The category panel starts to leave at 0.3 s and takes 0.3 s, so the answer panel sets
        // off at 0.6 s, when the way is clear.
        yield return Wait.Seconds(0.3f);
        Host.Tweens.MoveLocal(Host.Named("Hint_Panel"), HintPanelsAway, 0.3f).SetEase(Ease.Linear);
        yield return Wait.Seconds(0.3f);
        Host.Tweens.MoveLocal(Host.Named("Hint_Panel2"), AnswerPanelShown, 0.5f).SetEase(Ease.OutBack);
        hintAnswerShown = true;
    }

    /// <summary>Closes the answer panel and uses up a hint, when one is left.</summary>
    public void cross_btn()
    {
        Host.PlaySound("Button_Sound");
        Host.Tweens.MoveLocal(Host.Named("Hint_Panel2"), HintPanelsAway, 0.3f).SetEase(Ease.Linear);
        foreach (var name in HintSwitchedButtons)
        {
            Host.SwitchToolkitButton(name, true);
        }
        int count = Host.Settings.GetInt("count");
        // With one hint left, the first close stores 0 and check then swaps the counter for the
        // video offer. A second close finds the flag cleared and charges nothing; the count test
        // keeps the number from going below zero.
        if (hintAnswerShown && count >= 1)
        {
            count--;
            Host.Settings.SetInt("count", count);
            if (Host.Named("Canvas")?.GetChild(1)?.GetComponent<UIText>() is { } text)
            {
                text.Text = count.ToString(CultureInfo.InvariantCulture);
            }
        }
        hintAnswerShown = false;
        check();
    }

    // The first visit ever grants two free hints; the count then only goes down.
    private void StartHints()
    {
        // The flag is stored together with the grant, so a later start finds 1 and keeps whatever
        // count remains, even 0.
        if (Host.Settings.GetInt("firsttime") == 0)
        {
            Host.Settings.SetInt("firsttime", 1);
            Host.Settings.SetInt("count", 2);
        }
        check();
    }

    /// <summary>
    /// Pairs the doll's remembered choice with the catalogue its sprite is in. The keys are the
    /// hint panel's button names, not the category keys used elsewhere; a null or unlisted name
    /// gives null.
    /// </summary>
    private (string? Choice, List<Sprite> Catalogue)? DreamedChoice(string? button)
    {
        var doll = GameManager.Instance;
        return button switch
        {
            "Necklace_Button" => (doll.necklace, necklace_array),
            "Earings_Button" => (doll.earings, earing_array),
            "Lens_Button" => (doll.lens, lens_array),
            "Lipstick_Button" => (doll.lips, lips_array),
            "Dress_Button" => (doll.dress, dress_array),
            "EyeShade_Button" => (doll.eyeshades, eyeshade_array),
            "Bouquet_Button" => (doll.bouquet, bouquet_array),
            "Bow_Button" => (doll.bow, bow_array),
            "Flower_Button" => (doll.flower, flower_array),
            "Laces_Button" => (doll.laces, laces_array),
            _ => null,
        };
    }
}
