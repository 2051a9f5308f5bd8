/*
 * Rebuilds a delegate so that it runs on freshly loaded copies of the program's own assemblies.
 * Transplant maps the delegate's method and type to their twins in this context, and Copy does the
 * same for the captured target, calling Transplant again for delegates found inside it. Both rest
 * on Twin, which reaches the new assemblies through Load, while IsOwn decides what gets a twin.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Engine.Headless;

/// <summary>Loads the game's own assemblies anew, so that all their static state is fresh. Libraries stay shared.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Made only for a launch, which a native program refuses first.")]
[UnconditionalSuppressMessage("Trimming", "IL2055", Justification = "Made only for a launch, which a native program refuses first.")]
[UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Made only for a launch, which a native program refuses first.")]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Made only for a launch, which a native program refuses first.")]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Made only for a launch, which a native program refuses first.")]
internal sealed class LaunchContext(Assembly caller) : AssemblyLoadContext(isCollectible: true)
{
    private static readonly string[] ownNames = ["Engine", "Lumora", "Halvorn", "Corlisk"];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Makes the delegate again from this context's code, with copies of what it captured.</summary>
    public Delegate Transplant(Delegate body)
    {
        var method = Twin(body.Method.DeclaringType!).GetMemberWithSameMetadataDefinitionAs(Twin(body.Method));
        return ((MethodInfo)method).CreateDelegate(Twin(body.GetType()), Copy(body.Target));
    }

    /// <summary>
    /// Generics and arrays are taken apart first, because a library type can be built over an own
    /// one: a list of own objects becomes a list of their twins, while a list of int stays the same
    /// type.
    /// </summary>
    public Type Twin(Type type) =>
        type.IsConstructedGenericType ? Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)])
        : type.IsSZArray ? Twin(type.GetElementType()!).MakeArrayType()
        : IsOwn(type.Assembly.GetName()) ? (Type)Twin((MemberInfo)type)
        : type;

    /// <summary>The runtime holds a context until its types are unreachable, so the context must let go of its own copies.</summary>
    public void Close()
    {
        copies.Clear();
        Unload();
    }

    /// <summary>
    /// Null passes the name on to the default context, which is how libraries stay shared.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        IsOwn(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    /// <summary>
    /// Only the part before the first dot is compared with the list, so Engine.Headless counts as
    /// Engine.
    /// </summary>
    private bool IsOwn(AssemblyName name) => name.Name == caller.GetName().Name || ownNames.Contains(name.Name!.Split('.')[0]);

    /// <summary>
    /// A metadata token names the same member only in an identical build, so the file in the base
    /// directory must match the running assembly.
    /// </summary>
    private MemberInfo Twin(MemberInfo member) =>
        LoadFromAssemblyName(member.Module.Assembly.GetName()).ManifestModule.ResolveMember(member.MetadataToken)!;

    /// <summary>Values of the base library are shared with the launch; the game's own are copied field by field.</summary>
    private object? Copy(object? value)
    {
        if (value is Delegate function && IsOwn(function.Method.Module.Assembly.GetName()))
            return Transplant(function);
        if (value is null || Twin(value.GetType()) is var twin && twin == value.GetType())
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;

        if (value is Array items)
        {
            var array = Array.CreateInstanceFromArrayType(twin, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(Copy(items.GetValue(i)), i);
            return array;
        }

        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Recorded before its fields are filled, so that a cycle leading back to the value finds
        // this copy instead of recursing forever. No constructor runs.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // Reflection does not list a base type's private fields on the derived type, so both
        // inheritance chains are climbed in step.
        for (var (from, to) = (value.GetType(), twin); from is not null; (from, to) = (from.BaseType!, to.BaseType!))
        {
            foreach (var field in from.GetFields(Fields))
                to.GetField(field.Name, Fields)!.SetValue(copy, Copy(field.GetValue(value)));
        }

        return copy;
    }
}
