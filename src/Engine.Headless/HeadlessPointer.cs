/*
 * Feeds each change into Input before it steps the host, so that the game runs a frame on it
 * before the next.
 */
namespace Engine.Headless;

/// <summary>A mouse for a headless game, in screen pixels. Each action takes at least a frame.</summary>
public sealed class HeadlessPointer(HeadlessHost host)
{
    public void MoveTo(Vector2 point)
    {
        Input.FeedPointer(point);
        host.Step();
    }

    public void Press(Vector2 point)
    {
        Input.FeedPointer(point);
        Input.FeedButton(true);
        host.Step();
    }

    public void Release()
    {
        Input.FeedButton(false);
        host.Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>
    /// Ten frames of movement take 12 in all: one to press, ten moves by tenths that end on the
    /// target, and one to release.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void Scroll(float notches)
    {
        Input.FeedWheel(notches);
        host.Step();
    }
}
