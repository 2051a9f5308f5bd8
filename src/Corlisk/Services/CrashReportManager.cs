/*
 * On waking, this subscribes to the dependency check, and the handler turns fatal reporting on
 * only for the Available status; any other is logged as an error and leaves the reporter's setting
 * untouched.
 */
using Lumora;

namespace Corlisk;

/// <summary>Has uncaught exceptions reported as fatal, once the analytics library is known to work on this device.</summary>
public sealed class CrashReportManager : Behaviour
{
    private const float SecondsBeforeTestError = 20;

    /// <summary>Throws on purpose, to see the report arrive.</summary>
    public bool testCrashReportImplementation;

    protected override void OnWake() => LMFirebaseDependencyChecker.Instance.OnDependencyResolved += Instance_OnDependencyResolved;

    private static IEnumerator<Wait> ThrowTestError()
    {
        yield return Wait.RealSeconds(SecondsBeforeTestError);
        throw new InvalidOperationException("test exception please ignore");
    }

    private void Instance_OnDependencyResolved(DependencyStatus status)
    {
        // Unsubscribing before the status is examined makes this handle one result only, whichever
        // it is, so a later raise cannot start a second test routine.
        LMFirebaseDependencyChecker.Instance.OnDependencyResolved -= Instance_OnDependencyResolved;
        Journal.Info($"CrashReportManager : Request ReportUncaughtExceptionsAsFatal ({status})");
        if (status != DependencyStatus.Available)
        {
            Journal.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Vendors.CrashReporter.ReportUncaughtExceptionsAsFatal = true;
        Journal.Info("CrashReportManager : ReportUncaughtExceptionsAsFatal is now enabled");
        // Checked after reporting is on, so the exception thrown 20 seconds later meets the new
        // setting.
        if (testCrashReportImplementation)
            StartRoutine(ThrowTestError());
    }
}
