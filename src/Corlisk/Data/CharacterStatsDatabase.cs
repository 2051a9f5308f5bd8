namespace Corlisk;

/// <summary>The stats of every hero, and how a reload speed shortens a reload.</summary>
public sealed class CharacterStatsDatabase : GlobalSettings<CharacterStatsDatabase>
{
    public List<CharacterStatPair> characterStats = [];
    public ReloadValue startReload;
    public ReloadValue maxReload;

    public ReloadValue StartReload => startReload;
    public ReloadValue MaxReload => maxReload;

    public CharacterStats? GetCharacterStats(string characterId) => GetCharacterStatPair(characterId)?.stats;

    public CharacterStatPair? GetCharacterStatPair(string characterId)
    {
        foreach (var pair in characterStats)
        {
            if (pair.characterId == characterId)
                return pair;
        }

        return null;
    }

    /// <summary>What reload times are divided by: linear between the two anchors, and flat beyond them.</summary>
    public float GetReloadFactor(float reloadSpeed)
    {
        var range = maxReload.reloadSpeed - startReload.reloadSpeed;
        var share = range == 0 ? 0 : float.Clamp((reloadSpeed - startReload.reloadSpeed) / range, 0, 1);
        return float.Lerp(startReload.mult, maxReload.mult, share);
    }

    /// <summary>The reload factor at one reload speed.</summary>
    public struct ReloadValue
    {
        public float reloadSpeed;
        public float mult;
    }

    /// <summary>The stats of one hero.</summary>
    public sealed class CharacterStatPair
    {
        public string characterId = "";
        public CharacterStats stats = new();
    }
}
