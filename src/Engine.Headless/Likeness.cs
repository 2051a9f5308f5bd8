using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Headless;

/// <summary>Compares two copies of a template field by field, down through every component.</summary>
public static class Likeness
{
    /// <summary>
    /// Where the two trees differ, one line each. A field that points into one copy must point to the same place in the other;
    /// what copies share (content, the scene around them) must be the very same. Lists are compared item by item. Left out are a
    /// renderer's place in the list of those drawn and the count of an object's naps, which routines read against their start.
    /// </summary>
    public static List<string> Differences(SceneObject expected, SceneObject actual)
    {
        var pairs = new Dictionary<object, object>(ReferenceEqualityComparer.Instance) { [expected] = actual };
        if (expected.Components.Length != actual.Components.Length)
            return [$"{expected.Components.Length} components were expected, {actual.Components.Length} found"];

        for (var i = 0; i < expected.Components.Length; i++)
            pairs[expected.Components[i]] = actual.Components[i];

        // Both read, so that neither compares a stale cache.
        _ = (expected.Transform.LocalToWorld, actual.Transform.LocalToWorld);
        var differences = new List<string>();
        foreach (var (one, other) in pairs)
            CompareFields(one, other, one.GetType().Name, pairs, differences);
        return differences;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = NativeProgram.KeptWhole)]
    private static void CompareFields(object expected, object actual, string path, Dictionary<object, object> pairs, List<string> differences)
    {
        if (expected.GetType() != actual.GetType())
        {
            differences.Add($"{path}: a {expected.GetType().Name} was expected, a {actual.GetType().Name} found");
            return;
        }

        for (var type = expected.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var field in type.GetFields(Declared))
            {
                if (field.Name is not ("slot" or "<Naps>k__BackingField"))
                    CompareValues(field.GetValue(expected), field.GetValue(actual), $"{path}.{field.Name}", pairs, differences);
            }
        }
    }

    private static void CompareValues(object? expected, object? actual, string path, Dictionary<object, object> pairs, List<string> differences)
    {
        if (expected is null || actual is null || expected.GetType().IsValueType || expected is string)
        {
            if (!Equals(expected, actual))
                differences.Add($"{path}: {expected} was expected, {actual} found");
        }
        else if (pairs.TryGetValue(expected, out var counterpart))
        {
            if (!ReferenceEquals(counterpart, actual))
                differences.Add($"{path} points elsewhere in the copy");
        }
        else if (expected is IList list && !expected.GetType().IsArray && actual is IList others)
        {
            if (list.Count != others.Count)
                differences.Add($"{path}: {list.Count} items were expected, {others.Count} found");
            for (var i = 0; i < Math.Min(list.Count, others.Count); i++)
                CompareValues(list[i], others[i], $"{path}[{i}]", pairs, differences);
        }
        else if (!ReferenceEquals(expected, actual))
        {
            differences.Add($"{path} is not the same {expected.GetType().Name}");
        }
    }
}
