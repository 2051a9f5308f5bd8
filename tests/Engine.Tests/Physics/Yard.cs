/*
 * Each helper makes a new scene object, places it and returns the component that a test goes on to
 * use. A Block has a collider without a Body, while a Ball has both.
 */
namespace Engine.Tests;

/// <summary>Small scenery for the tests of physics and navigation.</summary>
internal static class Yard
{
    public static BoxCollider Block(Vector3 center, Vector3 size, float turn = 0)
    {
        var block = new SceneObject("Block") { Layer = Layers.Static };
        block.Transform.SetPose(center, Quaternion.Euler(0, turn, 0));
        return block.Add(new BoxCollider { size = size });
    }

    /// <summary>
    /// One metre thick and centred half a metre down, so its top lies at height zero.
    /// </summary>
    public static BoxCollider Ground() => Block(new(0, -0.5f, 0), new(200, 1, 200));

    public static Body Ball(Vector3 position, float mass = 1)
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = position;
        ball.Add(new SphereCollider { radius = 0.25f });
        return ball.Add(new Body { mass = mass });
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
