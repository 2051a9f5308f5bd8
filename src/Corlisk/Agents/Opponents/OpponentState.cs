namespace Corlisk;

/// <summary>An attack that needs an opponent's blackboard.</summary>
public abstract class OpponentState : FiringState
{
    protected OpponentStateSharedData? OpponentSharedData { get; private set; }

    public override void OnStart() => OpponentSharedData = SharedDataAs<OpponentStateSharedData>();
}
