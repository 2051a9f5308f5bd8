namespace Lumora.Tools.Utils;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class LMPersistentObject : Behaviour
{
    protected override void OnWake() => Owner.MakePersistent();
}
