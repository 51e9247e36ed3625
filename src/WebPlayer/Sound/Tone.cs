namespace Sugarplum.WebPlayer.Sound;

/// <summary>A short note the page plays in place of a sound the game started.</summary>
/// <param name="Frequency">Pitch in hertz.</param>
/// <param name="Seconds">How long it sounds.</param>
internal readonly record struct Tone(double Frequency, double Seconds)
{
    /// <summary>How long every tone sounds: a blip, whatever the clip's length.</summary>
    public const double Length = 0.12;

    // A major pentatonic scale over two octaves from C5: any two notes sound well together, as children's
    // sounds do when several start at once.
    private static readonly int[] Steps = [0, 2, 4, 7, 9, 12, 14, 16, 19, 21];

    private const double C5 = 523.2511;

    /// <summary>The tone of a sound by its name: the same name always gives the same pitch.</summary>
    public static Tone Of(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash = (hash ^ c) * 16777619;
        }
        int semitones = Steps[hash % (uint)Steps.Length];
        return new Tone(C5 * Math.Pow(2, semitones / 12.0), Length);
    }
}
