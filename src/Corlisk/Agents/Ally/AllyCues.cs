namespace Corlisk;

/// <summary>Brings an encounter's allies in when its battle starts, and has them cheer when it is won.</summary>
public sealed class AllyCues : Behaviour
{
    public Encounter encounter = null!;
    public CinematicAllyBehaviour[] allies = [];

    protected override void OnWake()
    {
        encounter.EncounterBattle.OnBattleStart += Attack;
        encounter.EncounterBattle.OnBattleOver += Cheer;
    }

    private void Attack()
    {
        foreach (var ally in allies)
            ally.Owner.SetActive(true);
        CinematicAllyBehaviour.SetAlliesStateAttack();
    }

    private void Cheer()
    {
        foreach (var ally in allies)
        {
            ally.Character!.IsAiming = false;
            ally.Enabled = false;
            ally.Character.ExitCoverStance();
            ally.Get<AgentAnimator>().TargetAnimator.SetTrigger("Cheer");
        }
    }
}
