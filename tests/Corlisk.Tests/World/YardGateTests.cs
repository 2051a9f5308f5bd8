/*
 * Walks a dummy through a gate in three positions and reads the angle of its left leaf after a
 * second at each.
 */
using static Corlisk.Tests.FiringRange;

namespace Corlisk.Tests;

public sealed class YardGateTests
{
    [Fact]
    public void A_gate_opens_for_a_man_and_shuts_only_when_the_last_of_him_is_through() => Launch.Fresh(host =>
    {
        Open();
        var gate = Gates.YardGate.Copy(Vector3.Zero, Quaternion.Identity);
        var leaf = gate.Transform.FindNamed("Left leaf")!;
        host.Run(1);
        Assert.Equal(0, Turned());

        var man = Dummy(z: 1.5f);
        host.Run(1);
        Assert.Equal(-95, Turned(), 1);

        // Astride the threshold: some limbs are out, the rest still in.
        man.Transform.Position = new Vector3(0, 0, -0.6f);
        host.Run(1);
        Assert.Equal(-95, Turned(), 1);

        // Now every limb is well beyond the threshold.
        man.Transform.Position = new Vector3(0, 0, -4);
        host.Run(1);
        Assert.Equal(0, Turned(), 1);

        // Euler angles may give -95 as 265; the difference from zero brings it back to -95.
        float Turned() => Maths.DeltaAngle(0, leaf.LocalRotation.EulerAngles.Y);
    });
}
