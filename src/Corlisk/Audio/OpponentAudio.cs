namespace Corlisk;

/// <summary>An agent's cry as it dies.</summary>
public sealed class OpponentAudio : Behaviour
{
    protected override void OnStart() => Find<AgentCharacter>()?.OnDeath += PlayDeathSfx;

    private void PlayDeathSfx(Damage from) => Sfx.PlayAt("Human_Death", Transform.Position);
}
