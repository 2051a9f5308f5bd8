/*
 * Assembles an agent as a tree of scene objects: a root holding the character, its accessories and
 * its animator, a model child with the figure, and two more children for the gun and the loose
 * hat. Build makes the figure first, because the ragdoll and the sockets need its bones. Weapon
 * and LooseHat then supply the accessories, and both use MakeLoose to become debris bodies. AI and
 * navigation are left to the callers.
 */
using static Corlisk.AgentCharacterBodyPart;
using static Corlisk.AgentModel;

namespace Corlisk.Content;

/// <summary>Builds what every agent has: a figure, its ragdoll, a gun that drops and a hat that flies.</summary>
public static class AgentRig
{
    /// <summary>An agent with no mind and no legs to walk on yet.</summary>
    public static AgentCharacter Build(AgentKind kind, Transform? parent = null)
    {
        var root = new SceneObject(kind.Name, parent);
        var gun = Guns.Named(kind.Gun);
        var model = root.Child("Model");
        var figure = Figure.Build(model, kind.Look, HumanGraphs.Agent(gun.Hold));
        HumanRagdoll.Add(root, figure, kind.Look);
        model.Add(new AgentModel
        {
            sockets =
            [
                new(SocketType.Hand_L, figure.LeftHand),
                new(SocketType.Hand_R, figure.RightHand),
                new(SocketType.Head, figure.HatSocket),
                new(SocketType.Glasses, figure.GlassesSocket),
            ],
            renderers =
                [new(ModelRendererPart.Hat, figure.HatSocket.Owner.Child("Worn hat").Add(new MeshRenderer { mesh = kind.Look.HatMesh }))],
        });

        var agent = root.Add<AgentCharacter>();
        root.Add(new AgentAccessories { defaultAccessories = [Weapon(root, gun, kind.ShotSound), LooseHat(root, kind.Look.HatMesh)] });
        // Negated because a positive pitch bends the spine forward: a Flinch of 24 becomes -24, a
        // jerk backward.
        root.Add(new AgentAnimator { damageAnimationAmplitude = -kind.Flinch, deathAnimations = Assets.Find<DeathAnimationAsset>() });
        // Scaling the root enlarges figure, gun and hat together, so everything above is built at
        // common height.
        root.Transform.LocalScale = new Vector3(kind.Size);
        return agent;
    }

    private static AgentWeaponTwoHands Weapon(SceneObject agent, GunDesign design, string sound)
    {
        var gun = agent.Child("Gun");
        var flash = Effects.MuzzleFlash(design.Build(gun, coarse: true).muzzle.Owner);
        // Kinematic while it is held, so that physics does not pull the gun from the hand.
        MakeLoose(gun, design.Bounds, mass: 3).IsKinematic = true;
        return gun.Add(new AgentWeaponTwoHands { shootAudioEvent = sound, muzzleFlashParticles = flash });
    }

    private static DetachableGear LooseHat(SceneObject agent, Mesh mesh)
    {
        var hat = agent.Child("Hat");
        // Hidden at first, since the "Worn hat" under the head socket is the copy that shows.
        hat.SetActive(false);
        hat.Add(new MeshRenderer { mesh = mesh });
        MakeLoose(hat, mesh.Bounds, mass: 0.8f).drag = 0.8f;
        return hat.Add(new DetachableGear
        {
            detachBehaviours = [new(PartType.Head, 1), new(PartType.Chest, 0.15f)],
            addForceWhenDetached = new(0.3f, 3.5f, 1),
        });
    }

    private static Body MakeLoose(SceneObject thing, Bounds bounds, float mass)
    {
        thing.Layer = Layers.GP_Weapon;
        thing.Add(new BoxCollider { center = bounds.Center, size = bounds.Size * 0.85f });
        return thing.Add(new Body { mass = mass, isDebris = true, bounciness = 0.25f });
    }
}
