namespace Corlisk;

/// <summary>The cheat panel's switches. The HUD reads its own when it wakes; the opponents read theirs at once.</summary>
public static class GameCheat
{
    public static bool hideReticle;
    public static bool hideScope;
    public static bool hideReloadInterface;
    public static bool hideDamageWarningInterface;
    public static bool opponentsAreNotAiming;
}
