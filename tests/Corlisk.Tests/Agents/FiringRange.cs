/*
 * Builds the smallest scene an agent test needs: solid ground, the opponent archetypes, and agents
 * or markers placed by x and z at ground height. Tests call Open first, since Dummy copies its
 * agent from a named template. Hit and Kill then send damage straight to a body part, with no gun
 * or ray involved.
 */
using static Corlisk.AgentCharacterBodyPart;


namespace Corlisk.Tests;

/// <summary>A bare firing range for the tests of agents and props.</summary>
internal static class FiringRange
{
    public static void Open()
    {
        // The box is one unit thick and centred half a unit down, so its top lies at y = 0; it
        // reaches 50 units each way.
        new SceneObject("Ground") { Layer = Layers.Static }.Add(new BoxCollider { center = new(0, -0.5f, 0), size = new(100, 1, 100) });
        OpponentTemplates.AddArchetypes(new SceneObject("Archetypes"));
    }

    public static T At<T>(float x, float z, T marker) where T : Component
    {
        new SceneObject(typeof(T).Name).Add(marker).Transform.Position = new Vector3(x, 0, z);
        return marker;
    }

    /// <summary>An opponent who only stands there.</summary>
    public static AgentCharacter Dummy(float x = 0, float z = 0, float health = 10, string kind = "Gunner")
    {
        var dummy = OpponentTemplates.Named(kind).Copy(new Vector3(x, 0, z), Quaternion.Identity);
        dummy.Get<AgentBehaviour>().Enabled = false;
        dummy.SetMaxHealth(health);
        return dummy;
    }

    public static Damage Bullet(float count) => Damage.BulletDamage(count, null, "Test");

    public static void Hit(this AgentCharacter agent, PartType type, Damage damage)
    {
        var part = agent.RetrieveBodyPart(type)!;
        part.TakeDamage(damage, new DamageData(part.Transform.Position, Vector3.Back));
    }

    public static void Kill(this AgentCharacter agent) => agent.Hit(PartType.Chest, Bullet(1000));
}
