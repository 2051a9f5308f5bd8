/*
 * Shows a progression bar at a set length and position on start, without animation, then animates
 * it one index further on each press of the space bar.
 */
namespace Corlisk;

/// <summary>The space bar moves a progression bar one step on.</summary>
public sealed class ChapterProgressionTest : Behaviour
{
    public ProgressionBar? progressionBar;
    public int chapterLevelCount = 5;
    public int currentIndex = 2;

    protected override void OnStart()
    {
        progressionBar?.SetProgressionLength(chapterLevelCount);
        progressionBar?.SetProgressionDisplay(currentIndex, null, playAnimation: false);
    }

    protected override void OnFrame()
    {
        // The increment is an argument of the null-conditional call, so without a bar the index
        // does not move.
        if (Input.WasKeyPressed(Key.Space))
            progressionBar?.SetProgressionDisplay(++currentIndex, null, playAnimation: true);
    }
}
