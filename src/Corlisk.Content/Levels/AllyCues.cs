namespace Corlisk.Content;

/// <summary>Brings an encounter's allies in when its battle starts, and has them cheer when it is won.</summary>
public sealed class AllyCues : Behaviour
{
    /// <summary>Metres behind the hero's cover, out of the camera's sight.</summary>
    private const float EntranceDistance = 4;

    public Encounter encounter = null!;
    public CinematicAllyBehaviour[] allies = [];

    public static void Build(SceneObject root, EncounterPlan plan, Encounter encounter) =>
        root.Add(new AllyCues { encounter = encounter, allies = [.. plan.allies.Select(ally => Place(root, plan, ally))] });

    protected override void OnWake()
    {
        encounter.battle.OnBattleStart += Attack;
        encounter.battle.OnBattleOver += Cheer;
    }

    /// <summary>He stays inactive until his battle, because a cue reaches every active ally.</summary>
    private static CinematicAllyBehaviour Place(SceneObject root, EncounterPlan encounter, AllyPlan plan)
    {
        var ally = AllyTemplates.Ally.Copy(encounter.Locate(plan.at with { Y = -EntranceDistance }), Quaternion.Identity, root.Transform);
        ally.coverPoint = root.Child("Ally's post", encounter.Locate(plan.at)).Add<AgentCoverPoint>();
        ally.coverPoint.SetDirection(Vector3.Forward);
        ally.coverPoint.coverOrientation = plan.at.X < encounter.cover.at.X ? Orientation.Right : Orientation.Left;
        ally.Owner.SetActive(false);
        return ally;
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
            ally.Enabled = ally.Character!.IsAiming = false;
            ally.Character.ExitCoverStance();
            ally.Get<AgentAnimator>().TargetAnimator.SetTrigger("Cheer");
        }
    }
}
