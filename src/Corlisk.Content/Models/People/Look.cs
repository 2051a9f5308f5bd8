namespace Corlisk.Content;

/// <summary>Everything that tells one person from another. Its meshes are made once, on first use.</summary>
/// <param name="hat">The id of the hat that goes with the clothes.</param>
public sealed class Look(Physique physique, Face face, Clothes clothes, string hat, params Trimming[] trimmings)
{
    public Physique Physique => physique;

    public string Hat => hat;

    /// <summary>The hat's felt and band, where they are not its usual ones.</summary>
    public (Color Felt, Color Band)? HatDyes { get; init; }

    /// <summary>Seen from afar and by the dozen, so made of fewer triangles.</summary>
    public bool Coarse { get; init; }

    public Mesh BodyMesh => field ??= MakeBody();

    public Mesh HatMesh => field ??= Hats.Make(hat, HatDyes, Coarse);

    /// <summary>Makes the body now, on the calling thread: one thread to a look.</summary>
    internal void Prepare() => _ = BodyMesh;

    private Mesh MakeBody()
    {
        var mesh = new MeshBuilder { Coarse = Coarse };
        new Tailor(mesh, physique, clothes, face.Skin).Dress();
        new Portraitist(mesh, face, physique.Jaw).Model();
        foreach (var trimming in trimmings)
            trimming(mesh, physique);

        return mesh.Build();
    }
}
