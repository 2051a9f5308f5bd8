namespace Corlisk.Tests;

/// <summary>A level built from a few lines of plan, played through the pointer, with the hero already in his first cover.</summary>
internal sealed class Skirmish
{
    public const string Automatic = "weapons/TommyGun";

    /// <summary>Two thugs in the open, and a third still to come.</summary>
    public const string Brawl =
        "[{ placed: [{ at: [0.5, 12] }, { at: [3, 12] }] }, { cover: { at: [0, 18] }, waves: [[{ at: [0, 12] }]] }]";

    public const string Duel = "[{ placed: [{ at: [0.5, 12] }] }]";

    private readonly HeadlessHost host;

    public Skirmish(HeadlessHost host, string encounters, string? weapon = null, bool settle = true)
    {
        this.host = host;
        host.LoadProfile();
        var plan = Yaml.Parse<LevelPlan>($"{{ exposure: 1, encounters: {encounters} }}", "Level_Test");
        Scenes.Load(plan.AssetName, Levels.Recipe(plan), SceneMode.Additive);
        if (!settle)
            return;

        host.RunUntil(() => Hero.CurrentEncounter is not null);
        if (weapon is not null)
            Hero.Get<PlayerWeaponHandler>().EquipWeapon(Assets.Named<Template<PlayerWeapon>>(weapon), PlayerWeapon.Hand.Right);
        host.Run(1);
    }

    public static LevelInstance Level => LevelInstance.Instance;

    public static PlayerCharacter Hero => Scenes.Find<PlayerCharacter>()!;

    public static PlayerHealth Health => Hero.Get<PlayerHealth>();

    public static PlayerAiming Aiming => Hero.AimingComponent;

    public static PlayerWeapon Weapon => Hero.GetCurrentWeapon();

    public static List<AgentCharacter> Living => Scenes.FindAll<AgentCharacter>().FindAll(agent => !agent.IsDead);

    public static void Kill(AgentCharacter agent) => agent.TakeDamage(Damage.ExplosionDamage(1000, agent, "Test"), DamageData.Default());

    public static void FireAtHero(float damage) => Hero.Get<OpponentShoot>().OpponentShot(new(Living[0], new Vector3(0, 1.5f, 12), damage));

    public static Vector3 Head(AgentCharacter agent) =>
        agent.RetrieveBodyPart(AgentCharacterBodyPart.PartType.Head)!.Get<Collider>().Bounds.Center;

    /// <summary>Stops the opponents where they are, so that only the test shoots at the hero.</summary>
    public Skirmish Frozen()
    {
        AgentBehaviour.agentPaused = true;
        return this;
    }

    /// <summary>Presses the aim button and waits until a shot may leave.</summary>
    public void Raise()
    {
        host.Pointer.Press(Scenes.Find<AimButton>()!.Get<RectTransform>().ScreenCenter);
        host.Run(0.3f);
    }

    /// <summary>Drags until the reticle lies on a point.</summary>
    public void DragOnto(Vector3 point)
    {
        for (var i = 0; i < 12; i++)
            host.Pointer.MoveTo(Input.PointerPosition + (Camera.Main!.WorldToScreen(point).XY - Screen.Size / 2) * 0.4f);
    }

    public void ShootInTheHead(AgentCharacter agent)
    {
        Raise();
        DragOnto(Head(agent));
        host.Pointer.Release();
    }
}
