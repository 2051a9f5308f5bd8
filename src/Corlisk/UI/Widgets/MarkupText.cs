namespace Corlisk;

/// <summary>Fills a label from a template whose markers stand for the names that belong to a level.</summary>
public sealed class MarkupText : Behaviour
{
    /// <summary>The template. Its markers are family, district, city and level, each in angle brackets.</summary>
    public string displayedText = "";

    public TypoType type;

    /// <summary>The level to speak of; the player's next one when negative.</summary>
    public int overrideProgression = -1;

    public Label? target;

    public enum TypoType { Default, Upper, Lower }

    public static string Generate(string text, int levelProgression)
    {
        var cities = CityDatabase.Instance;
        var place = cities.RetrieveCurrentProgression(levelProgression);
        return text
            .Replace("<family>", cities.GetLevelFamilyName(levelProgression))
            .Replace("<district>", cities.GetDistrictName(place.CurrentCityIndex, place.CurrentDistrictIndex))
            .Replace("<city>", cities.GetCityName(place.CurrentCityIndex))
            .Replace("<level>", GameManager.Existing?.GetLevel(levelProgression).LevelName ?? "UnnamedLevel");
    }

    public static string GenerateText(string text, int levelProgression, TypoType type) => type switch
    {
        TypoType.Upper => Generate(text, levelProgression).ToUpperInvariant(),
        TypoType.Lower => Generate(text, levelProgression).ToLowerInvariant(),
        _ => Generate(text, levelProgression),
    };

    public void Refresh()
    {
        var level = overrideProgression >= 0 ? overrideProgression : PlayerState.Existing?.CurrentLevelProgression ?? 0;
        target?.Text = GenerateText(displayedText, Math.Max(0, level), type);
    }

    protected override void OnStart() => Refresh();
}
