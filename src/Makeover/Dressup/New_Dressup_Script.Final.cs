/*
 * Runs the end of the dress-up station: the move to the final screen, the photo, and the buttons
 * that leave for home, the store page or more games. next_btn clears the dressing controls before
 * final buttons slide in, and cam_btn moves those buttons away, takes the picture and brings them
 * back. Both are timed sequences, and they share the FinalButtons table for names, positions and
 * eases.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Routing;
using Sugarplum.Makeover.Common;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;

namespace Sugarplum.Makeover.Dressup;

public partial class New_Dressup_Script
{
    public const string Album = "GalleryTest";
    public const string FileNameFormat = "My img {0}.png";

    // The four final-screen buttons and where they stand on screen.
    private static readonly (string Name, Vector2 Shown, Vector2 Away, Ease Ease)[] FinalButtons =
    {
        ("Home", new(-4.07f, 1.02f), new(-4.07f, 10.02f), Ease.OutBounce),
        ("More_Games", new(-4.07f, -1.38f), new(-4.07f, -10.38f), Ease.OutBack),
        ("Rate", new(3.8f, 1.02f), new(3.8f, 10.02f), Ease.OutBounce),
        ("Cam_Button", new(3.8f, -1.38f), new(3.8f, -10.38f), Ease.OutBack),
    };

    public IEnumerator<Wait> next_btn()
    {
        yield return Wait.Seconds(0.2f);
        if (Host.Find("Main_Panel") is { } panel)
        {
            // Scaling to zero hides the panel while leaving the object active.
            panel.Transform.LocalScale = Vector3.Zero;
        }
        Host.ShowButton("Next_Button", false);
        Host.MoveLocal("Dress_Icon", -6.38f, 0.79f, 0.3f);
        // Shorter than the 0.3 s slide, so the second icon sets off while the first is still
        // moving.
        yield return Wait.Seconds(0.2f);
        Host.MoveLocal("Glasses_Icon", -6.38f, -0.55f, 0.3f);
        yield return Wait.Seconds(0.3f);
        // Starts 0.7 s into the sequence, when both icons have had their full 0.3 s to leave.
        Bring(FinalButtons[0]);
        Bring(FinalButtons[1]);
        yield return Wait.Seconds(0.2f);
        Bring(FinalButtons[2]);
    }

    public IEnumerator<Wait> cam_btn()
    {
        yield return Wait.Seconds(0.2f);
        foreach (var b in FinalButtons)
        {
            Host.MoveLocal(b.Name, b.Away.X, b.Away.Y, 0.1f);
        }
        // Must outlast the 0.1 s slide above, or buttons would still be in the picture.
        yield return Wait.Seconds(0.3f);
        TakePicture();
        yield return Wait.Seconds(1f);
        foreach (var b in FinalButtons)
        {
            Bring(b);
        }
    }

    public void home_btn()
    {
        // Later presses are ignored, so the scene load is requested only once per controller.
        if (leavingHome)
        {
            return;
        }
        leavingHome = true;
        Host.Destroy(Host.Find("BG_Sound"));
        Host.Scenes.LoadScene(BuildIndex.Home);
    }

    /// <summary>
    /// Opens the running app's own store page, unlike the fixed SalonLinks.TitleRatePage.
    /// </summary>
    public void rate_btn() => Host.Links.Open(SalonLinks.StorePagePrefix + Host.Device.PackageId);

    public void more_btn() => Host.Links.Open(SalonLinks.MoreGamesPage);

    private bool leavingHome;

    // A picture that was not saved is said so with the reason; the buttons come back either way.
    private void TakePicture()
    {
        var image = Host.Screen.Capture();
        Host.PlaySound("Cam_Sound");
        var result = Host.Gallery.Save(image, Album, FileNameFormat);
        Host.Log.Info("Permission result: " + result.Permission);
        // The reason is logged only when access was granted and saving still failed; otherwise the
        // permission line above is the only trace.
        if (!result.Success && result.Permission == Platform.Gallery.GalleryPermission.Granted)
        {
            Host.Log.Info("Picture not saved: " + result.Message);
        }
    }

    private void Bring((string Name, Vector2 Shown, Vector2 Away, Ease Ease) b) =>
        Host.MoveLocal(b.Name, b.Shown.X, b.Shown.Y, 0.3f, b.Ease);
}
