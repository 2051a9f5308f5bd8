using Halvorn.ProfilerInternal;

namespace Halvorn.Profile;

/// <summary>The entry points of profiling scopes. They are switched off in this build and hand out no scope.</summary>
public static class Profiler
{
    public static Disposable<ProfileScope>? ProfileScope(string name) => null;

    public static Disposable<ProfileScope>? ProfileAndLogScope(string name) => null;
}
