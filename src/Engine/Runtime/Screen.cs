namespace Engine;

/// <summary>The portrait view in pixels, with its origin at the bottom left. Bars beside it are not part of it.</summary>
public static class Screen
{
    public static event Action? Resized;

    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>The part that nothing covers: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => field == default ? Rect : field;
        set;
    }

    public static void Resize(int width, int height)
    {
        if (width < 1 || height < 1 || (width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        Journal.Guard(Resized);
    }
}
