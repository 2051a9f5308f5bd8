namespace Lumora;

/// <summary>The notification requests that pass through the manager, or that its module has served.</summary>
public sealed class LMNotificationsCallbacks : LMModuleCallbacks
{
    private Action<int>? removeNotifById;
    private ScheduleRequest? timeIntervalNotifs;

    public delegate void ScheduleRequest(string title, string text, string channelId, int id, int hours, int minutes, int seconds);

    public event Action? RemoveAllNotifs;

    public event Action? GetNotifUserOpenAppWith;

    public event Action<bool>? OnPermissionGranted;

    /// <summary>Has one handler: a new one replaces it.</summary>
    public event Action<int>? RemoveNotifById
    {
        add => removeNotifById = value;
        remove => removeNotifById -= value;
    }

    /// <summary>Has one handler: a new one replaces it.</summary>
    public event ScheduleRequest? TimeIntervalNotifs
    {
        add => timeIntervalNotifs = value;
        remove => timeIntervalNotifs -= value;
    }

    public override void Clear()
    {
        base.Clear();
        RemoveAllNotifs = null;
        GetNotifUserOpenAppWith = null;
        removeNotifById = null;
        timeIntervalNotifs = null;
    }

    internal void RaiseTimeInterval(string title, string text, string channelId, int id, int hours, int minutes, int seconds) =>
        timeIntervalNotifs?.Invoke(title, text, channelId, id, hours, minutes, seconds);

    internal void RaiseRemoveAll() => RemoveAllNotifs?.Invoke();

    internal void RaiseRemove(int id) => removeNotifById?.Invoke(id);

    internal void RaiseOpenedWith() => GetNotifUserOpenAppWith?.Invoke();

    internal void RaisePermission(bool granted) => OnPermissionGranted?.Invoke(granted);
}
