using static Corlisk.Content.Dye;

namespace Corlisk.Content;

/// <summary>The hats. Each has its origin in the middle of its opening, which is where a head's hat socket is.</summary>
public static class Hats
{
    public const string Bare = "Bare";

    private static readonly Dictionary<string, (Color Felt, Color Band, Action<Hatter> Shape)> designs = new()
    {
        [Bare] = (Soot, Soot, _ => { }
        ),
        ["Fedora"] = (Navy, Scarlet, hat => hat.Brim(0.125f, curl: 0.028f, dip: 0.022f).Crown(0.19f, taper: 0.8f, dent: 0.035f)),
        ["FlatCap"] = (Color.Hex("#8F8A7C"), Charcoal, hat => hat.Cap()),
        ["Bowler"] = (Soot, Wine, hat => hat.Brim(0.06f, curl: 0.035f).Dome(0.2f)),
        ["Boater"] = (Straw, Navy, hat => hat.Brim(0.115f).Crown(0.125f, taper: 0.98f)),
        ["Panama"] = (Linen, Color.Hex("#1F8F86"), hat => hat
            .Brim(0.15f, dip: 0.03f).Crown(0.17f, taper: 0.82f, dent: 0.02f).Feather(Scarlet)),
        ["TopHat"] = (Soot, Scarlet, hat => hat.Brim(0.09f, curl: 0.04f).Crown(0.36f, taper: 1.1f)),
        ["Cloche"] = (Wine, Cream, hat => hat.Brim(0.05f, curl: -0.05f, dip: 0.004f).Dome(0.17f).Rosette(Brass)),
        ["Homburg"] = (Color.Hex("#7E8599"), Soot, hat => hat
            .Brim(0.085f, curl: 0.055f).Crown(0.21f, taper: 0.86f, dent: 0.06f).Feather(Brass)),
        ["Captain"] = (Linen, Navy, hat => hat.Peak(0.1f).Pouch(0.15f, spread: 1.3f, forward: 0.015f).Badge(Brass)),
        ["Rancher"] = (Color.Hex("#B9793F"), Leather, hat => hat
            .Brim(0.2f, curl: 0.1f, dip: 0.02f).Crown(0.23f, taper: 0.74f, dent: 0.05f)),
        ["Fez"] = (Scarlet, Scarlet, hat => hat.Crown(0.24f, taper: 0.7f).Tassel(0.24f, Brass)),
        ["Crown"] = (Wine, Brass, hat => hat.Dome(0.19f).Points(Scarlet)),
    };

    private static readonly Dictionary<string, Mesh> made = [];

    /// <summary>Copied once: the keys of a table of structs are walked with code that is compiled on its first call, which the start made.</summary>
    public static IReadOnlyList<string> Ids { get; } = [.. designs.Keys];

    /// <summary>A hat in its usual colours. A bare head's has no triangles.</summary>
    public static Mesh Mesh(string id) => made.TryGetValue(id, out var mesh) ? mesh : made[id] = Make(id, null, coarse: false);

    internal static Mesh Make(string id, (Color Felt, Color Band)? dyes, bool coarse)
    {
        var (felt, band, shape) = designs[id];
        var mesh = new MeshBuilder { Coarse = coarse };

        // Pushed back a little, to let the light at the eyes.
        using (mesh.At(default, new Vector3(-7, 0, -3)))
            shape(new Hatter(mesh, dyes?.Felt ?? felt, dyes?.Band ?? band));

        return mesh.Build();
    }
}
