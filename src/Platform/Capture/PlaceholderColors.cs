namespace Sugarplum.Platform.Capture;

/// <summary>
/// The colour a sprite without an image file is drawn in: derived from its name by a fixed hash, so the same
/// name gives the same colour in every run and on every machine.
/// </summary>
public static class PlaceholderColors
{
    /// <summary>The untinted placeholder colour of the sprite named <paramref name="name"/>.</summary>
    public static Rgb Of(string name)
    {
        uint h = Fnv1a(name);
        // Keep every channel in a middle band so names stay readable in black or white on top.
        return new Rgb(Channel(h), Channel(h >> 8), Channel(h >> 16));
    }

    /// <summary>The 32-bit FNV-1a hash of the UTF-16 code units of <paramref name="text"/>.</summary>
    public static uint Fnv1a(string text)
    {
        uint h = 2166136261;
        foreach (char c in text)
        {
            h = (h ^ (byte)c) * 16777619;
            h = (h ^ (byte)(c >> 8)) * 16777619;
        }
        return h;
    }

    private static byte Channel(uint bits) => (byte)(48 + (bits & 0xFF) * 160 / 255);
}
