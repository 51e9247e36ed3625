namespace Sugarplum.Makeover.Spa;

/// <summary>A field of the spa station that a tool row reads and raises in place: a step's counter or its latch.</summary>
public delegate ref T SpaField<T>(New_Spa_Script station);
