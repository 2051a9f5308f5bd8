using static Corlisk.Encounter.Orientation;
using static Corlisk.Encounter.Stance;

namespace Corlisk.Content;

/// <summary>The hero of a level, and his body in every outfit.</summary>
public static class HeroTemplates
{
    private const float TracerLength = 2.2f;

    // Opponents and allies fire all through a fight, and nothing holds a tracer or its spark once made.
    private static readonly Template nearMiss = new("Near miss", () =>
        Effects.Sparks.Copy().Owner.Add(new EntrySound { sound = "Sfx_NearMiss" }).Owner)
    { Reuses = true };

    private static readonly Template<ShootLine> tracer = new("Tracer", () =>
    {
        var tracer = new SceneObject("Tracer");
        Effects.Tracer(tracer, TracerLength);
        return tracer.Add(new ShootLine { lineSize = TracerLength, speed = 42, impactFx = nearMiss });
    })
    { Reuses = true };

    public static IReadOnlyList<Template<PlayerGameplayModel>> Models { get; } =
        [.. Looks.OutfitIds.Select(id => new Template<PlayerGameplayModel>($"heroes/{id}", () => Model(Looks.Outfit(id))))];

    /// <summary>The hero with all his rules. He takes his body and his gun from the profile when he starts.</summary>
    public static PlayerCharacter Build(Transform? parent = null)
    {
        var hero = new SceneObject("Hero", parent);
        hero.Add<PlayerGameplayModelHandler>();
        hero.Add<ImpulseSource>();
        hero.Add(Impacts());
        hero.Add(new PlayerWeaponHandler { sockets = [.. Sockets()] });
        hero.Add(Animation());
        hero.Add(Positioning());

        // With no margins the aim moves only as the pointer does.
        hero.Add(new PlayerInput { leftRightMargin = 0, topMargin = 0, botMargin = 0 });
        hero.Add(new PlayerAiming { aimTolerancyOffset = 0.09f });
        hero.Add(new PlayerHealth { deathTimescale = 0.5f });
        hero.Add<PlayerSpotted>();
        hero.Add(new OpponentShoot { shootLinePrefab = tracer });
        return hero.Add<PlayerCharacter>();
    }

    private static PlayerGameplayModel Model(Look look)
    {
        var root = new SceneObject("Model");
        var figure = Figure.Build(root.Child("Figure"), look, HumanGraphs.Hero);
        figure.Owner.Add<SoftFollow>();
        figure.Animator.Owner.Add<AnimListenerAudioEvent>();
        var ragdoll = HumanRagdoll.Add(root, figure, look);

        // The aim passes through this layer, so he never stands in the way of his own shot.
        foreach (var muscle in ragdoll.muscles)
            muscle.Body.Owner.Layer = Layers.GP_Weapon;

        return root.Add(new PlayerGameplayModel
        {
            leftHand = figure.LeftHand,
            rightHand = figure.RightHand,
            hatSocket = figure.HatSocket,
            animator = figure.Animator,
            spine = figure.Bone(HumanBone.Chest),
            ragdollController = ragdoll,
            spineRigidbody = ragdoll.muscles[1].Body,
        });
    }

    // Loops rather than queries: the library's queries over the game's enums are compiled on their first call, in a level's build.
    private static IEnumerable<PlayerWeapon.Socket> Sockets()
    {
        foreach (var type in Enum.GetValues<PlayerWeapon.WeaponType>())
        {
            foreach (var hand in Enum.GetValues<PlayerWeapon.Hand>())
                yield return new PlayerWeapon.Socket(type, hand);
        }
    }

    private static List<PlayerAnimator.NamePerPlayerAnimationType> AnimationNames()
    {
        var moves = Enum.GetValues<PlayerAnimator.AnimationType>();
        var names = new List<PlayerAnimator.NamePerPlayerAnimationType>(moves.Length);
        foreach (var move in moves)
            names.Add(new(move, move.ToString()));
        return names;
    }

    private static PlayerAnimator Animation() => new()
    {
        namesForDefaultPlayerAnimations = AnimationNames(),
        aimAngleRange = HumanClips.AimRange,
        deathAnimationData = DeathAnimation.DefaultDeathAnimation(),
        deathForcesBackwardsMultiplier = 130,
        deathForcesUpsMultiplier = 60,
    };

    private static PlayerPositioning Positioning() => new()
    {
        directionsPerOrientation =
            [new(Right, Standing, 90), new(Right, Crouching, 90), new(Left, Standing, -90), new(Left, Crouching, -90)],
        maxAimingOffsetDistance = 0.05f,
        maxAimingOffsetAngle = 4,
        yAxisMoveFactor = 0,
        yAxisRotFactor = 0.3f,
    };

    private static BulletImpactEffect Impacts() => new()
    {
        prefabImpactOnFleshNonDeadlySingle = Effects.HitPuff,
        prefabImpactOnFleshNonDeadlyAuto = Effects.HitPuffSmall,
        prefabImpactOnFleshDeadly = Effects.KillPuff,
        prefabImpactOnFleshLast = Effects.LastKillPuff,
        prefabDefaultImpact = Effects.Sparks,
        impactOnFleshDeadly = "Sfx_Impact_Headshot",
        scaleOnFleshNonDeadly = 1,
        scaleOnFleshDeadly = 1,
        scaleOnFleshLast = 1,
    };
}
