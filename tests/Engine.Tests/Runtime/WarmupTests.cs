/*
 * Tests that Warmup compiles methods before their first call, so that no compiling is left for the
 * moment they are needed. The tests of Compile share one pattern: warm up, read the runtime's
 * count of methods compiled on this thread, make the first calls, and expect the count to be
 * unchanged. The nested types are the subjects, each a kind of code that a warm-up could miss:
 * generics, interface implementations, iterators and overrides. A last test checks how assemblies
 * compiled ahead are told from those compiled as they run.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Engine.Tests;

public sealed class WarmupTests
{
    [Fact]
    public void Compiling_ahead_covers_generic_code_over_classes_and_passes_over_constraints_that_no_class_meets()
    {
        Warmup.Compile(typeof(WarmupTests).Assembly);

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var picked = Shelf<Crate>.Pick([new Crate(), new Crate { Weight = 3 }]);
        var made = Shelf.Made<Crate>();
        // The count is read before the assertions, as compiling their own generic code on this
        // thread would otherwise be included.
        var compiledOnFirstCall = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Assert.Equal((3, 1), (picked.Weight, made.Weight));
        Assert.Equal(0, compiledOnFirstCall);
    }

    [Fact]
    public void Compiling_ahead_covers_methods_that_are_only_reached_through_an_interface()
    {
        Warmup.Compile(typeof(WarmupTests).Assembly);

        // Both bells are made before the count is read, so only the two interface calls are
        // measured.
        var (bell, rung) = (Bell.Hung(), (IRung)Bell.Hung());
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var heard = (bell.Loudness(2), rung.Strokes(3));
        var compiledOnFirstCall = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Assert.Equal((14, 9), heard);
        Assert.Equal(0, compiledOnFirstCall);
    }

    [Fact]
    public void Compiling_named_types_leaves_none_of_their_methods_to_a_first_call()
    {
        Warmup.Compile([typeof(Lamp)]);

        // The base library's own vector code may also be left to its first call: that is not what is measured.
        _ = (new Vector3(2).Length(), Vector3.Transform(Vector3.UnitX, Quaternion.Identity));
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var glow = Lamp.Glow(new Vector3(1, 2, 2));
        // The constructor runs inside the measured stretch too, so it also has to add nothing to
        // the count.
        var turned = new Lamp().Turned(Quaternion.Identity);
        var compiledOnFirstCall = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Assert.Equal((3f, Vector3.UnitZ), (glow, turned));
        Assert.Equal(0, compiledOnFirstCall);
    }

    /// <summary>A routine's steps and a comparer's Equals are first called in a fight, and are not among the type's own methods.</summary>
    [Fact]
    public void Compiling_named_types_covers_their_routines_and_their_comparisons()
    {
        Warmup.Compile([typeof(Lamp)]);

        // Calls the vector methods that Flicker and Equals use, to keep their compilation out of
        // the count.
        _ = (Vector3.Lerp(Vector3.Zero, Vector3.One, 0.5f).Length(), Vector3.Distance(Vector3.Zero, Vector3.One));
        // Creating the routine runs none of its body; the steps run in MoveNext, which is first
        // called after the count is read.
        var routine = Lamp.Flicker(new Vector3(3, 4, 0));
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        // The tuple is evaluated from left to right, so first is the length of (3, 4, 0), which is
        // 5, and second that of the halfway point (1.5, 2, 0), which is 2.5.
        var (first, second) = (routine.MoveNext() ? routine.Current : 0, routine.MoveNext() ? routine.Current : 0);
        var (ended, same) = (!routine.MoveNext(), new Lamp().Equals(new Lamp()));
        var compiledOnFirstCall = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Assert.Equal((5f, 2.5f, true, true), (first, second, ended, same));
        Assert.Equal(0, compiledOnFirstCall);
    }

    /// <summary>The base library comes compiled ahead; the tests' own code is compiled as it runs, and is what the warm-up is for.</summary>
    [Fact]
    public void Code_compiled_ahead_is_told_from_code_compiled_as_it_runs()
    {
        Assert.True(Warmup.IsCompiledAhead(typeof(object).Assembly));
        Assert.False(Warmup.IsCompiledAhead(typeof(WarmupTests).Assembly));
    }

    private sealed class Lamp
    {
        /// <summary>
        /// An inlined method is compiled as part of its caller and would not show in the count, so
        /// the test would pass without proving anything.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static float Glow(Vector3 light) => light.Length();

        [MethodImpl(MethodImplOptions.NoInlining)]
        public Vector3 Turned(Quaternion turn) => Vector3.Transform(Vector3.UnitZ, turn);

        public static IEnumerator<float> Flicker(Vector3 light)
        {
            yield return light.Length();
            yield return Vector3.Lerp(Vector3.Zero, light, 0.5f).Length();
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        public override bool Equals(object? other) => other is Lamp && Vector3.Distance(Vector3.One, Vector3.One) == 0;

        /// <summary>
        /// All lamps are equal to each other, so they must share one hash code.
        /// </summary>
        public override int GetHashCode() => 1;
    }

    private interface ISound
    {
        int Loudness(int distance);
    }

    private interface IRung
    {
        int Strokes(int hours);
    }

    private sealed class Bell : ISound, IRung
    {
        /// <summary>
        /// Returning the interface from a method that is not inlined hides the concrete type from
        /// the caller, so the calls there stay interface calls.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static ISound Hung() => new Bell();

        [MethodImpl(MethodImplOptions.NoInlining)]
        public int Loudness(int distance) => 7 * distance;

        /// <summary>
        /// Implemented explicitly, so it can be called only through IRung and is not a public
        /// method of Bell.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        int IRung.Strokes(int hours) => hours * hours;
    }

    private abstract class Load
    {
        public int Weight { get; init; } = 1;
    }

    private sealed class Crate : Load;

    private static class Shelf<T>
        where T : Load
    {
        /// <summary>
        /// Needs at least one load, as the first is read unchecked. On equal weights the earlier
        /// one stays.
        /// </summary>
        public static T Pick(T[] loads)
        {
            var heaviest = loads[0];
            foreach (var load in loads)
                heaviest = load.Weight > heaviest.Weight ? load : heaviest;
            return heaviest;
        }
    }

    private static class Shelf
    {
        public static T Made<T>()
            where T : Load, new() => new();

        /// <summary>
        /// Crate and Load do not meet this constraint, and warming up the whole assembly must get
        /// past it without throwing.
        /// </summary>
        public static int Compare<T>(T one, T other)
            where T : IComparable<T> => one.CompareTo(other);

        /// <summary>
        /// No class can stand in for T here, so a warm-up that fills type parameters with classes
        /// has to skip it.
        /// </summary>
        public static T Blank<T>()
            where T : struct => default;
    }
}
