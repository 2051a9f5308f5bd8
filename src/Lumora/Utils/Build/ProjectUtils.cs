using System.Diagnostics.CodeAnalysis;

namespace Lumora.Tools.Utils;

/// <summary>Finds classes by their base.</summary>
public static class ProjectUtils
{
    /// <summary>One instance of every concrete subclass that <typeparamref name="T"/>'s assembly holds.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeProgram.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = NativeProgram.KeptWhole)]
    public static IEnumerable<T> GetEnumerableOfType<T>(params object[] args) where T : class => typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && !type.ContainsGenericParameters && type.IsSubclassOf(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type, args)!);
}
