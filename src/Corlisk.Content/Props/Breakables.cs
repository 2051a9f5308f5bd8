/*
 * Assembles the props that react to being shot, from barrels and loose crates to the jug and the
 * lantern that carry a key. Each template pairs a name with a function that builds the object: a
 * root with layer, collider and behaviour, and a child that holds the model. Target and Model make
 * those two halves for all but the lantern, which has a round collider of its own and carries a
 * copy of the jug. Levels look the templates up by name through All, and PointOut adds a marker to
 * a barrel already placed.
 */
namespace Corlisk.Content;

/// <summary>The scenery that answers a shot. Each stands on its origin.</summary>
public static class Breakables
{
    public static Template<ExplosiveProps> ExplosiveBarrel { get; } =
        new(nameof(ExplosiveBarrel), () => Barrel(nameof(ExplosiveBarrel), false));

    /// <summary>A barrel that a neighbour's blast sets off too.</summary>
    public static Template<ExplosiveProps> ChainBarrel { get; } = new(nameof(ChainBarrel), () => Barrel(nameof(ChainBarrel), true));

    public static Template<PhysicsProps> LooseCrate { get; } = Loose(nameof(LooseCrate), () => BreakableModels.Crate, mass: 6);

    public static Template<PhysicsProps> Dustbin { get; } = Loose(nameof(Dustbin), () => BreakableModels.Dustbin, mass: 5);

    public static Template<PhysicsProps> MilkChurn { get; } = Loose(nameof(MilkChurn), () => BreakableModels.MilkChurn, mass: 4);

    public static Template<ChestRoomKey> KeyJug { get; } = new(nameof(KeyJug), Jug);

    /// <summary>A jug that hangs from a drifting paper lantern.</summary>
    public static Template<FlyingKey> KeyLantern { get; } = new(nameof(KeyLantern), Lantern);

    /// <summary>
    /// Names and Named both read this list, so a new breakable has to be added here before a level
    /// can ask for it.
    /// </summary>
    public static IEnumerable<Template> All => [ExplosiveBarrel, ChainBarrel, LooseCrate, Dustbin, MilkChurn, KeyJug, KeyLantern];

    /// <summary>What levels call them.</summary>
    public static IEnumerable<string> Names => All.Select(NameOf);

    /// <summary>The breakable that a level means by a prop's name, if it means one.</summary>
    public static Template? Named(string name) => All.FirstOrDefault(prop => NameOf(prop) == name);

    /// <summary>Puts the pulsing marker of the first levels on a barrel.</summary>
    public static void PointOut(ExplosiveProps barrel, Encounter encounter)
    {
        var holder = barrel.Owner.Child("Marker", new Vector3(0, 1.55f, 0)).Transform;
        // Turns the marker toward the cover point, from where the player is to see it.
        holder.Forward = encounter.coverPoint.Position - holder.Position;
        OpponentIndicators.AddSheet(holder, Kit.Icon("blast", 210).As(out Image marker).Hidden());
        var lesson = new OnBoardingBarrel { targetObject = marker, encounter = encounter, explosiveProp = barrel, maxAlpha = 1 };
        // The lesson joins the barrel's object first, and the end of the battle then calls its
        // DesactivateTarget.
        encounter.battle.OnBattleOver += barrel.Owner.Add(lesson).DesactivateTarget;
    }

    /// <summary>It keeps pace with the opponents' life: a blast fells a heavy at any difficulty, but never a don.</summary>
    private static float BlastDamage =>
        75 * LevelsDifficultyDatabase.Instance.RetrieveOpponentDifficulty(PlayerState.Existing?.CurrentLevelProgression ?? 0)
            .lifepointMultiplier;

    /// <summary>
    /// Lowers the first letter alone: ExplosiveBarrel becomes explosiveBarrel. The comparison in
    /// Named is exact, so the capitalised form finds nothing. The name must not be empty.
    /// </summary>
    private static string NameOf(Template prop) => char.ToLowerInvariant(prop.Name[0]) + prop.Name[1..];

    private static ExplosiveProps Barrel(string name, bool chains)
    {
        var barrel = Target(name, BreakableModels.Drum.Bounds);
        var model = Model(barrel, BreakableModels.Drum);
        // BlastDamage is read as this runs, with level 0 standing in while there is no player
        // state. A multiplier of 2 would give 150.
        return barrel.Add(new ExplosiveProps
        {
            explosionRange = 3.8f,
            explosionDamage = BlastDamage,
            applyDamageDelay = 0.08f,
            propLife = 1,
            takeDamageFromBulletsOnly = !chains,
            audioEvent = "Sfx_Explosion",
            onExplodeEvent = () =>
            {
                // Only the mesh is swapped; this handler leaves the collider, sized for the whole
                // drum, as it is.
                model.mesh = BreakableModels.BurstDrum;
                Effects.Explosion.Copy(barrel.Transform.Position + Vector3.Up * 0.6f, Quaternion.Identity);
            },
        });
    }

    /// <summary>
    /// Takes the mesh as a function, so declaring a template does not itself read the mesh property
    /// and build it.
    /// </summary>
    private static Template<PhysicsProps> Loose(string name, Func<Mesh> mesh, float mass) => new(name, () =>
    {
        var prop = Target(name, mesh().Bounds);
        Model(prop, mesh());
        prop.Add(new Body { mass = mass, bounciness = 0.2f });
        // The response grows with the mass: 1800 for the crate at 6, 1200 for the churn at 4.
        return prop.Add(new PhysicsProps { forceResponse = 300 * mass });
    });

    private static ChestRoomKey Jug()
    {
        var jug = Target(nameof(KeyJug), BreakableModels.Jug.Bounds);
        var whole = Model(jug, BreakableModels.Jug);
        // The key is a child of the model, not of the root, so it goes wherever jugMesh goes. At
        // 0.72 its foot reaches down to 0.57, inside the mouth, whose rim is at 0.62.
        var key = whole.Owner.Child("Key", new Vector3(0, 0.72f, 0));
        key.Add(new MeshRenderer { mesh = BreakableModels.Key });
        key.Add(new Rotator { angularVelocity = new Vector3(0, 120, 0) });

        var shards = jug.Child("Shards").Add<KeyJugParts>().Owner;
        // Switched off before the shards are added, so their bodies do not start out under an
        // active parent while the jug is whole.
        shards.SetActive(false);
        // Two rings of four: the first at height 0.18, tilted 25 degrees and facing 0, 90, 180 and
        // 270; the second at 0.4, tilted the other way and turned 45 degrees to fill the gaps.
        // Shard 5, for one, faces 495 degrees, which is 135.
        for (var i = 0; i < 8; i++)
            AddShard(shards, Quaternion.Euler(i < 4 ? 25 : -25, 90 * i + (i < 4 ? 0 : 45), 0), height: i < 4 ? 0.18f : 0.4f);

        // The excluded layer is the one that AddShard gives the shards, so the two must change
        // together. The burst's centre, at 0.25, lies between the two rings.
        return jug.Add(new ChestRoomKey
        {
            jugMesh = whole.Transform,
            partsParent = shards.Transform,
            explosionCenter = jug.Child("Burst", new Vector3(0, 0.25f, 0)).Transform,
            explosionForce = 1.1f,
            minExplosionForce = 0.15f,
            collisionExcludeMask = Layers.Mask(Layers.GP_Weapon),
        });
    }

    private static void AddShard(SceneObject shards, Quaternion turn, float height)
    {
        // Flat takes the tilt out of the direction, so that the height alone decides how high the
        // shard sits.
        var shard = shards.Child("Shard", (turn * Vector3.Forward).Flat * 0.2f + Vector3.Up * height);
        shard.Transform.LocalRotation = turn;
        shard.Layer = Layers.GP_Weapon;
        shard.Add(new MeshRenderer { mesh = BreakableModels.Shard });
        shard.Add(new BoxCollider { size = BreakableModels.Shard.Bounds.Size });
        shard.Add(new Body { mass = 0.25f, isDebris = true, bounciness = 0.3f });
    }

    private static FlyingKey Lantern()
    {
        var lantern = new SceneObject(nameof(KeyLantern)) { Layer = Layers.Damageable };
        // The radius matches the paper's widest point, 0.55. The jug below is not covered, as it
        // brings its own box from Target.
        lantern.Add(new SphereCollider { center = BreakableModels.LanternMiddle, radius = 0.55f });
        Model(lantern, BreakableModels.Lantern);
        var burst = Effects.Confetti.Copy(lantern.Transform).Owner;
        burst.Transform.LocalPosition = BreakableModels.LanternMiddle;
        // Placed and switched off in advance, then handed to FlyingKey as its explosionParticles.
        burst.SetActive(false);
        return lantern.Add(new FlyingKey
        {
            keyChild = KeyJug.Copy(lantern.Transform),
            explosionParticles = burst,
            movement = new Vector3(0.9f, 0.5f, 0),
            speed = 0.35f,
        });
    }

    /// <summary>
    /// The collider goes on the root and takes its centre from the mesh's bounds, because the
    /// meshes stand on their origin and are not centred on it.
    /// </summary>
    private static SceneObject Target(string name, Bounds bounds)
    {
        var target = new SceneObject(name) { Layer = Layers.Damageable };
        target.Add(new BoxCollider { center = bounds.Center, size = bounds.Size });
        return target;
    }

    /// <summary>
    /// A child of its own lets the model be changed or hidden without touching the root's collider
    /// and behaviour.
    /// </summary>
    private static MeshRenderer Model(SceneObject prop, Mesh mesh) => prop.Child("Model").Add(new MeshRenderer { mesh = mesh });
}
