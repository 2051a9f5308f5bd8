namespace Corlisk.Content;

/// <summary>What a gun's own parts do: the action cycles with each shot, and the magazine is changed.</summary>
public static class GunClips
{
    public const string Magazine = "magazine";
    public const string Action = "action";

    /// <summary>How far a magazine is drawn out before it goes to the belt.</summary>
    internal const float MagazineDrop = 0.15f;

    private static readonly Vector3 racked = new(0, 0, -0.055f);
    private static readonly Vector3 drawn = new(0, -MagazineDrop, 0);

    public static AnimationClip Shoot { get; } =
        new AnimationClip("Shoot", 0.24f).Move(Action, Keys.Of((0, Vector3.Zero), (0.15f, racked), (0.6f, Vector3.Zero)));

    public static AnimationClip Reload { get; } = new AnimationClip("Reload", 1.6f)
        .Move(Magazine, Keys.Of((0.15f, Vector3.Zero), (0.3f, drawn), (0.62f, drawn), (0.7f, Vector3.Zero)))
        .Scale(Magazine, Keys.Of((0.31f, 1), (0.35f, 0.01f), (0.57f, 0.01f), (0.61f, 1)))
        .Move(Action, Keys.Of((0.8f, Vector3.Zero), (0.88f, racked), (0.93f, Vector3.Zero)));

    internal static AnimatorGraph Graph { get; } = new(
        new AnimatorLayer(
                new AnimatorState("Rest"),
                new AnimatorState("Shoot", Shoot) { SpeedParameter = "ShootSpeed" },
                new AnimatorState("Reload", Reload) { SpeedParameter = "ReloadSpeed" })
            .GoFromAny("Reload", 0, When.Fired("Reload"))
            .GoFromAny("Shoot", 0, When.Fired("Shoot")));
}
