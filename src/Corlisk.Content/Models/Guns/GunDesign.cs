namespace Corlisk.Content;

/// <summary>One of the <see cref="Guns"/>: how it is held, how far its barrel reaches, and how it is modelled.</summary>
public sealed class GunDesign
{
    private readonly float reach;
    private readonly Lazy<Mesh[]> parts;
    private readonly Lazy<Mesh> coarse;

    internal GunDesign(GunHold hold, float reach, Action<Gunsmith> model)
    {
        (Hold, this.reach) = (hold, reach);
        parts = new(() => Gunsmith.Make(model, coarse: false));
        coarse = new(() => Whole(Gunsmith.Make(model, coarse: true)));
    }

    public GunHold Hold { get; }

    /// <summary>The whole gun in one piece.</summary>
    public Mesh Mesh => field ??= Whole(parts.Value);

    public Bounds Bounds => Mesh.Bounds;

    public AnimationClip ShootClip => GunClips.Shoot;

    public AnimationClip ReloadClip => GunClips.Reload;

    /// <summary>Models the parts of the gun in the hand now, on whatever thread calls, rather than when it is first built.</summary>
    public void Prepare() => _ = parts.Value;

    /// <summary>Models the gun as an opponent carries it now: in one coarse piece, and whole for the bounds that it falls by.</summary>
    public void PrepareCoarse() => (_, _) = (coarse.Value, Mesh);

    /// <summary>Its place in the hero's hand socket: he holds a bolt-action rifle by the fore-end. Others hold any gun at zero.</summary>
    public Vector3 HandOffset => Hold == GunHold.BoltAction ? -Hold.Support : Vector3.Zero;

    /// <summary>Makes an object into this gun. A coarse one, for opponents, is a single mesh of few triangles.</summary>
    public GunModel Build(SceneObject gun, bool coarse = false)
    {
        gun.Add(new MeshRenderer { mesh = coarse ? this.coarse.Value : parts.Value[0] });
        if (!coarse)
        {
            gun.Child(GunClips.Magazine).Add(new MeshRenderer { mesh = parts.Value[1] });
            gun.Child(GunClips.Action).Add(new MeshRenderer { mesh = parts.Value[2] });
        }

        return gun.Add(new GunModel
        {
            hold = Hold,
            muzzle = gun.Child("muzzle", new Vector3(0, Gunsmith.Bore, reach)).Transform,
            ejector = gun.Child("ejector", new Vector3(0.035f, Gunsmith.Bore + 0.02f, 0.08f)).Transform,
            animator = gun.Add(new Animator { Graph = GunClips.Graph, Enabled = !coarse }),
        });
    }

    private static Mesh Whole(Mesh[] parts) => Mesh.Merge([.. parts.Select(part => (part, Matrix4x4.Identity))]);
}
