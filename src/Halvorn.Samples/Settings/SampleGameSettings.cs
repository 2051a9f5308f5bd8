namespace Halvorn.Sample;

/// <summary>A settings asset, filled from the file of the same name.</summary>
public sealed class SampleGameSettings : GlobalSettings<SampleGameSettings>
{
    public float jumpHeight = 2;
    public int defaultLifepoints = 5;
    public int startGold = 10;

    public int DefaultLifePoints => defaultLifepoints;
}
