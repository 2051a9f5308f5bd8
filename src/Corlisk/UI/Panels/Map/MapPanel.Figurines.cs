namespace Corlisk;

// The hero and the boss as pieces on the district's path. They are optional, and take part only after SetupFigurines.
public sealed partial class MapPanel
{
    private const float FigurineGrowthSeconds = 0.5f;

    public Template? playerFigurineTemplate;
    public Template? bossFigurineTemplate;

    /// <summary>How far before and behind a district's last token the two stand when they meet there.</summary>
    public float figurineConfrontationOffsetDistance = 2.5f;

    private FigurineObject? playerFigurine;
    private FigurineObject? bossFigurine;

    /// <summary>Puts the hero on the level's token and the boss on the district's last.</summary>
    /// <param name="playProgression">The hero is about to walk one token on.</param>
    public void SetupFigurines(CityProgression progression, bool playProgression)
    {
        if (viewer.DisplayedMap?.GetDistrictByProgression(progression) is not { } district)
            return;

        playerFigurine ??= CreateFigurine(playerFigurineTemplate, "Generated_FigurinePlayer");
        bossFigurine ??= CreateFigurine(bossFigurineTemplate, "Generated_FigurineBoss");
        RefreshBossFigurine(CityDatabase.Instance.GetLevelIndex(progression));

        var index = progression.CurrentDistrictProgression;
        var last = CityProgression.LevelCountPerDistrict - 1;
        var willMeet = index == last || (playProgression && index + 1 == last);
        UpdateFigurineTransform(district, index, playerFigurine, inversed: false, onEdge: index == last);
        UpdateFigurineTransform(district, last, bossFigurine, inversed: true, onEdge: willMeet);
    }

    /// <summary>Gives the boss the colour and the family name that go with a level.</summary>
    public void RefreshBossFigurine(int levelIndex)
    {
        if (bossFigurine?.Figurine is not { } model)
            return;

        LevelMetaDatabase.Instance.Apply(model, LevelMetaDatabase.Instance.RetrieveColorFromCurrentProgression(levelIndex));
        bossFigurine.Root.FindInChildren<OpponentFamilyName>()?.Refresh(levelIndex);
        bossFigurine.RetrieveAnimator()?.Rebind();
    }

    /// <summary>On the token; or, on the edge, short of it along the path, and past it when inversed.</summary>
    public Vector3 GetFigurinePosition(CityDistrict district, int index, bool inversed, bool onEdge)
    {
        if (TokenPosition(district, index) is not { } position)
            return Vector3.Zero;
        if (!onEdge || TokenPosition(district, index - 1) is not { } previous)
            return position;

        var offset = (position - previous).Normalized * figurineConfrontationOffsetDistance;
        return inversed ? position + offset : position - offset;
    }

    private static Vector3? TokenPosition(CityDistrict district, int index) => district.RetrieveTokenObject(index)?.Transform.Position;

    private static FigurineObject? CreateFigurine(Template? template, string name)
    {
        if (template?.Copy() is not { } piece)
            return null;

        piece.Name = name;
        return new FigurineObject(piece.Transform);
    }

    private static IEnumerator<Wait> Routine_MoveFigurineTo(FigurineObject figurine, Vector3 target, float duration)
    {
        var start = figurine.Root.Position;
        figurine.RetrieveAnimator()?.SetBool("isWalking", true);
        yield return Wait.For(Over.Seconds(duration, share => figurine.Root.Position = Vector3.Lerp(start, target, share)));
        figurine.RetrieveAnimator()?.SetBool("isWalking", false);
    }

    private static IEnumerator<Wait> Routine_ScaleUpFigurines(FigurineObject figurine, float duration)
    {
        var scale = figurine.Root.LocalScale;
        return Over.Seconds(duration, share => figurine.Root.LocalScale = scale * share);
    }

    /// <summary>Stands a figurine on the map, facing up the path, or down it when inversed, or the token that it stands beside.</summary>
    private void UpdateFigurineTransform(CityDistrict district, int index, FigurineObject? figurine, bool inversed, bool onEdge)
    {
        if (figurine is null || district.RetrieveTokenObject(index) is not { Transform: var token })
            return;

        var up = -token.Forward;
        figurine.Root.SetPose(GetFigurinePosition(district, index, inversed, onEdge), Quaternion.LookRotation(token.Up, up));
        var facedToken = onEdge ? index : index + (inversed ? -1 : 1);
        if (TokenPosition(district, facedToken) is { } faced)
            figurine.Figurine?.Rotation = Quaternion.LookRotation(faced - figurine.Root.Position, up);
    }

    private void WalkHeroOn()
    {
        if (playerFigurine is null)
            return;

        var target = GetFigurinePosition(Focused, Shown.CurrentDistrictProgression, inversed: false, Shown.IsDistrictLastLevel);
        StartRoutine(Routine_MoveFigurineTo(playerFigurine, target, StepDuration));
    }

    private void FellBoss() => bossFigurine?.RetrieveAnimator()?.SetTrigger("Death");

    private void GrowFigurines()
    {
        foreach (var figurine in new[] { playerFigurine, bossFigurine }.OfType<FigurineObject>())
            StartRoutine(Routine_ScaleUpFigurines(figurine, FigurineGrowthSeconds));
    }

    /// <summary>A piece on the map: the root that is placed, and the model under it that is turned.</summary>
    public sealed class FigurineObject(Transform root)
    {
        public Transform Root => root;

        public Transform? Figurine { get; } =
            root.FindInChildren<AgentModel>()?.Transform ?? root.FindInChildren<Animator>()?.Transform.Parent;

        public Animator? RetrieveAnimator() => root.FindInChildren<Animator>();
    }
}
