namespace Lumora;

/// <summary>The named values that go with an event, in the order they were added.</summary>
public sealed class EventFields : OrderedDictionary<string, object?>
{
    /// <summary>A copy with every key, and every value's invariant text, passed through <paramref name="clean"/>.</summary>
    internal EventFields Cleaned(Func<string?, string> clean)
    {
        var cleaned = new EventFields();
        foreach (var (key, value) in this)
            cleaned[clean(key)] = clean(FormattableString.Invariant($"{value}"));
        return cleaned;
    }
}
