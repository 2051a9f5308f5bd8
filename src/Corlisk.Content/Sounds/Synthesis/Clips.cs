namespace Corlisk.Content;

/// <summary>Turns recipes into clips that all peak alike, so that the database alone decides how loud each is.</summary>
public static class Clips
{
    private const float Peak = 0.9f;

    /// <param name="layers">Adds the sound to a silence of that length.</param>
    public static AudioClip OneShot(string name, float seconds, Func<Signal, Signal> layers) =>
        new(name, seconds, () => layers(new(seconds)).HighPass(25).Fade(0.0005f, seconds / 5).Normalize(Peak).Samples);

    /// <param name="loop">Makes a sound of that length whose end meets its start.</param>
    public static AudioClip Loop(string name, float seconds, Func<Signal> loop) => new(name, seconds, () => loop().Normalize(Peak).Samples);
}
