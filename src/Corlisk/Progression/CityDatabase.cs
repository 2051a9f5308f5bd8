namespace Corlisk;

/// <summary>Turns a level count into a city, a district and the family that holds it, and names them.</summary>
public sealed class CityDatabase : GlobalSettings<CityDatabase>
{
    /// <summary>The name of a district that the map lacks.</summary>
    private const string Unnamed = "UNNAMED";

    /// <summary>The maps in the order of the cities. After the last they come round again.</summary>
    public Template<CityMap>[] cityMaps = [];
    public string[] cityNames = ["San Esteban", "New Havre"];
    public string[] opponentFamilyNames = ["Corvassi", "Mendrano"];

    /// <summary>Dealt out to the districts when their names do not come from the map.</summary>
    public string[] districtNames = ["New Harbor", "Little Italy", "Downtown", "Hillside", "Little Venice", "City Center"];
    public int levelCountPerDistrict = 10;
    public int familyRandomSeed = 987654321;
    public int districtRandomSeed = 123456789;
    public bool retrieveDistrictNameFromMap = true;

    public int LevelCountPerDistrict => levelCountPerDistrict;

    /// <summary>The level after one that may lie just past its city's end: then it is the first of the next city.</summary>
    public static CityProgression GetNextLevelProgression(CityProgression progression, CityMap map) => progression.IsCityFinished(map)
        ? new CityProgression(progression.currentCityIndex + 1, 0)
        : new CityProgression(progression.currentCityIndex, progression.currentLevel + 1);

    public void SetLevelCountPerDistrict(int overrideValue) => levelCountPerDistrict = overrideValue;

    /// <summary>Where a level lies. A negative index means the player's next level.</summary>
    public CityProgression RetrieveCurrentProgression(int levelIndex)
    {
        if (levelIndex < 0)
            levelIndex = PlayerState.Existing?.CurrentLevelProgression ?? 0;

        var tour = cityMaps.Sum(LevelsOf);
        if (tour <= 0)
        {
            Journal.Error("There is no map to retrieve we consider we are in the first city with infinite district");
            return new CityProgression(0, levelIndex);
        }

        var (city, level) = (levelIndex / tour * cityMaps.Length, levelIndex % tour);
        for (; level >= LevelsOf(GetCity(city)); city++)
            level -= LevelsOf(GetCity(city));
        return new CityProgression(city, level);
    }

    /// <summary>The way back from <see cref="RetrieveCurrentProgression"/>: a place's level, counted from the game's first.</summary>
    public int GetLevelIndex(CityProgression progression) =>
        Enumerable.Range(0, progression.currentCityIndex).Sum(city => LevelsOf(GetCity(city))) + progression.currentLevel;

    public Template<CityMap>? GetCity(int index)
    {
        if (cityMaps.Length > 0)
            return cityMaps[index % cityMaps.Length];

        Journal.Error("Unable to retrieve a city map (NoCityMap)");
        return null;
    }

    public City LoadCity(int index)
    {
        var map = GetCity(index);
        return new City(GetCityName(index), map, GetFamilyNames(map, index), GetDistrictsNames(map, index));
    }

    public City LoadCity(CityProgression progression) => LoadCity(progression.currentCityIndex);

    /// <summary>A city past the end of the list gets one of its names again, always the same.</summary>
    public string GetCityName(int index) =>
        cityNames.Length == 0 ? "Unnamed" : index < cityNames.Length ? cityNames[index] : new Rng(index).Pick(cityNames);

    public string RetrieveCityName(CityProgression progression) => GetCityName(progression.currentCityIndex);

    public List<string> GetFamilyNames(Template<CityMap>? map, int index) => Deal(opponentFamilyNames, map, familyRandomSeed + index);

    public string GetLevelFamilyName(int levelIndex) => GetLevelFamilyName(RetrieveCurrentProgression(levelIndex));

    public string GetLevelFamilyName(CityProgression progression) => LoadCity(progression).GetFamilyName(progression.CurrentDistrictIndex);

    public List<string> GetDistrictsNames(Template<CityMap>? map, int index) => retrieveDistrictNameFromMap
        ? [.. DistrictsOf(map).Select(district => district?.name ?? Unnamed)]
        : Deal(districtNames, map, districtRandomSeed + index);

    public string GetDistrictName(int cityIndex, int districtIndex) =>
        NameAt(GetDistrictsNames(GetCity(cityIndex), cityIndex), districtIndex);

    public string GetDistrictName(CityProgression progression) =>
        GetDistrictName(progression.currentCityIndex, progression.CurrentDistrictIndex);

    public string GetLevelDistrictName(int levelIndex) => GetDistrictName(RetrieveCurrentProgression(levelIndex));

    /// <summary>Each district with its area. Names that do not come from the map have none.</summary>
    public List<string> GetDistrictsFullNames(Template<CityMap>? map, int index) =>
        retrieveDistrictNameFromMap ? [.. DistrictsOf(map).Select(district => district?.FullDisplayName ?? Unnamed)] : GetDistrictsNames(map, index);

    public string GetDistrictFullDisplayName(int cityIndex, int districtIndex) =>
        NameAt(GetDistrictsFullNames(GetCity(cityIndex), cityIndex), districtIndex);

    public string GetDistrictFullDisplayName(CityProgression progression) =>
        GetDistrictFullDisplayName(progression.currentCityIndex, progression.CurrentDistrictIndex);

    /// <summary>The pictures of a district, for panels that show it away from the map.</summary>
    public DistrictDisplayResources RetrieveDistrictDisplayData(CityProgression progression) =>
        GetCity(progression.currentCityIndex)?.Prototype.GetDistrictByProgression(progression) is { } district
            ? new DistrictDisplayResources(district.FillSprite, district.BoundsSprite, district.fillMethod, district.FillOrigin)
            : new DistrictDisplayResources(null, null, (FillMethod)(-1), -1);

    private static CityDistrict[] DistrictsOf(Template<CityMap>? map) => map?.Prototype.districts ?? [];

    private static string NameAt(List<string>? names, int index) => names?.ElementAtOrDefault(index) ?? "ErrorName";

    /// <summary>One name for each district, none twice before all have been used. The shared generator is left alone.</summary>
    private static List<string> Deal(string[] source, Template<CityMap>? map, int seed)
    {
        var random = new Rng(seed);
        List<string> pool = [];
        List<string> dealt = [];
        while (dealt.Count < DistrictsOf(map).Length && source.Length > 0)
        {
            if (pool.Count == 0)
                pool.AddRange(source);

            var drawn = random.Range(0, pool.Count);
            dealt.Add(pool[drawn]);
            pool.RemoveAt(drawn);
        }

        return dealt;
    }

    private int LevelsOf(Template<CityMap>? map) => DistrictsOf(map).Length * levelCountPerDistrict;

    /// <summary>A city with a family and a name for each of its districts.</summary>
    public readonly record struct City(string? Name, Template<CityMap>? Map, List<string>? Families, List<string>? Districts)
    {
        public string GetFamilyName(int index) => NameAt(Families, index);

        public bool IsValid() => !string.IsNullOrEmpty(Name) || Map is not null || Families is not null;
    }

    /// <summary>A district's shape and outline, and the direction in which it fills.</summary>
    public readonly record struct DistrictDisplayResources(Sprite? fillSprite, Sprite? boundsSprite, FillMethod fillMethod, int fillOrigin)
    {
        public bool IsValid => fillSprite is not null && boundsSprite is not null;
    }
}
