using System.Numerics;
using Sugarplum.Platform.Input;

namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>
/// A banner view of the Corra network, created by <see cref="CorraNetwork.CreateBanner"/>. Once a load has
/// filled, the banner is displayed unless it was hidden; a destroyed banner does nothing any more.
/// </summary>
public sealed class BannerStrip : CorraAdUnit
{
    private bool hidden;

    internal BannerStrip(CorraNetwork network, string unitId, BannerSize size, BannerSpot spot) : base(network, unitId)
    {
        Size = size;
        Spot = spot;
    }

    /// <summary>The banner's size.</summary>
    public BannerSize Size { get; }

    /// <summary>Where the banner sits.</summary>
    public BannerSpot Spot { get; }

    /// <summary>True while the banner is on screen: filled, not hidden, not destroyed.</summary>
    public bool IsVisible => IsFilled && !hidden && !IsRemoved;

    /// <summary>True once the banner was destroyed.</summary>
    public bool IsRemoved { get; private set; }

    /// <summary>
    /// The bottom-left corner of the banner on the 800 x 480 screen (origin bottom-left, y up), or null when
    /// <see cref="Spot"/> is not a position.
    /// </summary>
    public Vector2? ScreenCorner
    {
        get
        {
            float w = Size.Width;
            float h = Size.Height;
            float left = 0f;
            float centreX = (Camera.ScreenWidth - w) / 2f;
            float right = Camera.ScreenWidth - w;
            float top = Camera.ScreenHeight - h;
            return Spot switch
            {
                BannerSpot.Top => new Vector2(centreX, top),
                BannerSpot.Bottom => new Vector2(centreX, 0f),
                BannerSpot.TopLeft => new Vector2(left, top),
                BannerSpot.TopRight => new Vector2(right, top),
                BannerSpot.BottomLeft => new Vector2(left, 0f),
                BannerSpot.BottomRight => new Vector2(right, 0f),
                BannerSpot.Centre => new Vector2(centreX, (Camera.ScreenHeight - h) / 2f),
                _ => null,
            };
        }
    }

    /// <summary>Raised on the main loop when the banner's advertisement was closed.</summary>
    public event EventHandler? Dismissed;

    internal override AdFormat Kind => AdFormat.Banner;

    internal override bool IsWithdrawnForGood => IsRemoved;

    internal override string LoadDetail => $"at {SpotName} {Size.Width}x{Size.Height}";

    internal override string? Refusal =>
        Enum.IsDefined(Spot) ? base.Refusal : $"Banner position {(int)Spot} is not one of 0..6.";

    private string SpotName => Enum.IsDefined(Spot) ? Spot.ToString() : ((int)Spot).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Loads the banner with <paramref name="ask"/>; once filled it is displayed. Nothing for a destroyed banner.</summary>
    public void Load(AdAsk ask)
    {
        if (!IsRemoved)
        {
            BeginLoad(ask);
        }
    }

    /// <summary>Shows the banner again after <see cref="Withdraw"/>.</summary>
    public void Present()
    {
        if (IsRemoved)
        {
            return;
        }
        hidden = false;
        Network.Book.Ask(AdNetwork.Corra, AdAction.Show, AdFormat.Banner, UnitId);
    }

    /// <summary>Hides the banner; it keeps its fill.</summary>
    public void Withdraw()
    {
        if (IsRemoved)
        {
            return;
        }
        hidden = true;
        Network.Book.Ask(AdNetwork.Corra, AdAction.Hide, AdFormat.Banner, UnitId);
    }

    /// <summary>Destroys the banner: it leaves the screen and the network's banners, and a load under way is dropped.</summary>
    public void Remove()
    {
        if (IsRemoved)
        {
            return;
        }
        IsRemoved = true;
        Ticket++;
        Network.Forget(this);
        Network.Book.Ask(AdNetwork.Corra, AdAction.Destroy, AdFormat.Banner, UnitId);
    }

    internal void RaiseDismissed() => Dismissed?.Invoke(this, EventArgs.Empty);
}
