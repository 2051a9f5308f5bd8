namespace Corlisk.Content;

/// <summary>The field names a kind of opponent.</summary>
internal sealed class ArchetypeAttribute : OneOfAttribute
{
    public override IEnumerable<string> Names => AgentKind.Opponents.Select(kind => kind.Name);
}
