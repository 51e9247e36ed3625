namespace Sugarplum.Kitchen.Customers;

/// <summary>
/// What the queue knows of one customer beyond its position: which visit is its latest, whether it has turned
/// to leave, so that no new dish is sent to it, and whether its order of this visit has been completed and paid.
/// </summary>
internal sealed class VisitMarks
{
    /// <summary>The number of the customer's latest visit, from 1.</summary>
    public int Visit;

    /// <summary>Set once the customer turns to leave; cleared when it is called again.</summary>
    public bool Leaving;

    /// <summary>Set once the visit's order is completed, which pays it; cleared when it is called again.</summary>
    public bool Completed;
}
