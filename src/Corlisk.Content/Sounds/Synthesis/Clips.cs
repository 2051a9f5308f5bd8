namespace Corlisk.Content;

/// <summary>Turns recipes into clips that all peak alike, so that the database alone decides how loud each is.</summary>
public static class Clips
{
    private const float Peak = 0.9f;

    /// <param name="layers">Adds the sound to a silence of that length.</param>
    public static AudioClip OneShot(string name, float seconds, Func<Signal, Signal> layers) =>
        Made(name, seconds, () => layers(new(seconds)).HighPass(25).Fade(0.0005f, seconds / 5).Normalize(Peak));

    /// <param name="loop">Makes a sound of that length whose end meets its start.</param>
    public static AudioClip Loop(string name, float seconds, Func<Signal> loop) => Made(name, seconds, () => loop().Normalize(Peak));

    /// <summary>The signals of a clip live on its bench until its samples are stored, and go with it.</summary>
    private static AudioClip Made(string name, float seconds, Func<Signal> recipe) => AudioClip.OfSteps(name, seconds, () =>
    {
        using var bench = Workbench.Open();
        return AudioClip.Quantise(recipe().Samples);
    });
}
