namespace Corlisk;

/// <summary>A row of lettered steps: the levels of a district, or the encounters of a level.</summary>
public sealed class ProgressionBar : Behaviour
{
    public Template<ProgressionBarElement> progressionBarElementTemplate = null!;
    public RectTransform progressionBarElementsParent = null!;

    private ProgressionBarElement[] progressionBarElements = [];

    public IReadOnlyList<ProgressionBarElement> Steps => progressionBarElements;

    /// <summary>Makes the steps. It does not <see cref="Clear"/> older ones.</summary>
    /// <param name="levelShown">
    /// A level of the district whose icons to show; the player's next level when left out. After a win pass the level won,
    /// since the next one may lie in another district.
    /// </param>
    public void SetProgressionLength(int lenght, int? levelShown = null)
    {
        var level = levelShown ?? PlayerState.Existing?.CurrentLevelProgression ?? 0;
        progressionBarElements = [.. Enumerable.Range(0, lenght).Select(number => CreateStep(number, level))];
        RebuildLayout();
    }

    /// <inheritdoc cref="SetProgressionLength" path="/param"/>
    public void SetProgressionEmpty(int numberOfElements, int? levelShown = null)
    {
        Clear();
        SetProgressionLength(numberOfElements, levelShown);
    }

    /// <summary>Marks a step as current and those before it as passed. Past the last step there is no callback.</summary>
    public void SetProgressionDisplay(int progression, Action? callBack, bool playAnimation)
    {
        if (progression < 0)
            return;

        for (var step = 0; step < progression; step++)
            progressionBarElements[step].SetUnlock(playAnimation && step == progression - 1);

        if (progression < progressionBarElements.Length)
            MoveMark(progression, RebuildLayout + callBack, playAnimation);
        RebuildLayout();
    }

    public void SetProgressionFullyFilled(Action? callBack, bool playAnimation)
    {
        foreach (var step in progressionBarElements[..^1])
            step.SetUnlock(playAnimation: false);
        progressionBarElements[^1].UnsetCurrent(playAnimation, callBack);
        RebuildLayout();
    }

    public void Clear()
    {
        foreach (var step in progressionBarElements)
            step.Owner.DestroyNow();
        progressionBarElements = [];
    }

    public void RebuildLayout() => progressionBarElementsParent.Find<Layout>()?.Rebuild();

    private ProgressionBarElement CreateStep(int number, int levelShown)
    {
        var step = progressionBarElementTemplate.Copy(progressionBarElementsParent);
        step.SetNumber(number);
        if (step is { sniperIcon: null, bossIcon: null })
            return step;

        var perDistrict = CityDatabase.Instance.LevelCountPerDistrict;
        var name = LevelMetaDatabase.Instance.GetLevelName(levelShown - levelShown % perDistrict + number);
        var isSniper = LevelMetaDatabase.Instance.RetrieveLevelType(name) == LevelMetaDatabase.LevelType.Sniper;
        step.SetSniperIcon(isSniper);
        step.SetBossIcon(!isSniper && number == perDistrict - 1);
        return step;
    }

    private void MoveMark(int progression, Action onMoved, bool playAnimation)
    {
        progressionBarElements[progression].SetCurrent(playAnimation, playAnimation ? onMoved : null);
        if (progression > 0)
            progressionBarElements[progression - 1].UnsetCurrent(playAnimation, null);
        if (!playAnimation)
            onMoved();
    }
}
