namespace Halvorn;

/// <summary>Marks an element of the <see cref="DebugCohortPanel"/>. It has no behaviour.</summary>
public sealed class CohortField : Component;
