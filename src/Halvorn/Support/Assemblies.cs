using System.Diagnostics.CodeAnalysis;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Halvorn;

/// <summary>Look-ups among the classes of the program.</summary>
public static class Assemblies
{
    // An assembly's classes in order of declaration, and the names of those it refers to, are read from its metadata once, as
    // neither ever changes: each of the managers' searches at the start read them all again. Any thread may fill them, and what
    // the first to finish stores is what every other would have.
    private static readonly ConditionalWeakTable<Assembly, Type[]> declared = [];
    private static readonly ConditionalWeakTable<Assembly, HashSet<string?>> references = [];

    /// <summary>Abstract ones included; by the name of their assembly, then in order of declaration.</summary>
    public static Type[] RetrieveAllSubclassOfType(Type type) =>
    [
        .. AssemblyLoadContext.GetLoadContext(type.Assembly)!.Assemblies
            .Where(assembly => assembly == type.Assembly || Extends(assembly, type.Assembly))
            .OrderBy(assembly => assembly.FullName, StringComparer.Ordinal)
            .SelectMany(assembly => declared.GetValue(assembly, InOrderOfDeclaration))
            .Where(each => each.IsSubclassOf(type)),
    ];

    public static Type[] RetrieveAllSubclassOfType<T>() => RetrieveAllSubclassOfType(typeof(T));

    /// <summary>The name of the member that an expression reads.</summary>
    public static string GetVariableName<T>(Expression<Func<T>> expr) => (expr.Body as MemberExpression)?.Member.Name ?? "";

    /// <summary>One new object of each subclass that can be built without arguments.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = NativeProgram.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = NativeProgram.KeptWhole)]
    internal static T[] CreateAllSubclassOfType<T>(Type type) =>
    [
        .. RetrieveAllSubclassOfType(type)
            .Where(each => each is { IsAbstract: false, ContainsGenericParameters: false } && each.GetConstructor([]) is not null)
            .Select(each => (T)Activator.CreateInstance(each)!),
    ];

    /// <summary>A native program keeps no tokens: there, an assembly's classes come in the order that its metadata gives.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeProgram.KeptWhole)]
    private static Type[] InOrderOfDeclaration(Assembly assembly) =>
        RuntimeFeature.IsDynamicCodeSupported ? [.. assembly.GetTypes().OrderBy(each => each.MetadataToken)] : assembly.GetTypes();

    // The fakes of a test suite are no part of the program. A native program keeps no references between its assemblies: there,
    // the libraries, all signed, are passed over, as none of them is built on the game's own.
    private static bool Extends(Assembly assembly, Assembly home) =>
        assembly.GetName().Name?.EndsWith(".Tests", StringComparison.Ordinal) == false
        && (RuntimeFeature.IsDynamicCodeSupported
            ? references.GetValue(assembly, read => [.. read.GetReferencedAssemblies().Select(reference => reference.Name)])
                .Contains(home.GetName().Name)
            : assembly.GetName().GetPublicKeyToken() is null or []);
}
