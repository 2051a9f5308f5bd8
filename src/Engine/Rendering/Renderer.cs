using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Behaviour
{
    private static readonly List<Renderer> enrolled = [];

    /// <summary>
    /// Which of <see cref="enrolled"/> are particle systems, slot for slot: effects step in every frame, and a fight has hundreds of
    /// renderers to only a few effects, each renderer an object of its own to reach.
    /// </summary>
    private static readonly List<bool> effects = [];

    public Material material = Material.Default;

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Color tint = Color.White;

    private int slot = -1;

    internal static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(enrolled);

    /// <summary>Whether the renderer in each slot of <see cref="All"/> is a <see cref="ParticleSystem"/>.</summary>
    internal static ReadOnlySpan<bool> Effects => CollectionsMarshal.AsSpan(effects);

    /// <summary>Takes the material and the tint of the same renderer of a template's prototype, for a renewal.</summary>
    private protected void RenewLook(Renderer fresh) => (material, tint) = (fresh.material, fresh.tint);

    protected override void OnEnable()
    {
        slot = enrolled.Count;
        enrolled.Add(this);
        effects.Add(this is ParticleSystem);
    }

    protected override void OnDisable()
    {
        var last = enrolled[^1];
        enrolled[slot] = last;
        effects[slot] = effects[^1];
        last.slot = slot;
        enrolled.RemoveAt(enrolled.Count - 1);
        effects.RemoveAt(effects.Count - 1);
    }
}
