using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Engine;

/// <summary>Turns the nodes of one file into objects, by the rules told at <see cref="Yaml"/>.</summary>
internal sealed class YamlBinder(string file)
{
    private const string KindKey = "kind";
    private const string InheritKey = "<<";

    // Every file names the same few members and kinds, object after object: reflection is asked once for each. Weak on the types,
    // so that a game that was loaded for a while, as a test's is, can go.
    private static readonly ConditionalWeakTable<Type, ConcurrentDictionary<string, MemberInfo?>> members = new();
    private static readonly ConditionalWeakTable<Type, ConcurrentDictionary<string, Type>> kinds = new();

    // An alias is the same node as its anchor, and so gives the same object.
    private readonly Dictionary<YamlNode, object> anchored = new(ReferenceEqualityComparer.Instance);

    // The lists and mappings being read, from the top of the file down to here. An alias inside its own anchor, or a mapping that
    // inherits one that holds it, would be met again within itself and read without end, until the stack overflowed.
    private readonly HashSet<YamlNode> open = new(ReferenceEqualityComparer.Instance);

    /// <summary>Where each object that the file makes is written.</summary>
    public Dictionary<object, ContentOrigin> Origins { get; } = new(ReferenceEqualityComparer.Instance);

    /// <param name="declared">What the code declares of the value, for whether the items of a list may be left empty.</param>
    public object? Read(Type type, YamlNode node, Func<NullabilityInfo?>? declared = null)
    {
        if (node is YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" })
            return !type.IsValueType || Nullable.GetUnderlyingType(type) is not null ? null : throw Mismatch(type, node);
        if (anchored.TryGetValue(node, out var known) && type.IsInstanceOfType(known))
            return known;

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (node is not YamlScalarNode && !open.Add(node))
            throw Error(node, "This holds itself, through an alias or what it inherits, so it has no end.");

        object value;
        try
        {
            value = node switch
            {
                YamlScalarNode scalar => ReadScalar(type, scalar.Value!, node),
                YamlSequenceNode sequence => ReadSequence(type, sequence, declared),
                _ => ReadMapping(type, (YamlMappingNode)node, declared),
            };
        }
        finally
        {
            open.Remove(node);
        }

        if (!node.Anchor.IsEmpty)
            anchored[node] = value;
        return value;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = NativeProgram.KeptWhole)]
    private static MemberInfo? MemberOf(Type type, string key) =>
        members.GetValue(type, static _ => new(StringComparer.Ordinal)).GetOrAdd(key, static (key, type) => type
            .GetMember(key, MemberTypes.Field | MemberTypes.Property, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
            .Where(member => member is FieldInfo or PropertyInfo { SetMethod.IsPublic: true })
            .MaxBy(member => member.Name == key), type);

    private static NullabilityInfo Declared(MemberInfo member)
    {
        var context = new NullabilityInfoContext();
        return member is FieldInfo field ? context.Create(field) : context.Create((PropertyInfo)member);
    }

    /// <summary>
    /// Only what is declared nullable may be left empty, in a list as in a field: code trusts the rest to be there. The items of a
    /// table that a file holds whole are declared nowhere, and so may not be.
    /// </summary>
    private static bool MayBeNull(NullabilityInfo? declared) => declared is not null && declared.WriteState != NullabilityState.NotNull;

    private object ReadScalar(Type type, string text, YamlNode node)
    {
        if (type == typeof(string))
            return text;
        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : throw Mismatch(type, node);
        if (type == typeof(Curve))
            return Curve.Of((Ease)ReadScalar(typeof(Ease), text, node));
        if (type.IsEnum)
            return ReadEnum(type, text, node);
        if (!type.IsValueType)
            return Assets.Named(type, text) ?? throw Error(node, $"There is no {Describe(type)} named '{text}'.");

        try
        {
            // A comma would be taken for a thousands mark, and "1,5" read as 15.
            return text.Contains(',') ? throw Mismatch(type, node) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            throw Mismatch(type, node);
        }
    }

    private object ReadEnum(Type type, string text, YamlNode node) =>
        text is [var first, ..] && char.IsLetter(first) && Enum.TryParse(type, text, ignoreCase: true, out var value)
            ? value
            : throw Error(node, $"'{text}' is no {type.Name}; use one of {string.Join(", ", Enum.GetNames(type))}.");

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = NativeProgram.KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NativeProgram.KeptWhole)]
    private object ReadSequence(Type type, YamlSequenceNode node, Func<NullabilityInfo?>? declared)
    {
        if (type == typeof(Curve))
            return ReadCurve(node);
        if (type.IsValueType)
            return type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4) || type == typeof(Quaternion) || type == typeof(Rect)
                ? ReadNumbers(type, node)
                : throw Mismatch(type, node);

        var element = type.GetElementType() ?? (type.GenericTypeArguments is [var only] ? only : throw Mismatch(type, node));
        var items = Array.CreateInstance(element, node.Children.Count);
        Func<NullabilityInfo?> declaredItem = () => declared?.Invoke() switch
        {
            { ElementType: { } item } => item,
            { GenericTypeArguments: [var item] } => item,
            _ => null,
        };
        for (var i = 0; i < items.Length; i++)
        {
            var item = Read(element, node.Children[i], declaredItem);
            if (item is null && !element.IsValueType && !MayBeNull(declaredItem()))
                throw Mismatch(element, node.Children[i]);
            items.SetValue(item, i);
        }

        return type.IsInstanceOfType(items) ? items
            : type.IsAssignableTo(typeof(IEnumerable)) ? Activator.CreateInstance(type, [items])!
            : throw Mismatch(type, node);
    }

    private object ReadNumbers(Type type, YamlSequenceNode node) => (float[])ReadSequence(typeof(float[]), node, null) switch
    {
        [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
        [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
        [var x, var y, var z] when type == typeof(Quaternion) => Quaternion.Euler(x, y, z),
        [var x, var y, var z, var w] when type == typeof(Vector4) => new Vector4(x, y, z, w),
        [var x, var y, var width, var height] when type == typeof(Rect) => new Rect(x, y, width, height),
        _ => throw Mismatch(type, node),
    };

    private Curve ReadCurve(YamlSequenceNode node) =>
        Curve.Smooth([.. ((Vector2[])ReadSequence(typeof(Vector2[]), node, null)).Select(point => (point.X, point.Y))]);

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = NativeProgram.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = NativeProgram.KeptWhole)]
    private object ReadMapping(Type type, YamlMappingNode node, Func<NullabilityInfo?>? declared)
    {
        var entries = EntriesOf(node);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(type, entries, declared);

        if (MemberOf(type, KindKey) is null && entries.Remove(new YamlScalarNode(KindKey), out var kind))
            type = SubclassOf(type, kind);
        if (type.IsAbstract)
            throw Error(node, $"A {type.Name} needs a '{KindKey}'.");
        if (type.IsPrimitive || type.IsEnum || (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) is null))
            throw Mismatch(type, node);

        var target = Activator.CreateInstance(type)!;
        var origin = type.IsValueType ? null : Origins[target] = new ContentOrigin(file, node.Start.Line);
        foreach (var (key, value) in entries)
        {
            var member = MemberOf(type, key.ToString()) ?? throw Error(key, $"{type.Name} has no '{key}'.");
            Set(target, member, value);
            origin?.Add(member.Name, key, value);
        }

        return target;
    }

    private void Set(object target, MemberInfo member, YamlNode node)
    {
        var (field, property) = (member as FieldInfo, member as PropertyInfo);
        var type = field?.FieldType ?? property!.PropertyType;
        var value = Read(type, node, () => Declared(member));
        if (value is null && !MayBeNull(Declared(member)))
            throw Mismatch(type, node);

        if (value is not null && member.GetCustomAttribute<OneOfAttribute>() is { } choice)
            CheckNames(node, choice.Names);

        field?.SetValue(target, value);
        property?.SetValue(target, value);
    }

    private void CheckNames(YamlNode node, IEnumerable<string> names)
    {
        if (node.AllNodes.OfType<YamlScalarNode>().FirstOrDefault(name => !names.Contains(name.Value)) is { } unknown)
            throw Error(unknown, $"'{unknown}' is unknown; use one of {string.Join(", ", names)}.");
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = NativeProgram.KeptWhole)]
    private IDictionary ReadDictionary(Type type, OrderedDictionary<YamlNode, YamlNode> entries, Func<NullabilityInfo?>? declared)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        Func<NullabilityInfo?> declaredValue = () => declared?.Invoke() is { GenericTypeArguments: [_, var item] } ? item : null;
        foreach (var (key, value) in entries)
        {
            var item = Read(valueType, value, declaredValue);
            if (item is null && !valueType.IsValueType && !MayBeNull(declaredValue()))
                throw Mismatch(valueType, value);
            dictionary[Read(keyType, key) ?? throw Mismatch(keyType, key)] = item;
        }

        return dictionary;
    }

    /// <summary>A mapping's own entries, over those it inherits.</summary>
    private OrderedDictionary<YamlNode, YamlNode> EntriesOf(YamlMappingNode node)
    {
        var entries = !node.Children.TryGetValue(InheritKey, out var parent) ? []
            : ReferenceEquals(parent, node) ? throw Error(node, "A mapping cannot inherit from itself.")
            : EntriesOf(parent as YamlMappingNode ?? throw Error(parent, "Only a mapping can be inherited."));
        // The mapping's own key takes the inherited one's place, so that a mistake in its value is told at its own line.
        foreach (var (key, value) in node.Children.Where(entry => entry.Key.ToString() != InheritKey))
        {
            var place = entries.IndexOf(key);
            entries.Remove(key);
            entries.Insert(place < 0 ? entries.Count : place, key, value);
        }

        return entries;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeProgram.KeptWhole)]
    private Type SubclassOf(Type type, YamlNode kind)
    {
        var name = kind.ToString();
        var known = kinds.GetValue(type, static _ => new(StringComparer.Ordinal));
        if (known.TryGetValue(name, out var subclass))
            return subclass;

        // Assemblies that load later come after those searched, so what is found here stays the first to be found.
        subclass = AssemblyLoadContext.GetLoadContext(type.Assembly)!.Assemblies.Prepend(type.Assembly)
            .Where(assembly => !assembly.IsDynamic)
            .SelectMany(assembly => assembly.GetExportedTypes())
            .FirstOrDefault(candidate => candidate.Name == name && candidate.IsAssignableTo(type))
            ?? throw Error(kind, $"'{kind}' is no kind of {type.Name}.");
        return known.GetOrAdd(name, subclass);
    }

    private static string Describe(Type type) =>
        type.IsGenericType ? $"{type.Name.Split('`')[0]} of {string.Join(" and ", type.GenericTypeArguments.Select(Describe))}" : type.Name;

    private ContentException Mismatch(Type type, YamlNode node) => Error(node, $"Expected {Describe(type)}, but found '{node}'.");

    private ContentException Error(YamlNode node, string problem) => new(file, node.Start.Line, problem);
}
