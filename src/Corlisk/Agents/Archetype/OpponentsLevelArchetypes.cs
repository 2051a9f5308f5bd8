namespace Corlisk;

/// <summary>The named kinds of opponent that a level can use.</summary>
public sealed class OpponentsLevelArchetypes : SingletonBehaviour<OpponentsLevelArchetypes>
{
    public Archetype[] archetypes = [];

    protected override bool DontDestroyObjectOnLoad => false;

    public static string NameOrDefault(string? name) => string.IsNullOrEmpty(name) ? "Default" : name;

    /// <summary>A copy of an archetype of the present level; a missing one is reported and replaced by the default data.</summary>
    public static AgentData CloneOrDefault(string name)
    {
        if (IsValid() && Instance.RetrieveArchetypeDataClone(name) is { } data)
            return data;

        Journal.Error(
            $"Unable to retrieve the archetype data for {name} (Check that you have an OpponentsLevelArchetypes setup in the scene)");
        return OpponentData.DefaultData();
    }

    public AgentData? RetrieveArchetypeDataClone(string name) => RetrieveArchetypeData(name)?.Clone();

    public AgentData? RetrieveArchetypeData(string name)
    {
        var data = FindArchetypeData(name);
        if (data is null)
            Journal.Error($"Unable to retrieve specific agent data : {name}");
        return data;
    }

    /// <summary>As <see cref="RetrieveArchetypeData"/>, but a missing one is no error.</summary>
    public AgentData? FindArchetypeData(string name) => Array.Find(archetypes, archetype => archetype.Name == name)?.OpponentData;

    public string[] RetrieveArchetypeNames() => [.. archetypes.Select(archetype => archetype.Name)];

    public bool IsArchetypeData(AgentData data) => archetypes.Any(archetype => archetype.OpponentData == data);

    /// <summary>One row of the table.</summary>
    public sealed class Archetype(string name, AgentData opponentData)
    {
        public Archetype(Archetype other)
            : this(other.Name, other.OpponentData.Clone())
        {
        }

        public string Name { get; } = name;

        public AgentData OpponentData { get; } = opponentData;
    }
}
