/*
 * Checks that a Curve sorts its keys by time, keeps keys of equal time in the order given, and
 * holds its own copy of them.
 */
namespace Engine.Tests;

public sealed class CurveTests
{
    [Fact]
    public void Keys_are_kept_in_order_of_time_those_of_one_time_as_given_and_apart_from_the_callers_array()
    {
        Keyframe[] shuffled = [new(1, 5), new(0, 2), new(1, 7), new(0.5f, 3)];
        Keyframe[] ordered = [new(0, 2), new(0.5f, 3), new(1, 5), new(1, 7)];
        var (fromShuffled, fromOrdered) = (new Curve(shuffled), new Curve(ordered));
        // Overwrites both arrays after construction. The ordered one matters too, since a curve
        // might skip the copy when nothing needs sorting.
        shuffled[0] = ordered[0] = new(9, 9);

        Assert.All([fromShuffled, fromOrdered], curve =>
            Assert.Equal([(0f, 2f), (0.5f, 3f), (1f, 5f), (1f, 7f)], curve.Keys.Select(key => (key.Time, key.Value))));
        // Outside the keys the end values hold: 2 before the start and, of the two keys at time 1,
        // the later one's 7 after the end.
        Assert.Equal((2f, 7f, 1f), (fromShuffled.Evaluate(-1), fromShuffled.Evaluate(2), fromShuffled.Duration));
    }
}
