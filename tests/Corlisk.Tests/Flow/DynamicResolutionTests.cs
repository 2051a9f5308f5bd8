/*
 * Feeds made-up GPU times to a DynamicResolutionManager and reads the render scale after a set
 * number of frames, first for how it falls and then for how it recovers.
 */
namespace Corlisk.Tests;

public sealed class DynamicResolutionTests
{
    /// <summary>
    /// At 30 frames a second the budget is about 33.3 ms, so 33 ms keeps full scale and 40 ms does
    /// not. Nothing has changed after 9 frames, 400 ms goes down to 0.4, and without a GPU timer
    /// the scale stays at 1.
    /// </summary>
    [Theory]
    [InlineData(true, 40, 9, 1)]
    [InlineData(true, 40, 69, 0.6)]
    [InlineData(true, 400, 69, 0.4)]
    [InlineData(true, 33, 69, 1)]
    [InlineData(false, 400, 69, 1)]
    public void The_scale_falls_only_when_the_device_is_over_budget(bool hasTimer, double gpuMs, int frames, double scale) =>
        Launch.Fresh(host =>
        {
            (App.TargetFrameRate, Graphics.HasGpuTimer, Graphics.GpuMilliseconds) = (30, hasTimer, gpuMs);
            new SceneObject().Add<DynamicResolutionManager>();
            host.Step(frames);
            Assert.Equal(scale, Graphics.RenderScale, 0.003);
        });

    [Theory]
    [InlineData(16.2, 0, 0)]
    [InlineData(8, 0, 0.05)]
    [InlineData(16.5, 0.001, 0.25)]
    public void It_rises_slowly_with_headroom_and_quickly_while_frames_get_cheaper(double gpuMs, double fall, double rise) =>
        Launch.Fresh(host =>
        {
            (Graphics.HasGpuTimer, Graphics.GpuMilliseconds) = (true, 100);
            // The 100 ms set above first drive the scale down, which leaves room to rise.
            new SceneObject().Add(new DynamicResolutionManager { showDebug = true });
            host.Run(1);
            Assert.Contains(OnScreen.Texts, text => text.Contains("Resolution: 216 x 384"));
            Graphics.GpuMilliseconds = gpuMs;
            host.Step(11);

            var before = Graphics.RenderScale;
            for (var frame = 0; frame < 60; frame++, host.Step())
                Graphics.GpuMilliseconds -= fall;

            Assert.Equal(rise, Graphics.RenderScale - before, 0.003);
        });
}
