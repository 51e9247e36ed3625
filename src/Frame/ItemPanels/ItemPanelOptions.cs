using System.Numerics;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Frame.ItemPanels;

/// <summary>
/// What an item panel station does around its categories. The defaults are the doll dress-up station's
/// values; a station states only where it differs.
/// </summary>
public sealed record ItemPanelOptions
{
    /// <summary>The scene-start sequence starts the music (<see cref="Helpers.SceneVerbs.Music"/>) unless it plays.</summary>
    public bool StartsMusic { get; init; } = true;

    /// <summary>The unlock restore runs when the controller is created instead of in the scene-start sequence.</summary>
    public bool RestoresAtCreation { get; init; }

    /// <summary>The intro's first wait.</summary>
    public float IntroWait { get; init; } = 0.5f;

    /// <summary>Played as the main panel starts growing.</summary>
    public string? IntroSound { get; init; }

    /// <summary>The main panel's growth to scale 1.</summary>
    public float PanelGrowTime { get; init; } = 0.5f;

    /// <summary>The wait after the main panel starts growing.</summary>
    public float AfterPanelWait { get; init; } = 0.3f;

    /// <summary>Each icon's slide.</summary>
    public float IconMoveTime { get; init; } = 0.5f;

    /// <summary>The icons' slide ease; null for the tween library's default.</summary>
    public Ease? IconEase { get; init; } = Ease.OutBack;

    /// <summary>The wait between two icons' slides.</summary>
    public float IconGap { get; init; } = 0.2f;

    /// <summary>Played by every icon handler first.</summary>
    public string? IconSound { get; init; }

    /// <summary>The icon handler slides the panels and waits before the glide; false opens the panel at once.</summary>
    public bool PanelsSlide { get; init; } = true;

    /// <summary>Where the hidden panels go.</summary>
    public Vector2 HiddenPanel { get; init; } = new(0.3500023f, -533.41f);

    /// <summary>Where the open panel goes.</summary>
    public Vector2 ShownPanel { get; init; } = new(0.3500023f, 0.6399803f);

    /// <summary>The open panel's slide ease; null for the tween library's default.</summary>
    public Ease? ShownPanelEase { get; init; }

    /// <summary>The hidden panels' slide ease; null for the tween library's default.</summary>
    public Ease? HiddenPanelEase { get; init; }

    /// <summary>The icon handler's wait between the slides and the glide.</summary>
    public float ScrollWait { get; init; } = 0.3f;

    /// <summary>How long the list's glide from top to bottom takes.</summary>
    public float ScrollTime { get; init; } = 1f;

    /// <summary>Played on every item press.</summary>
    public string ItemSound { get; init; } = "Panel_Sound";

    /// <summary>How pieces fly to their slots.</summary>
    public FlyInStyle FlyIn { get; init; } = FlyInStyle.Local;

    /// <summary>Records the pressed item's id right after parenting, instead of the placed sprite's name at the end.</summary>
    public bool RecordsItemId { get; init; }

    /// <summary>The station's main panel.</summary>
    public string MainPanel { get; init; } = "Main_Panel";

    /// <summary>The Next button shown by the gate.</summary>
    public string NextButton { get; init; } = "Next_Button";
}
