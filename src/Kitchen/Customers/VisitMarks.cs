namespace Sugarplum.Kitchen.Customers;

/// <summary>
/// What the queue knows of one customer beyond its position: which visit is its latest, and whether it is
/// walking away from a finished order, so that it is no longer served, completed or tipped.
/// </summary>
internal sealed class VisitMarks
{
    /// <summary>The number of the customer's latest visit, from 1.</summary>
    public int Visit;

    /// <summary>Set once the customer turns to leave; cleared when it is called again.</summary>
    public bool Leaving;
}
