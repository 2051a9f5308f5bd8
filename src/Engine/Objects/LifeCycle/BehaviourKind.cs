/*
 * Finds a behaviour type's wake order and which per-frame hooks it overrides, and caches both by
 * type, so that later instances skip the reflection.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine;

/// <summary>What reflection tells of a behaviour's class, asked once.</summary>
internal sealed record BehaviourKind(int Order, Hook FrameHooks)
{
    private static readonly Dictionary<Type, BehaviourKind> known = [];

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = NativeProgram.KeptWhole)]
    public static BehaviourKind Of(Type type)
    {
        if (known.TryGetValue(type, out var kind))
            return kind;

        var order = type.GetCustomAttribute<WakeOrderAttribute>()?.Order ?? 0;
        return known[type] = new(order, IfOverridden(Hook.FixedStep) | IfOverridden(Hook.Frame) | IfOverridden(Hook.LateFrame));

        Hook IfOverridden(Hook hook)
        {
            // Hook names must match the methods: Hook.Frame looks up OnFrame. One still declared
            // by Behaviour is not overridden, so its flag stays out and Wants refuses it.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            return method?.DeclaringType == typeof(Behaviour) ? Hook.None : hook;
        }
    }
}
