namespace Engine.Tests;

/// <summary>Baked tracks are read straight from their samples; they must give what the plain way through the delegates gives.</summary>
public sealed class SampledTrackTests
{
    /// <summary>Ends, samples, points between them, and a step past the end that a clip clamps before it asks.</summary>
    public static readonly TheoryData<float> Progresses = new(0, 1e-7f, 0.1f, 1 / 3f, 0.5f, 0.61803f, 2 / 3f, 0.9999999f, 1);

    private static readonly Quaternion[] turns =
        [Quaternion.Identity, Quaternion.Euler(10, 80, -30), Quaternion.Euler(170, -5, 90), Quaternion.Euler(-170, 200, 4)];

    private static readonly Vector3[] places = [new(0, 1, 0), new(0.3f, 0.97f, -0.1f), new(-2, 0.5f, 7), new(1e-6f, -3, 0.25f)];

    private static readonly float[] grips = [0, 0.25f, 1, 0.7f];

    [Theory]
    [MemberData(nameof(Progresses))]
    public void A_baked_track_reads_as_its_delegates_do_bit_for_bit(float progress)
    {
        var (rotations, positions, numbers) =
            (Keys.Sampled(Quaternion.Lerp, turns), Keys.Sampled(Vector3.Lerp, places), Keys.Sampled(float.Lerp, grips));
        var drive = new AnimatedValue(0, (_, _) => { });
        var straight = new AnimationClip("Baked", 1).Turn("arm_r", rotations).Move("arm_r", positions).Drive("", drive, numbers);

        // Wrapped in a lambda, the same functions hide their samples and go the plain way.
        var plain = new AnimationClip("Plain", 1).Turn("arm_r", t => rotations(t)).Move("arm_r", t => positions(t))
            .Drive("", drive, t => numbers(t));

        for (var i = 0; i < straight.Tracks.Count; i++)
        {
            Assert.NotEqual(plain.Tracks[i].Track.GetType(), straight.Tracks[i].Track.GetType());
            Assert.Equal(Bits(plain.Tracks[i].Track.Sample(progress)), Bits(straight.Tracks[i].Track.Sample(progress)));
        }
    }

    [Fact]
    public void Only_a_plain_lerp_is_read_straight()
    {
        Func<Quaternion, Quaternion, float, Quaternion> slerp = Quaternion.Slerp;
        var eased = new AnimationClip("Eased", 1).Turn("arm_r", Keys.Sampled(slerp, turns)).Turn("arm_l", Keys.Sampled(Quaternion.Lerp, turns));
        Assert.NotEqual(eased.Tracks[0].Track.GetType(), eased.Tracks[1].Track.GetType());
        Assert.Equal(Bits(Quaternion.Slerp(turns[1], turns[2], 0.5f).AsVector4()), Bits(eased.Tracks[0].Track.Sample(0.5f)));
    }

    private static (int, int, int, int) Bits(Vector4 value) => (BitConverter.SingleToInt32Bits(value.X),
        BitConverter.SingleToInt32Bits(value.Y), BitConverter.SingleToInt32Bits(value.Z), BitConverter.SingleToInt32Bits(value.W));
}
