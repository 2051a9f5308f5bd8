namespace Halvorn;

/// <summary>The game's one door to analytics: passes events to the best handler there is.</summary>
public class GameAnalyticsManager : SingletonBehaviour<GameAnalyticsManager>
{
    /// <summary>Creates the gameplay duration tracker at start when the scene has none.</summary>
    public bool useGameTrackingDuration = true;

    private AnalyticsHandler handler = null!;

    /// <summary>Seconds played since installation, or -1 without a tracker.</summary>
    public static float GetTotalGameplaySeconds() =>
        GameplayDurationTracker.IsValid() ? GameplayDurationTracker.Instance.GetTotalGameplaySeconds() : -1;

    public static Type? RetrieveAnalyticsHandlerType() =>
        ManagerModules.RetrieveHandlerType<AnalyticsHandler>(ManagerModules.ModuleType.Default);

    public void CustomEvent(AnalyticsEvents.Event customEvent) => handler.CustomEvent(customEvent);

    public void GameStartEvent() => CustomEvent(AnalyticsEvents.GameEvent(AnalyticsEvents.GameEventType.GameStarted));

    protected override void SingletonAwake() => ChooseHandler();

    protected override void OnStart()
    {
        if (useGameTrackingDuration && !GameplayDurationTracker.IsValid())
            new SceneObject("Generated_GameDurationTracker").Add<GameplayDurationTracker>();
        StartRoutine(ChooseAgainNextFrame());
    }

    private IEnumerator<Wait> ChooseAgainNextFrame()
    {
        yield return Wait.Frame;
        ChooseHandler();
    }

    private void ChooseHandler()
    {
        handler = HandlerChoice.BestOr<AnalyticsHandler, DefaultAnalyticsHandler>(
            nameof(GameAnalyticsManager),
            "Unable to initialize a valid handler, use a default Analytics Handler instead\n(There will be no handler events triggered)");
        handler.Initialize();
    }

    /// <summary>A handler with no back end, which takes about a second to start as a real one would.</summary>
    public sealed class DefaultAnalyticsHandler : AnalyticsHandler
    {
        public override ManagerModules.ModuleType HandlerType => ManagerModules.ModuleType.None;

        public override void Initialize()
        {
            Log.LogMsg(Log.MsgType.Msg, nameof(DefaultAnalyticsHandler), "Initialize()");
            Instance.StartRoutine(InternalInitialize());
        }

        private IEnumerator<Wait> InternalInitialize()
        {
            yield return Wait.Seconds(Rng.Shared.Range(0.7f, 1.2f));
            OnInitialized();
        }
    }
}
