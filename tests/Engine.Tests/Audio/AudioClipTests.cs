/*
 * Makes a clip from known samples and checks how closely its 16-bit steps keep them.
 */
namespace Engine.Tests;

public sealed class AudioClipTests
{
    [Fact]
    public void A_clip_keeps_each_sample_within_half_a_step_and_holds_what_goes_past_full_scale_at_it()
    {
        float[] made = [.. Enumerable.Range(0, 441).Select(i => 0.9f * MathF.Sin(i * 0.37f)), 0, 1e-6f, -1e-6f, 1, -1, 1.7f, -3];
        var kept = new AudioClip("Test", 0.01f, () => made).Samples;

        Assert.Equal(made.Length, kept.Length);
        for (var i = 0; i < made.Length; i++)
            Assert.InRange(kept[i] * AudioClip.Step - Math.Clamp(made[i], -1, 1), -AudioClip.Step / 2, AudioClip.Step / 2);
        // Full scale is the same on both sides: -3 is held at -32767, not at the lowest short,
        // -32768.
        Assert.Equal([0, 0, 0, short.MaxValue, -short.MaxValue, short.MaxValue, -short.MaxValue], kept[^7..]);
    }
}
