namespace Corlisk.Content;

/// <summary>The hour by whose light a street is seen.</summary>
public enum Daylight
{
    Day,
    Sunset,
    Night,
}
