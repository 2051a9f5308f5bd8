namespace Corlisk;

/// <summary>How much stronger the opponents grow with the level count. A remote value may replace and add rows.</summary>
public sealed class LevelsDifficultyDatabase : GlobalSettings<LevelsDifficultyDatabase>
{
    public LevelDifficultyData[] opponentsDifficulty = [];

    /// <summary>The row for the levels that no other row covers.</summary>
    public LevelDifficultyData defaultDifficulty;

    private readonly CohortVariableString opponentDifficultyOverride = new("Opponents_Difficulty", "");
    private List<LevelDifficultyData>? difficultyData;
    private LevelDifficultyData defaultDifficultyData = LevelDifficultyData.Invalid();
    private bool opponentDifficultySorted;
    private bool cohortValuesRetrieved;

    private List<LevelDifficultyData> Rows => difficultyData ??= [.. opponentsDifficulty];

    /// <summary>The last row whose index is strictly below the level's.</summary>
    public LevelDifficultyData RetrieveOpponentDifficulty(int levelIndex)
    {
        OverrideOpponentDifficulty();
        SortOpponentDifficultyArray();
        for (var row = Rows.Count - 1; row >= 0; row--)
        {
            if (Rows[row].levelIndex < levelIndex)
                return Rows[row];
        }

        return DefaultRow() with { levelIndex = levelIndex };
    }

    /// <summary>Orders the rows by level index. Rows of the same index keep their order, so the later one still wins.</summary>
    public void SortOpponentDifficultyArray()
    {
        if (opponentDifficultySorted)
            return;

        // Sorted by insertion, which keeps that order, in place of the library's ordering: its code for a struct is compiled on its
        // first call, which was in the frame that a level starts.
        var rows = Rows;
        for (var i = 1; i < rows.Count; i++)
        {
            var row = rows[i];
            var at = i;
            for (; at > 0 && rows[at - 1].levelIndex > row.levelIndex; at--)
                rows[at] = rows[at - 1];
            rows[at] = row;
        }

        opponentDifficultySorted = true;
    }

    public void AddElementToDifficulty(LevelDifficultyData row)
    {
        Rows.Add(row);
        opponentDifficultySorted = false;
    }

    /// <summary>Applies the remote value the first time that it is not empty.</summary>
    private void OverrideOpponentDifficulty()
    {
        if (cohortValuesRetrieved || opponentDifficultyOverride.Get is not { Length: > 0 } text)
            return;

        cohortValuesRetrieved = true;
        foreach (var remote in text.Split('|').Select(LevelDifficultyData.Unserialize).Where(row => row.IsValid))
        {
            if (remote.levelIndex <= 0)
                defaultDifficultyData = remote;
            else if (!ReplaceRows(remote))
                AddElementToDifficulty(remote);
        }

        SortOpponentDifficultyArray();
    }

    /// <summary>Puts a remote row in place of every row of its level index, and says whether there was one.</summary>
    private bool ReplaceRows(LevelDifficultyData remote)
    {
        var replaced = false;
        for (var row = 0; row < Rows.Count; row++)
        {
            if (Rows[row].levelIndex == remote.levelIndex)
                (Rows[row], replaced) = (remote, true);
        }

        return replaced;
    }

    private LevelDifficultyData DefaultRow()
    {
        if (defaultDifficultyData.IsValid)
            return defaultDifficultyData;
        if (defaultDifficulty.IsValid)
            return defaultDifficulty;

        Journal.Error("Unable to find a default difficulty (NoValidRow)");
        return defaultDifficultyData = new() { lifepointMultiplier = 1, attackDamagesMultiplier = 1, sniperDamagesMultiplier = 1 };
    }

    /// <summary>The multipliers for the levels above an index.</summary>
    public struct LevelDifficultyData
    {
        public int levelIndex;
        public float lifepointMultiplier;
        public float attackDamagesMultiplier;

        /// <summary>Scales the player's sniper rifle, which cannot be upgraded.</summary>
        public float sniperDamagesMultiplier;

        /// <remarks>
        /// A multiplier past the largest float, as "1e39" reads, would make opponents that no shot kills or shots that kill at once.
        /// </remarks>
        public readonly bool IsValid => levelIndex >= -1 && IsMultiplier(lifepointMultiplier) && IsMultiplier(attackDamagesMultiplier)
            && IsMultiplier(sniperDamagesMultiplier);

        public static LevelDifficultyData Invalid() => new() { levelIndex = -2 };

        private static bool IsMultiplier(float value) => value > 0 && float.IsFinite(value);

        /// <summary>Reads "index;attack;life;sniper": attack comes before life here, unlike in the fields.</summary>
        public static LevelDifficultyData Unserialize(string element)
        {
            Serializer.Unserialize(element, ';', out var read, Invalid().levelIndex, 0f, 0f, 0f);
            return new()
            {
                levelIndex = (int)read[0],
                attackDamagesMultiplier = (float)read[1],
                lifepointMultiplier = (float)read[2],
                sniperDamagesMultiplier = (float)read[3],
            };
        }
    }
}
