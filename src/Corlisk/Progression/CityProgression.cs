namespace Corlisk;

/// <summary>A place in the campaign: a city, and a level counted from that city's first.</summary>
public sealed class CityProgression(int cityIndex, int currentLevel)
{
    public int currentLevel = currentLevel;
    public int currentCityIndex = cityIndex;

    public CityProgression(CityProgression other) : this(other.currentCityIndex, other.currentLevel)
    {
    }

    public static int LevelCountPerDistrict => CityDatabase.Instance.LevelCountPerDistrict;

    public int CurrentLevel => currentLevel;
    public int CurrentCityIndex => currentCityIndex;
    public int CurrentDistrictIndex => currentLevel / LevelCountPerDistrict;

    /// <summary>The level's position in its district.</summary>
    public int CurrentDistrictProgression => currentLevel % LevelCountPerDistrict;

    public bool IsDistrictLastLevel => GetRemainingDistrictLevel() == 1;

    /// <summary>A number of levels as a share of a district.</summary>
    public static float NormalizeLevelIndex(int value) => (float)value / LevelCountPerDistrict;

    /// <summary>Takes a count of finished levels, not an index from 0.</summary>
    public static bool IsLastLevelOfDistrict(int index) => index % LevelCountPerDistrict == 0;

    public float NormalizedDistrictProgression() => NormalizeLevelIndex(CurrentDistrictProgression);

    public int GetRemainingDistrictLevel() => LevelCountPerDistrict - CurrentDistrictProgression;

    public bool IsCityFinished(CityMap map) => CurrentDistrictIndex >= map.DistrictsCount;

    public bool IsLastDistrict(CityMap cityMap) => CurrentDistrictIndex >= cityMap.DistrictsCount - 1;

    public bool IsLastCityLevel(CityMap cityMap) => IsLastDistrict(cityMap) && IsDistrictLastLevel;

    /// <summary>Steps to the next level, without ever leaving the city, and describes the level left behind.</summary>
    public ProgressionData IncrementProgression()
    {
        var left = new ProgressionData(IsDistrictLastLevel, currentLevel, CurrentDistrictProgression, CurrentDistrictIndex);
        currentLevel++;
        return left;
    }

    /// <summary>The level that a step has left behind.</summary>
    public readonly record struct ProgressionData(
        bool changeDistrict, int previousLevelCount, int previousDistrictLevelCount, int previousDistrictIndex);
}
