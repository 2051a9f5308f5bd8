/*
 * Checks that ButtonEchoes lets real presses and releases through and drops those the display
 * reports a second time. Each case is a script that one filter receives in order, so the verdict
 * on a change depends on the changes before it.
 */
using System.Globalization;
using Engine.Desktop;

namespace Engine.Tests;

public sealed class ButtonEchoesTests
{
    private const ulong Millisecond = 1_000_000;

    /// <summary>Changes of the button as "down@ms" and "up@ms", with those that pass marked by a star.</summary>
    [Theory]
    [InlineData("down@0* up@0.2* down@0.5 up@0.9", "a click reported twice by the display")]
    [InlineData("down@0* down@0.4 up@80* up@80.3", "a held press reported twice")]
    [InlineData("up@0 down@5* up@50* up@51", "releases of presses that were never seen")]
    [InlineData("down@0* up@0.2* down@0.5 up@0.9 down@60* up@60.2* down@60.6 up@61 down@120* up@120.2* down@120.5 up@121",
        "three quick clicks, each reported twice")]
    [InlineData("down@0* up@40* down@110* up@150* down@220* up@260*", "a hand that clicks as fast as it can")]
    [InlineData("down@0* up@3* down@12* up@14*", "presses just further apart than an echo comes")]
    [InlineData("down@500* up@600* down@0* up@1*", "a clock that starts again")]
    [InlineData("down@0* focus@500 down@900* up@950*", "a press whose release went to another window")]
    public void A_press_that_the_display_reports_again_is_dropped_with_its_release(string changes, string what)
    {
        var echoes = new ButtonEchoes();
        foreach (var change in changes.Split(' '))
        {
            var (state, at) = (change.Split('@')[0], change.Split('@')[1]);
            if (state == "focus")
            {
                // The time written after "focus" is not used. LetGo makes the filter forget the
                // open press, so the next press passes although no release came between.
                echoes.LetGo();
                continue;
            }

            var passes = at.EndsWith('*');
            // Scripts count in milliseconds and the filter in units a million times finer, so 0.5
            // becomes 500,000. The invariant culture keeps the point a decimal sign on any
            // machine.
            var time = (ulong)(double.Parse(at.TrimEnd('*'), CultureInfo.InvariantCulture) * Millisecond);
            Assert.True(echoes.Passes(state == "down", time) == passes, $"{change} in {what}");
        }
    }
}
