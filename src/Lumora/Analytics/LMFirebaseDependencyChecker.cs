/*
 * Runs the library's dependency check once and shares its answer. The first StartChecking sends
 * the request; its callback stores the status and then raises OnDependencyResolved, so handlers
 * can already read the properties. Later calls return at once, even while the answer is pending.
 */
namespace Lumora;

/// <summary>Asks, once, whether the event analytics library can run on this device.</summary>
public sealed class LMFirebaseDependencyChecker : Singleton<LMFirebaseDependencyChecker>
{
    private bool isRequested;

    public event Action<DependencyStatus>? OnDependencyResolved;

    /// <summary>
    /// Also Unavailable before any answer, so StatusChecked is needed to tell a result from the
    /// initial value.
    /// </summary>
    public DependencyStatus Status { get; private set; } = DependencyStatus.Unavailable;

    public bool StatusChecked { get; private set; }

    public void StartChecking()
    {
        if (isRequested)
            return;

        isRequested = true;
        Vendors.EventAnalytics.CheckDependencies(status =>
        {
            if (status == DependencyStatus.Available)
                Journal.Info("Firebase dependencies resolved properly !");
            else
                Journal.Warning($"Could not resolve all Firebase dependencies: {status}");
            (Status, StatusChecked) = (status, true);
            OnDependencyResolved?.Invoke(status);
        });
    }
}
