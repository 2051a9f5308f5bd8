namespace Halvorn;

/// <summary>Answers remote values from its handler, which it chooses one frame after it wakes.</summary>
public class GameCohortManager : SingletonBehaviour<GameCohortManager>
{
    private CohortHandler? cohortHandler;

    public static Type? RetrieveAdscohortHandlerType() =>
        ManagerModules.RetrieveHandlerType<CohortHandler>(ManagerModules.ModuleType.Default);

    public int GetIntValue(string id, int defaultValue) => cohortHandler?.GetIntValue(id, defaultValue) ?? defaultValue;

    public float GetFloatValue(string id, float defaultValue) => cohortHandler?.GetFloatValue(id, defaultValue) ?? defaultValue;

    public double GetDoubleValue(string id, double defaultValue) => cohortHandler?.GetDoubleValue(id, defaultValue) ?? defaultValue;

    public bool GetBoolValue(string id, bool defaultValue) => cohortHandler?.GetBoolValue(id, defaultValue) ?? defaultValue;

    public string GetStringValue(string id, string defaultValue) => cohortHandler?.GetStringValue(id, defaultValue) ?? defaultValue;

    protected override void SingletonAwake() => StartRoutine(ChooseHandler());

    private IEnumerator<Wait> ChooseHandler()
    {
        yield return Wait.Frame;
        cohortHandler = HandlerChoice.BestOr<CohortHandler, DefaultCohortHandler>(
            nameof(GameCohortManager),
            "Unable to initialize a valid cohortHandler, use a default Ads cohortHandler instead\n(There will be no ads events triggered)");
        HandlerChoice.Announce(cohortHandler, nameof(GameCohortManager), this);
        cohortHandler.Initialize();
    }
}
