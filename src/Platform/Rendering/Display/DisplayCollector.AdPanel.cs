using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.Rendering.Display;

internal sealed partial class DisplayCollector
{
    /// <summary>The name the advertisement panel's items are shown under, as if it were an object of its own.</summary>
    internal const string AdPanelName = "Advertisement";

    /// <summary>What the panel tells a player who taps at it.</summary>
    internal const string AdPanelFooter = "The game goes on when it closes";

    private const float PanelCentreX = Camera.ScreenWidth / 2f;
    private const float BarWidth = 360f;
    private const float BarHeight = 12f;

    private static readonly Color Backdrop = new(0.09f, 0.10f, 0.18f);
    private static readonly Color TitleColor = Color.White;
    private static readonly Color CountColor = new(1f, 0.84f, 0.35f);
    private static readonly Color TrackColor = new(0.24f, 0.26f, 0.40f);
    private static readonly Color FooterColor = new(0.74f, 0.76f, 0.86f);

    // Texts that change once a second are made once, so a frame of the panel allocates nothing.
    private readonly string?[] countdowns = new string?[16];

    // Stands in for the panel's own object: it is in no scene, so no look-up, ray or frame call meets it.
    private SceneObject? adPanel;

    /// <summary>
    /// Draws a full-screen advertisement that plays over everything else: a backdrop over the whole screen, what it
    /// is and its kind, the seconds it has left and a bar that shrinks with them, and why touches do nothing.
    /// </summary>
    private void AddAdPanel(DisplayList list)
    {
        if (host.AdOnScreen is not { } show)
        {
            return;
        }
        var owner = adPanel ??= new SceneObject(host, AdPanelName);
        long now = host.Clock.Micros;
        AddPanelRect(list, owner, PanelCentreX, Camera.ScreenHeight / 2f, Camera.ScreenWidth, Camera.ScreenHeight, Backdrop, 1f);
        AddPanelLine(list, owner, AdPanelName, 105f, 18f, FooterColor);
        AddPanelLine(list, owner, show.Title, 170f, 44f, TitleColor);
        AddPanelLine(list, owner, Countdown(show.SecondsLeft(now)), 245f, 30f, CountColor);
        AddPanelRect(list, owner, PanelCentreX, 300f, BarWidth, BarHeight, TrackColor, 1f);
        AddPanelRect(list, owner, PanelCentreX, 300f, BarWidth, BarHeight, CountColor, show.ShareLeft(now));
        AddPanelLine(list, owner, AdPanelFooter, 400f, 18f, FooterColor);
    }

    /// <summary>"5 seconds left", "1 second left".</summary>
    internal static string CountdownText(int seconds) => seconds == 1 ? "1 second left" : $"{seconds} seconds left";

    private string Countdown(int seconds) =>
        seconds < countdowns.Length ? countdowns[seconds] ??= CountdownText(seconds) : CountdownText(seconds);

    private void AddPanelRect(DisplayList list, SceneObject owner, float x, float y, float width, float height, Color color, float fill) =>
        AddQuad(list, owner, PlaneAt(x, y), DisplayRect.Centred(width, height), null, color, fill, 0, 0);

    private static void AddPanelLine(DisplayList list, SceneObject owner, string text, float y, float size, Color color)
    {
        int firstLine = list.NextLine;
        list.AddLine(new DisplayLine(PanelCentreX, y, text, 0, text.Length, false));
        list.Add(new DisplayItem
        {
            Kind = DisplayItemKind.Text,
            Transform = PlaneAt(PanelCentreX, y),
            Rect = DisplayRect.Centred(TextMetric.Width(text.Length, size), TextMetric.LineHeight * size),
            Fill = 1f,
            Tint = Color.White,
            Paint = Color.Clear,
            FontSize = size,
            TextColor = color,
            FirstLine = firstLine,
            LineCount = 1,
            Owner = owner,
        });
    }

    /// <summary>A local plane, y up, whose origin is the bitmap pixel (<paramref name="x"/>, <paramref name="y"/>).</summary>
    private static Affine2D PlaneAt(float x, float y) => new(1f, 0f, 0f, -1f, x, y);
}
