namespace Corlisk.Content;

/// <summary>The field names one of the <see cref="Props"/>.</summary>
internal sealed class PropNameAttribute : OneOfAttribute
{
    /// <summary>One of the <see cref="Breakables"/> will do too.</summary>
    public bool OrBreakable { get; init; }

    public override IEnumerable<string> Names => OrBreakable ? Props.Names.Concat(Breakables.Names) : Props.Names;
}
