using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Frame.Promo;

/// <summary>
/// A promotion card: picks one promoted game at random for the visit, shows its icon on every image and opens
/// its store page when pressed. Lists that do not pair an icon with a link leave the card as it is.
/// </summary>
public class DataLoader : Component
{
    public List<string> GameLink = new();
    public List<UIImage> cPImage = new();
    public List<Sprite> icons = new();

    private int randomNumber;
    private bool chosen;

    public void OpenGameLink()
    {
        if (!chosen || randomNumber >= GameLink.Count || GameLink[randomNumber] is not { Length: > 0 } link)
        {
            return;
        }
        Host.Links.Open(link);
    }

    protected override void OnStarted()
    {
        if (icons is null || icons.Count == 0 || GameLink is null || GameLink.Count < icons.Count)
        {
            return;
        }
        randomNumber = Host.Random.Range(0, icons.Count);
        chosen = true;
        if (cPImage is null || icons[randomNumber] is not { } icon)
        {
            return;
        }
        foreach (var image in cPImage)
        {
            if (image is { IsGone: false })
            {
                image.Sprite = icon;
            }
        }
    }
}
