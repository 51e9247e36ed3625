namespace Sugarplum.Kitchen.Customers;

/// <summary>
/// When the steps of a customer's visit come, in seconds from its call, against its patience (the counter's
/// <c>barTime</c>): the arrival sound, the walk-in after which the customer stands at the counter and its bar
/// starts to shrink, the bar turning yellow at a share of the patience and red a further share later, a new
/// face every share from the arrival on, and the walk-out after the patience has run out. The shares are whole
/// seconds: the patience divided by the divisor, rounded down. The level end waits a share of the patience too.
/// </summary>
/// <param name="ComeSound">When "s_customer_come" sounds.</param>
/// <param name="WalkIn">How long the walk to the counter takes: then the bubble grows, "s_order" sounds and the bar starts to shrink.</param>
/// <param name="YellowDivisor">The bar turns yellow after the patience divided by this, counted from the call.</param>
/// <param name="RedDivisor">The bar turns red the patience divided by this after it turned yellow.</param>
/// <param name="FaceDivisor">From the arrival on, the face changes every patience divided by this.</param>
/// <param name="WalkOut">How long the visit lasts after the customer turns away, until it is off-stage.</param>
/// <param name="ResultDivisor">The result panel opens the patience divided by this after the level ends.</param>
public sealed record PatienceTimeline(float ComeSound, float WalkIn, int YellowDivisor, int RedDivisor, int FaceDivisor, float WalkOut, int ResultDivisor)
{
    /// <summary>Every level's timeline: yellow at a half, red a third later, a face every sixth.</summary>
    public static readonly PatienceTimeline Standard = new(
        ComeSound: 2f, WalkIn: 3f, YellowDivisor: 2, RedDivisor: 3, FaceDivisor: 6, WalkOut: 5f, ResultDivisor: 3);

    /// <summary>Seconds from the call until the bar turns yellow.</summary>
    public int Yellow(int patience) => patience / YellowDivisor;

    /// <summary>Seconds from the yellow bar until it turns red.</summary>
    public int Red(int patience) => patience / RedDivisor;

    /// <summary>Seconds between two faces.</summary>
    public int FaceStep(int patience) => patience / FaceDivisor;

    /// <summary>Seconds from the level's end until its result panel opens.</summary>
    public int ResultWait(int patience) => patience / ResultDivisor;
}
