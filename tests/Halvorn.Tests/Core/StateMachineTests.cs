/*
 * Checks the state machine's choice of transitions, its handling of mistakes, and the global
 * events. Most tests build a machine through the Machine helper, whose Traced states write each
 * enter, run and exit into a shared list, so that the order of calls can be compared as text. Two
 * tests also measure the bytes allocated on the current thread, and these pass no list, so that
 * tracing adds nothing to the count.
 */
namespace Halvorn.Tests;

public sealed class StateMachineTests
{
    [Fact]
    public void The_highest_priority_wins_ties_go_to_the_first_and_the_any_state_comes_before_all() => Launch.Fresh(_ =>
    {
        var (trace, isAlarmed) = (new List<string>(), false);
        var machine = Machine(trace, "Idle", "A", "B", "C");
        machine.AddTransition("Idle", "A", () => true);
        machine.AddTransition("Idle", "B", () => true, priority: 1000);
        // B and C tie at 1000 and B was added first, so B wins, although A was added before both
        // with a lower priority.
        machine.AddTransition("Idle", "C", () => true, priority: 1000);
        machine.AddTransition("B", "C", () => true);
        machine.AddTransition("AnyState", "A", () => isAlarmed);
        // SetState has already been called in the helper, yet nothing is traced: the first state
        // is entered only with the first Update.
        Assert.Empty(trace);

        machine.Update(1);
        isAlarmed = true;
        machine.Update(1);

        // The first Update enters Idle from no state, leaves it at once and runs B, so Idle itself
        // never runs. In the second, the alarm beats the open transition from B to C; B is the
        // state that is left, but A is told that it comes from AnyState.
        Assert.Equal(["Idle from ", "Idle left", "B from Idle", "B runs", "B left", "A from AnyState", "A runs"], trace);
    });

    [Fact]
    public void A_transition_takes_its_place_by_priority_in_a_single_new_array() => Launch.Fresh(_ =>
    {
        // Sorted from high to low with ties in order of adding, the 9s are at 4 and 6, the 5s at
        // 1, 3 and 7, and the 0s at 0, 2 and 5.
        int[] priorities = [0, 5, 0, 5, 9, 0, 9, 5];
        var machine = Machine(null, ["From", .. priorities.Select((_, i) => $"{i}")]);
        var from = machine.GetState("From")!;
        var added = priorities.Select((priority, i) => new Transition(machine.GetState($"{i}"), () => true, priority)).ToArray();
        // The last transition is held back so that its insertion can be measured alone. It has
        // priority 5 and must land in the middle, behind its equals and before the 0s.
        foreach (var transition in added[..^1])
            from.AddTransition(transition);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        from.AddTransition(added[^1]);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(["4", "6", "1", "3", "7", "0", "2", "5"], from.Transitions.Select(transition => transition.Target!.Name));
        // In a 64-bit process an array of eight references takes 64 bytes and a small header, well
        // inside the bound.
        Assert.InRange(allocated, 0, 300);
    });

    [Fact]
    public void Mistakes_are_logged_and_change_nothing() => Launch.Fresh(host =>
    {
        var machine = Machine([], "A", "B");
        // A transition without a guard is accepted but does not fire. It occupies the place
        // towards B, so the next one, which would fire, is refused and the machine stays in A.
        machine.AddTransition("A", "B", null);
        machine.AddTransition("A", "B", () => true);
        machine.AddTransition("A", "A", () => true);
        machine.AddTransition("A", "AnyState", () => true);
        machine.AddTransition("A", "Nowhere", () => true);
        machine.SetState("B");
        machine.Update(1);

        Assert.Equal(("A", 1), (machine.CurrentState!.Name, machine.CurrentState.Transitions.Length));
        foreach (var error in (string[])["already exists", "to the current state", "named : Nowhere", "already a current state"])
            host.ExpectError(error);
    });

    [Fact]
    public void A_transition_is_told_by_its_name_or_else_by_the_class_of_its_guard() => Launch.Fresh(host =>
    {
        var machine = Machine([], "A", "B");
        var guard = new Guard();
        machine.AddTransition("A", "B", () => true);
        // The guards and names differ but the target is the same, and that alone makes these three
        // duplicates of the first.
        machine.AddTransition("A", "B", guard.IsUp);
        machine.AddTransition("A", "B", guard.IsUp, name: "Alarm");
        machine.AddTransition("A", "B", null);

        Assert.Equal(1, host.ExpectError($"The transition {typeof(Guard).FullName} to B already exists"));
        Assert.Equal(1, host.ExpectError("The transition Alarm to B already exists"));
        // With neither a name nor a guard the name is empty, which leaves two spaces in a row in
        // the message.
        Assert.Equal(1, host.ExpectError("The transition  to B already exists"));
        Assert.Equal([typeof(Guard).FullName, "Alarm"], new[] { new Transition(null, guard.IsUp), new Transition(null, null, 0, "Alarm") }
            .Select(transition => transition.Name));
    });

    private sealed class Guard
    {
        public bool IsUp() => true;
    }

    [Fact]
    public void Timers_machines_and_events_allocate_nothing() => Launch.Fresh(_ =>
    {
        // The timer needs two updates of 0.01 to run out, so the machine keeps moving between A
        // and B and the measured loop covers transitions as well as plain updates.
        var (machine, timer) = (Machine(null, "A", "B"), new Timer(0.02f));
        machine.AddTransition("A", "B", () => timer.Update(0.01f));
        machine.AddTransition("B", "A", () => true);
        GlobalGameEvents.RegisterEvent(GlobalEvent.Game.LevelWin, () => machine.Update(0.01f));

        // The first pass absorbs what is allocated only once, such as on first use; only the
        // second pass must come to zero.
        Assert.Equal(0, new[] { Allocated(), Allocated() }[1]);

        static long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
                GlobalGameEvents.DispatchEvent(GlobalEvent.Game.LevelWin);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    });

    [Fact]
    public void An_event_needs_number_and_name_and_is_dispatched_to_a_snapshot() => Launch.Fresh(_ =>
    {
        var (heard, key) = ("", GlobalEvent.Game.StartGame);
        GlobalGameEvents.RegisterEvent(key, Once);
        GlobalGameEvents.RegisterEvent(key, () => heard += "B");
        // The first two match the key in number or in name alone and reach nobody. The third
        // reaches both handlers, giving AB, even though Once unregisters itself in the middle of
        // the dispatch; the fourth then reaches only the second handler.
        foreach (var dispatched in (GlobalEventStruct[])[new(256, "Start"), new(1, "StartGame"), new(256, "StartGame"), key])
            GlobalGameEvents.DispatchEvent(dispatched);

        Assert.Equal("ABB", heard);

        void Once()
        {
            heard += "A";
            GlobalGameEvents.UnregisterEvent(key, Once);
        }
    });

    /// <summary>
    /// Adds one traced state per name and makes the first current, so at least one name is
    /// required. With a null trace the states stay silent.
    /// </summary>
    private static StateMachine Machine(List<string>? trace, params string[] names)
    {
        var machine = new StateMachine();
        foreach (var name in names)
            machine.AddState(new Traced(name, trace));
        machine.SetState(names[0]);
        return machine;
    }

    private sealed class Traced(string name, List<string>? trace) : State
    {
        public override string Name => name;

        /// <summary>
        /// When the trace is null, the conditional call skips its argument too, so no string is
        /// built and the allocation tests stay at zero.
        /// </summary>
        public override void Update(float elapsedTime) => trace?.Add($"{name} runs");

        public override void OnEnter(State? from) => trace?.Add($"{name} from {from?.Name}");

        public override void OnExit(Transition? transition) => trace?.Add($"{name} left");
    }
}
