namespace Corlisk.Autoplay;

/// <summary>How the player behaves. The defaults are the fair player, by whom the game is tuned.</summary>
public sealed record Habits
{
    /// <summary>Seconds between seeing something and acting on it.</summary>
    public float Reaction { get; init; } = 0.25f;

    /// <summary>Seconds for which he looks at a panel or a menu before each press.</summary>
    public float Browsing { get; init; } = 0.4f;

    /// <summary>The share of warnings at which he stays out to finish his target.</summary>
    public float Recklessness { get; init; } = 0.25f;

    /// <summary>The share of opponents whose head he goes for.</summary>
    public float Headshots { get; init; } = 0.35f;

    /// <summary>How far the aim strays from where he means it to be, in degrees at a field of view of 40.</summary>
    public float Tremor { get; init; } = 0.7f;

    /// <summary>Whether a panel that opens while he is looking gets a whole look of its own.</summary>
    public bool Lingers { get; init; }

    public bool Ducks { get; init; } = true;
    public bool Shops { get; init; } = true;
}
