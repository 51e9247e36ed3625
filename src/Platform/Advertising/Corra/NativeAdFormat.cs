namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>The layouts a native-ad loader can ask for.</summary>
public enum NativeAdFormat
{
    /// <summary>The one unified native format: icon, AdChoices logo, headline, call to action and advertiser.</summary>
    Unified,
}
