/*
 * Checks the handlers behind analytics, cohorts and notifications, both the ones that talk to the
 * Lumora SDK and the default ones. Several tests make a default handler directly and then a second
 * one, to show that what the first stored is what the next start reads. Time is moved by running
 * the host or advancing its clock, since caching, permission waits and due times all depend on it.
 */
using System.Globalization;
using Lumora;
using static Halvorn.AnalyticsEvents;

namespace Halvorn.Tests;

public sealed class ServiceHandlerTests
{
    [Fact]
    public void Analytics_events_reach_the_sdk_in_its_own_terms() => Launch.Fresh(host =>
    {
        var sent = new List<string>();
        LumoraTree.Build(new LMCore());
        var analytics = new SceneObject().Add<GameAnalyticsManager>();
        // The one-part and two-part progression callbacks are recorded in different forms, so the
        // result shows which call the event took.
        LMAnalytics.Callbacks.OnSendProgressionEvent01 += (status, level, score) => sent.Add($"{status} {level} {score}");
        LMAnalytics.Callbacks.OnSendProgressionEvent02 += (status, first, second, _) => sent.Add($"{status} {first}/{second}");
        LMAnalytics.Callbacks.OnSendAdEvent += (action, type, provider, placement) => sent.Add($"{action} {type} {provider} {placement}");

        analytics.CustomEvent(ProgressionEvent(ProgressionStatus.Complete, "Level 12", 340));
        // The colon splits this into "a" and an empty second part, so it goes out as a two-part
        // event. Four parts, as in the next call, are refused with an error and send nothing.
        analytics.CustomEvent(ProgressionEvent(ProgressionStatus.Fail, "a:"));
        analytics.CustomEvent(ProgressionEvent(ProgressionStatus.Start, "a:b:c:d"));
        // The placement is given before the network here, while the SDK reports the network first.
        analytics.CustomEvent(AdEvent(AnalyticsEvents.AdAction.Clicked, AnalyticsEvents.AdType.MREC, "place", "net"));

        Assert.Equal(["Complete Level 12 340", "Fail a/", "Clicked MREC net place"], sent);
        host.ExpectError("more than 3 parameters");
        // An event made at the very start carries -1. After 3.5 seconds the duration is 3, cut to
        // whole seconds.
        Assert.Equal(-1, DesignEvent("early").gameplayDuration);
        host.Run(3.5f);
        Assert.Equal(3, DesignEvent("later").gameplayDuration);
    });

    [Fact]
    public void The_default_analytics_handler_replays_its_cache_in_order_once_it_has_started() => Launch.Fresh(host =>
    {
        new SceneObject().Add<GameAnalyticsManager>();
        var handler = new GameAnalyticsManager.DefaultAnalyticsHandler();
        handler.Initialize();
        // Both events arrive before the handler has started. At 0.6 seconds they must still be
        // held back, and by 1.3 both must be out in the order they came.
        handler.CustomEvent(DesignEvent("first", 2.5f));
        handler.CustomEvent(ErrorEvent(ErrorSeverity.Warning, "second"));
        host.Run(0.6f);
        Assert.Empty(Unsupported());
        host.Run(0.7f);

        Assert.Equal(["first data : [value:2.50]", "Error:Warning data : [severity:Warning, message:second]"], Unsupported());

        // Splitting on the phrase gives one piece when it is absent, so only messages that contain
        // it survive, reduced to what follows it.
        IEnumerable<string> Unsupported() =>
            host.Log.Select(entry => entry.Message.Split("not supported for event : ")).Where(halves => halves.Length > 1)
                .Select(halves => halves[1]);
    });

    [Fact]
    public void A_cohort_variable_reads_its_default_until_there_is_a_handler_and_then_the_current_value() => Launch.Fresh(host =>
    {
        var variable = new CohortVariableInt("First_IS_Level", 99);
        Assert.Equal(99, variable.Get);
        LumoraTree.Build(new LMCore());
        new SceneObject().Add<GameCohortManager>();
        // The manager exists but has had no frame to set up its handler, so the default still
        // holds.
        Assert.Equal(99, variable.Get);

        host.Step(2);
        Assert.Equal(5, variable.Get);
        // The variable has been read already, so getting 6 now shows that it asks the handler each
        // time and keeps no copy.
        LMRemoteConfig.OverrideDefaultValue("First_IS_Level", 6);
        Assert.Equal("6", variable.ToString());
    });

    /// <summary>
    /// A stored value of -1 leaves the profile's index in charge. Index 2 means the second variant,
    /// index 1 the first, which is empty and falls back to the default speed of 1. A stored 0
    /// overrules index 2 with the defaults, and a stored 7, beyond the variants, also ends at the
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData(2, -1, 1000.5f)]
    [InlineData(1, -1, 1)]
    [InlineData(2, 0, 1)]
    [InlineData(0, 7, 1)]
    public void The_default_cohort_handler_serves_its_variant_in_any_culture(int index, int stored, float speed) => Launch.Fresh(host =>
    {
        // Comma and point swap their usual roles in this culture, so parsing that followed the
        // current culture would misread numbers.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        CohortProfileData.LoadInstance(new() { cohortValueIndex = index, valueSet = new() { cohorts = [new(), new()] } });
        var values = CohortProfileData.Instance.ValueSet!;
        values.defaultValues.variables = [new() { key = "speed", value = "1" }, new() { key = "on", value = "TRUE" }];
        // The narrow space groups the thousands and the comma is the decimal mark, so this must
        // read as 1000.5.
        values.cohorts[1].variables = [new() { key = "extra", value = "3" }, new() { key = "speed", value = "1\u202f000,5" }];
        // After this call the key "extra", which the defaults lack, is not served even by the
        // variant that has it, so the lookup gives -4.
        values.OnValidate();
        Preferences.SetInt(CohortProfileData.OverrideValueId, stored);
        var handler = new DefaultCohortHandler();
        handler.Initialize();

        Assert.Equal((speed, true), (handler.GetFloatValue("speed", 0), handler.GetBoolValue("on", false)));
        // "TRUE" counts as a boolean in any case of letters but is no number, hence the fallback
        // of -5.
        Assert.Equal((-4, -5), (handler.GetIntValue("extra", -4), handler.GetIntValue("on", -5)));
    });

    [Fact]
    public void The_cohort_panel_steps_within_the_variants_and_its_choice_serves_the_next_start() => Launch.Fresh(host =>
    {
        Button[] buttons = [.. Enumerable.Range(0, 3).Select(_ => RectTransform.Create("Button").Owner.Add<Button>())];
        var (open, next, select) = (buttons[0], buttons[1], buttons[2]);
        var label = RectTransform.Create("Label").Owner.Add<Label>();
        // One label serves as both index and output text, so it shows whichever the panel wrote
        // last.
        new SceneObject().Add(new DebugCohortPanel
        {
            openButton = open,
            addCohortIndexButton = next,
            selectCohortButton = select,
            cohortIndexText = label,
            cohortOutputText = label,
        });
        open.Click();
        Assert.Equal("No cohort profile or no Value Set", label.Text);

        CohortValueSet.CohortValueDictionary fast = new() { variables = [new() { key = "speed", value = "2" }] };
        CohortProfileData.LoadInstance(new() { cohortValueIndex = 1, valueSet = new() { cohorts = [new(), fast] } });
        open.Click();
        Assert.Equal("Cohort A", label.Text);

        // From index 1 the first click reaches the second variant and the next has nowhere to go,
        // so the panel stays on Cohort B. Selecting stores the choice, and the new handler reads
        // its speed of 2.
        Array.ForEach([next, next, select], button => button.Click());
        var handler = new DefaultCohortHandler();
        handler.Initialize();
        Assert.Equal(("Cohort B", 2), (label.Text, handler.GetIntValue("speed", 0)));
    });

    /// <summary>
    /// Both a refusal and a question never answered must let the queue through. Without an answer
    /// this takes about 3 seconds, so the second row runs for 3.2.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(null, 3.2f)]
    public void Queued_notifications_keep_their_time_and_can_be_removed(bool? answer, float seconds) => Launch.Fresh(host =>
    {
        var device = new LocalNotificationCenter { HasPermission = false, PermissionAnswer = answer };
        App.Host.Provide<INotificationCenter>(device);
        var manager = new SceneObject().Add<GameNotifsManager>();
        // The channels are registered before the permission question is settled, so what is added
        // next still has to queue.
        host.RunUntil(() => device.Channels.Count > 0);
        // Taken before the wait: the fire time counts from the request, not from the moment the
        // queue is finally scheduled.
        var due = Time.Now.AddHours(24);
        manager.AddPendingNotification("Kept", "", GameNotifsManager.DefaultChannel, 1, 24, 0, 0);
        manager.AddPendingNotification("Removed", "", GameNotifsManager.DefaultChannel, 2, 24, 0, 0);
        manager.RemovePendingNotif(2);
        Assert.Empty(device.Scheduled);
        host.Run(seconds);

        Assert.Equal([("Kept", due)], device.Scheduled.Values.Select(each => (each.Title, each.FireTime)));
    });

    /// <summary>A delay past the calendar's end is due at its last moment, and the notifications after it are still scheduled.</summary>
    [Fact]
    public void A_delay_past_the_end_of_the_calendar_schedules_the_rest_of_the_list() => Launch.Fresh(host =>
    {
        var device = new LocalNotificationCenter { HasPermission = false, PermissionAnswer = null };
        App.Host.Provide<INotificationCenter>(device);
        var manager = new SceneObject().Add<GameNotifsManager>();
        host.RunUntil(() => device.Channels.Count > 0);
        var handler = new DefaultNotifsHandler();
        // This handler is filled beside the manager with the same list, to check the stored form
        // as well as the device's schedule.
        handler.AddChannel(GameNotifsManager.DefaultChannel, "", "", GameNotifsManager.ChannelImportance.Low);
        (string Title, int Hours, int Minutes)[] list =
            [("Never", int.MaxValue, 0), ("Far", 100_000_000, 0), ("Long ago", 0, int.MinValue), ("Soon", 1, 0)];
        foreach (var (title, hours, minutes) in list)
        {
            // The title's length serves as the id, which works only while the titles differ in
            // length: 5, 3, 8 and 4.
            var notification = new GameNotifsManager.Notification(title, "", GameNotifsManager.DefaultChannel, title.Length);
            manager.AddPendingNotification(notification, hours, minutes, 0);
            handler.AddPendingNotification(notification, hours, minutes, 0);
        }

        var soon = Time.Now.AddHours(1);
        host.Run(3.2f);
        // A hundred million hours is over 11,000 years, past the year 9999, and int.MinValue
        // minutes is about 4,000 years back, before year 1. Both are held at the calendar's ends
        // instead of throwing.
        var (last, first) = (DateTime.MaxValue, DateTime.MinValue);
        Assert.Equal([("Never", last), ("Far", last), ("Long ago", first), ("Soon", soon)],
            device.Scheduled.Values.Select(each => (each.Title, each.FireTime)));
        // A new handler reads back what the first one stored, and drops "Long ago" because its
        // time is past.
        var next = new DefaultNotifsHandler();
        next.Initialize();
        Assert.Equal(["Never", "Far", "Soon"],
            next.PendingNotifs.channels.SelectMany(channel => channel.pendingNotifications).Select(each => each.title));
    });

    [Fact]
    public void The_default_notification_handler_replaces_by_id_and_forgets_what_is_past() => Launch.Fresh(host =>
    {
        var handler = new DefaultNotifsHandler();
        handler.AddChannel("c", "", "", GameNotifsManager.ChannelImportance.Low);
        handler.AddPendingNotification(new("Past", "", "c", 1), 1, 0, 0);
        handler.AddPendingNotification(new("Replaced", "", "c", 2), 5, 0, 0);
        // The id 2 is already taken in this channel, so this replaces the notification before it.
        handler.AddPendingNotification(new("Kept", "", "c", 2), 5, 0, 0);
        // Two hours pass the one due after 1 hour but not the one due after 5, so a single
        // notification is left to load.
        host.Clock.Advance(TimeSpan.FromHours(2));

        var next = new DefaultNotifsHandler();
        next.Initialize();
        Assert.Equal("Kept", Assert.Single(Assert.Single(next.PendingNotifs.channels).pendingNotifications).title);
    });
}
