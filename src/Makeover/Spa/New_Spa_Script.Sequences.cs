/*
 * Runs the timed passages between the counted spa steps. Next buttons swap the tool bars, mask
 * bottles lay a mask on the face and bring in its brush, and the drop handlers, called from the
 * tool rows, play the soap spray or the eye-pad clock. All but the last Next button end by making
 * the next tool or bottle usable, which hands control back to the drags and the step counters.
 * Waits are matched to tween lengths, so changing a duration means checking the wait after it.
 */
using Sugarplum.Frame.Helpers;
using Sugarplum.Makeover.Common;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Makeover.Spa;

public partial class New_Spa_Script
{
    // A button run still pending, or done, ignores further presses of its button: a second run would arm
    // the next tool again or load the next scene twice.
    private readonly HashSet<string> pressed = new(StringComparer.Ordinal);

    public IEnumerator<Wait> next1_btn() => NextBar(nameof(next1_btn), "Next1", "Bar", "Bar2", () =>
    {
        Host.ShowSprite("Water_Mask", false);
        Arm("Soap_Liquid");
    });

    /// <summary>
    /// The first rinse has no face layer of its own to hide, so the soap layer goes here. The red
    /// mask needs no such line in next3_btn, because the second rinse already hides it.
    /// </summary>
    public IEnumerator<Wait> next2_btn() => NextBar(nameof(next2_btn), "Next2", "Bar2", "Bar3", () =>
    {
        Host.ShowSprite("Soap_Mask", false);
        Host.SwitchToolkitButton("Mask1_Bottle", true);
        Host.SwitchCollider("Mask1_Bottle", true);
    });

    public IEnumerator<Wait> next3_btn() => NextBar(nameof(next3_btn), "Next3", "Bar3", "Bar4", () =>
    {
        Host.SwitchToolkitButton("Mask2_Bottle", true);
        Host.SwitchCollider("Mask2_Bottle", true);
    });

    public IEnumerator<Wait> next4_btn()
    {
        if (!pressed.Add(nameof(next4_btn)))
        {
            yield break;
        }
        // Done before the load, so that the music carries on into the next scene.
        Host.KeepAlive("BG_Sound");
        yield return Wait.Seconds(0.2f);
        NextScene.Load(Host);
    }

    public IEnumerator<Wait> mask1_bottle_btn() => MaskBottle(nameof(mask1_bottle_btn), "Mask1_Bottle", "Red_Mask", "Red_Brush");

    public IEnumerator<Wait> mask2_bottle_btn() => MaskBottle(nameof(mask2_bottle_btn), "Mask2_Bottle", "Blue_Mask", "Blue_Brush");

    /// <summary>
    /// Reached when the bottle is dropped on its indicator; the drag has already removed itself by
    /// then, so the bottle cannot be dropped again while the sequence moves it.
    /// </summary>
    public void soap_liquid_fun()
    {
        Host.MoveLocal("Soap_Liquid", -5.44f, -1.49f, 0.2f, Ease.InOutBack);
        StartSequence(wait1());
    }

    public void yellow_eyes_fun()
    {
        Host.MoveLocal("Yellow_Eyes", -0.91f, -0.41f, 0.2f);
        StartSequence(wait2());
    }

    public void orange_eyes_fun()
    {
        Host.MoveLocal("Orange_Eyes", -0.91f, -0.41f, 0.2f);
        StartSequence(wait3());
    }

    /// <summary>
    /// The closing action runs 1.2 s after the run begins: 0.2 s pause, 0.5 s for the old bar to
    /// leave and 0.5 s for the new one to arrive. What it enables therefore becomes usable only
    /// with its bar in place.
    /// </summary>
    private IEnumerator<Wait> NextBar(string handler, string button, string outgoing, string incoming, Action closing)
    {
        // Add returns false for a name already in the set. Names are not taken out again, so each
        // handler runs once per station.
        if (!pressed.Add(handler))
        {
            yield break;
        }
        yield return Wait.Seconds(0.2f);
        Host.ShowButton(button, false);
        Host.SwitchCollider(button, false);
        Host.MoveLocal(outgoing, 7.17f, -0.39f, 0.5f, Ease.InBack);
        yield return Wait.Seconds(0.5f);
        Host.MoveLocal(incoming, 3.43f, -0.39f, 0.5f, Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        closing();
    }

    private IEnumerator<Wait> MaskBottle(string handler, string bottle, string faceLayer, string brush)
    {
        if (!pressed.Add(handler))
        {
            yield break;
        }
        yield return Wait.Seconds(0.2f);
        Host.SwitchToolkitButton(bottle, false);
        Host.SwitchCollider(bottle, false);
        // Closes the second group and its patches from the last rinse, then reopens the first
        // group, whose spots the brush will count and switch off.
        SpotGroups.SecondReset(Host);
        SpotGroups.FirstOn(Host);
        Host.ShowSprite(faceLayer, true);
        Host.MoveLocal(brush, -3.3f, -2.37f, 0.3f);
        Host.Tint(bottle, SalonTint.Spent);
        // Lets the brush finish its 0.3 s move before it can be dragged.
        yield return Wait.Seconds(0.3f);
        Arm(brush);
    }

    /// <summary>
    /// Two spray passes, the second with the bottle mirrored and the other particle effect, under
    /// one sound lasting from 0.2 s to 2.9 s. The soap is armed at 3.2 s, once its spots and face
    /// layer are ready.
    /// </summary>
    private IEnumerator<Wait> wait1()
    {
        const string bottle = "Soap_Liquid";
        yield return Wait.Seconds(0.2f);
        Host.PlayParticle("Soap_Particle1");
        Host.PlaySound("Spray_Sound");
        yield return Wait.Seconds(0.5f);
        Host.MoveLocal(bottle, -5.47f, 0.53f, 0.5f, Ease.InOutBack);
        Host.TurnLocal(bottle, -23.67f, 0.4f);
        yield return Wait.Seconds(0.5f);
        Host.MoveLocal(bottle, -4.54f, -1.08f, 0.3f, Ease.InOutBack);
        yield return Wait.Seconds(0.3f);
        Host.StopParticle("Soap_Particle1");
        Mirror(bottle, true);
        Host.MoveLocal(bottle, -3.02f, -1.33f, 0.3f, Ease.InOutBack);
        Host.TurnLocal(bottle, 0f, 0.2f);
        Host.PlayParticle("Soap_Particle2");
        yield return Wait.Seconds(0.7f);
        Host.MoveLocal(bottle, -3.36f, 0.44f, 0.5f, Ease.InOutBack);
        Host.TurnLocal(bottle, 25.134f, 0.3f, Ease.InOutBounce);
        yield return Wait.Seconds(0.7f);
        Host.TurnLocal(bottle, 0f, 0.2f);
        Host.StopParticle("Soap_Particle2");
        Host.StopSound("Spray_Sound");
        // The flip stays until it is undone, so it is cleared before the bottle goes back to rest.
        Mirror(bottle, false);
        Host.MoveLocal(bottle, 0f, 1.12f, 0.2f);
        yield return Wait.Seconds(0.3f);
        Host.Tint(bottle, SalonTint.Spent);
        SpotGroups.SecondReset(Host);
        SpotGroups.FirstOn(Host);
        Host.ShowSprite("Soap_Mask", true);
        Arm("Soap");
    }

    private IEnumerator<Wait> wait2() => EyePadClock("Yellow_Eyes", "Water2_Pipe");

    private IEnumerator<Wait> wait3() => EyePadClock("Orange_Eyes", "Water3_Pipe");

    /// <summary>
    /// Takes 3.8 s in all: 0.3 s for the pads to settle, 0.2 s for the clock to come in, 2.5 s of
    /// ticking, 0.3 s for it to leave and 0.5 s for the pads to drop away.
    /// </summary>
    private IEnumerator<Wait> EyePadClock(string eyePads, string rinse)
    {
        yield return Wait.Seconds(0.3f);
        Host.MoveLocal("Clock", -0.96f, -2.12f, 0.2f);
        yield return Wait.Seconds(0.2f);
        Host.PlaySound("Clock_Sound");
        Host.TurnLocal("Clock_Arrow", -180f, 2.5f, Ease.Linear);
        yield return Wait.Seconds(2.5f);
        Host.StopSound("Clock_Sound");
        Host.MoveLocal("Clock", -0.96f, -5f, 0.2f);
        yield return Wait.Seconds(0.3f);
        Host.PlaySound("Sound5");
        // Both eye-pad steps share this clock. Turning the arrow back in no time, after the clock
        // has moved off, lets the second step sweep the full half turn again.
        Host.TurnLocal("Clock_Arrow", 0f, 0f);
        Host.MoveLocal(eyePads, -0.99f, -4.06f, 0.5f, Ease.InBack);
        yield return Wait.Seconds(0.5f);
        // These spots were switched off when the mask was laid on, and the rinse can only count
        // contacts once they are back.
        SpotGroups.SecondOn(Host);
        Arm(rinse);
    }

    private void Mirror(string name, bool on)
    {
        if (Host.Renderer(name) is { } r)
        {
            r.FlipX = on;
        }
    }
}
