namespace Corlisk.Autoplay;

/// <summary>Fights one level: picks a target, drags the aim onto it, fires, ducks, reloads and heals.</summary>
public sealed class Gunner(Session session, Hand hand, Habits habits, Rng dice)
{
    private const float HealBelow = 0.4f;
    private const float ReloadBelow = 0.3f;
    private const float JugRange = 28;
    private const float JugAngle = 35;

    /// <summary>Seconds in which the hand closes most of the gap to its target.</summary>
    private const float HandLag = 0.09f;

    /// <summary>A turn longer than this share of the screen's width is made from cover.</summary>
    private const float LongTurn = 0.3f;

    private const float ShortTurn = 0.03f;
    private const float PeekAfter = 4;

    private readonly PlayerCharacter hero = Scenes.Find<PlayerCharacter>()!;
    private readonly Button aimButton = Scenes.Find<AimButton>(includeInactive: true)!.Get<Button>();
    private readonly Button reloadButton = Scenes.Find<ReloadButton>(includeInactive: true)!.Get<Button>();
    private readonly Button healButton = Scenes.Find<HealButton>(includeInactive: true)!.Get<Button>();
    private readonly PlayerSpottedDisplay exposure = Scenes.Find<PlayerSpottedDisplay>(includeInactive: true)!;
    private readonly List<ChestRoomKey> untriedJugs = Scenes.FindAll<ChestRoomKey>();

    private Target? target;
    private double lastSighting;
    private double? duckTime;
    private bool finishesTarget;

    /// <summary>Whether the fight is on: the level plays, the hero lives and nothing has stopped the game.</summary>
    public bool HasWork => hero.IsAlive() && LevelInstance.Existing?.CurrentState == LevelInstance.LevelState.Playing
        && Health > 0 && Time.Scale > 0 && !GameManager.Instance.IsChangingScene;

    private static Camera Eye => Camera.Main!;

    private PlayerWeapon Weapon => hero.GetCurrentWeapon();
    private int Health => hero.Get<PlayerHealth>().CurrentHealth;
    private bool IsAiming => HasWork && hero.AimingComponent.IsAiming && hero.CurrentEncounter is not null;

    /// <summary>Does the next sensible thing, which takes at least a frame.</summary>
    public void Act()
    {
        hand.Release();
        if (hero.CurrentEncounter is null || Weapon.Reloading || !OnScreen.CanPress(aimButton))
            session.Step();
        else if (Health < HealBelow * PlayerState.Instance.GetPlayerMaxHealth() && PlayerState.Instance.HealthKitAmount > 0)
            Use(healButton);
        else if (Weapon.CurrentAmmoCount < ReloadBelow * PlayerState.Instance.GetMagSize(Weapon.WeaponName))
            Use(reloadButton);
        else if (FindTarget() is not { } point)
            LookAround();
        else if (IsWithinReach(point) || !TurnInCover(() => target?.VisiblePoint(Eye)))
            Attack();
    }

    /// <summary>With nobody in sight he faces the nearest marker, and leans out to look if nobody shows for a while.</summary>
    private void LookAround()
    {
        if (Target.Opponents().MinBy(AngleTo)?.GetCharacterRoot().Position + Vector3.Up is not { } place)
            lastSighting = Session.Now;
        else if (Session.Now - lastSighting > PeekAfter)
            Attack();
        else if (!IsFacing(place))
            TurnInCover(() => place);
        session.Wait(habits.Reaction);
    }

    private bool IsWithinReach(Vector3 point) => DragTo(point).Length() < LongTurn * Screen.Width;

    private bool IsFacing(Vector3 point) => DragTo(point).Length() < ShortTurn * Screen.Width;

    private static float AngleTo(AgentCharacter opponent) =>
        Vector3.Angle(Eye.Transform.Forward, opponent.GetCharacterRoot().Position - Eye.Transform.Position);

    private void Use(Button button)
    {
        hand.Click(button);
        session.Wait(habits.Reaction);
    }

    /// <summary>Keeps to the target while it shows, and otherwise takes the one nearest to the reticle.</summary>
    private Vector3? FindTarget()
    {
        if (target?.VisiblePoint(Eye) is { } point)
            return point;

        target = SpotJug() ?? Target.Opponents()
            .OrderBy(AngleTo)
            .Select(opponent => Target.Of(opponent, headFirst: dice.Chance(habits.Headshots)))
            .FirstOrDefault(candidate => candidate.VisiblePoint(Eye) is not null);
        return target?.VisiblePoint(Eye);
    }

    /// <summary>A key jug that is near and in front of him, and that he has not yet had a go at.</summary>
    private Target? SpotJug()
    {
        var jug = untriedJugs.Find(each => each.IsAlive() && IsAhead(each.Transform.Position - Eye.Transform.Position)
            && Target.Of(each).VisiblePoint(Eye) is not null);
        return jug is not null && untriedJugs.Remove(jug) ? Target.Of(jug) : null;

        static bool IsAhead(Vector3 offset) => offset.Length() < JugRange && Vector3.Angle(Eye.Transform.Forward, offset) < JugAngle;
    }

    /// <summary>Drags the view most of the way to a point; false when it will not come that far.</summary>
    private bool TurnInCover(Func<Vector3?> goal)
    {
        hand.Press(Screen.Size * new Vector2(0.5f, 0.55f));
        for (var end = Session.Now + 1; Session.Now < end && HasWork && hero.CurrentEncounter is not null;)
        {
            if (goal() is not { } point || IsFacing(point) || !Track(point))
                return true;
        }

        return false;
    }

    private void Attack()
    {
        if (!hand.Reach(aimButton))
        {
            session.Step();
            return;
        }

        hand.Press(hand.Position);
        (duckTime, finishesTarget) = (null, false);
        var readyTime = Session.Now + habits.Reaction;
        while (IsAiming && !MustDuck())
        {
            if (target?.VisiblePoint(Eye) is { } point)
            {
                if (!Track(point) || (Session.Now > readyTime && CanReleaseShot()))
                    break;
            }
            else if (finishesTarget || (!SwitchTarget() && habits.Ducks))
            {
                break;
            }
        }

        hand.Release();
        lastSighting = Session.Now;
        session.Wait(habits.Reaction);
    }

    private bool SwitchTarget()
    {
        session.WaitFor(() => !IsAiming || MustDuck(), habits.Reaction);
        return IsAiming && FindTarget() is not null;
    }

    /// <summary>He ducks a moment after the warning, unless he decides to finish his target first.</summary>
    private bool MustDuck()
    {
        if (!habits.Ducks)
            return false;

        if (duckTime is null && exposure.dangerTextObject.ActiveSelf)
            (duckTime, finishesTarget) = (Session.Now + habits.Reaction, dice.Chance(habits.Recklessness));
        return Session.Now >= duckTime && !finishesTarget;
    }

    private bool CanReleaseShot() =>
        IsAiming && Weapon is { FiringMode: PlayerWeapon.WeaponFiringMode.Single, CanFire: true } && Target.IsUnderReticle;

    /// <summary>Follows the point for a frame; false when the hand has run out of room.</summary>
    private bool Track(Vector3 point)
    {
        var time = (float)Session.Now * 1.7f;
        var stray = new Vector2(Noise.Perlin(time, 0.5f), Noise.Perlin(time, 7.5f)) * 2 - Vector2.One;
        var drag = DragTo(point) + DragFor(stray * habits.Tremor * Eye.fieldOfView / 40);
        return hand.Nudge(drag * (1 - MathF.Exp(-session.Host.FrameTime / HandLag)));
    }

    private Vector2 DragTo(Vector3 point)
    {
        var local = Eye.Transform.InverseTransformDirection(point - Eye.Transform.Position);
        return DragFor(new Vector2(MathF.Atan2(local.X, local.Z), MathF.Atan2(local.Y, local.XZ.Length())) * Maths.RadToDeg);
    }

    /// <summary>The pixels of drag that turn the aim right and up by so many degrees.</summary>
    private Vector2 DragFor(Vector2 degrees)
    {
        var (input, aim) = (hero.Get<PlayerInput>(), hero.CurrentEncounter!.CoverAimBehavior);
        return degrees / new Vector2(aim.xAxis.m_MaxSpeed, aim.yAxis.m_MaxSpeed) * input.widthPercent * Screen.Width / input.panSpeed;
    }
}
