using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Behaviour
{
    private static readonly List<Renderer> enrolled = [];

    public Material material = Material.Default;

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Color tint = Color.White;

    private int slot = -1;

    internal static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(enrolled);

    /// <summary>Takes the material and the tint of the same renderer of a template's prototype, for a renewal.</summary>
    private protected void RenewLook(Renderer fresh) => (material, tint) = (fresh.material, fresh.tint);

    protected override void OnEnable()
    {
        slot = enrolled.Count;
        enrolled.Add(this);
    }

    protected override void OnDisable()
    {
        var last = enrolled[^1];
        enrolled[slot] = last;
        last.slot = slot;
        enrolled.RemoveAt(enrolled.Count - 1);
    }
}
