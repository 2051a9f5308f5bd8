using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Behaviour
{
    private static readonly List<Renderer> Enrolled = [];

    public Material material = Material.Default;

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Color tint = Color.White;

    private int slot = -1;

    internal static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(Enrolled);

    protected override void OnEnable()
    {
        slot = Enrolled.Count;
        Enrolled.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Enrolled[^1];
        Enrolled[slot] = last;
        last.slot = slot;
        Enrolled.RemoveAt(Enrolled.Count - 1);
    }
}
