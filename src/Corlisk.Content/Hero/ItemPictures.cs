/*
 * Renders pictures of items on demand and keeps each one for the life of the process. Named looks
 * in the dictionary first, and on a miss splits the name at its slash and has Take match the parts
 * against the known ids. A null result is stored as well, so an unknown name is not tried again.
 */
namespace Corlisk.Content;

/// <summary>The pictures of guns, hats, outfits and heroes, taken from their models.</summary>
public static class ItemPictures
{
    private static readonly Quaternion sideways = Quaternion.Euler(0, 0, 10) * Quaternion.Euler(-10, 0, 0) * Quaternion.Euler(0, 104, 0);
    private static readonly Quaternion fromAbove = Quaternion.Euler(-20, 0, 0) * Quaternion.Euler(0, 205, 0);
    private static readonly Quaternion facing = Quaternion.Euler(0, 198, 0);
    private static readonly Dictionary<string, Sprite?> taken = [];

    /// <summary>A name is "guns/", "posters/" (a large gun), "hats/", "outfits/" or "faces/" and an id.</summary>
    public static Sprite? Named(string name) => taken.TryGetValue(name, out var picture) ? picture : taken[name] = Take(name.Split('/'));

    /// <summary>
    /// The bare head needs its own arm ahead of the other hats, as it is cut from a body at heights
    /// 1.4 to 1.95. A name with a second slash has three parts and gives null.
    /// </summary>
    private static RenderTexture? Take(string[] name) => name switch
    {
        ["guns", var id] when Guns.Ids.Contains(id) => StillLife.Of(() => Guns.Named(id).Mesh, sideways, 384, 192),
        ["posters", var id] when Guns.Ids.Contains(id) => StillLife.Of(() => Guns.Named(id).Mesh, sideways, 640, 400),
        ["hats", Hats.Bare] => StillLife.Of(() => Looks.Outfit("CH01_1").BodyMesh, facing, 160, 160, Between(1.4f, 1.95f)),
        ["hats", var id] when Hats.Ids.Contains(id) => StillLife.Of(() => Hats.Mesh(id), fromAbove, 224, 224),
        ["outfits", var id] when Looks.OutfitIds.Contains(id) => StillLife.Of(() => Dressed(id), facing, 192, 192, Between(0.92f, 2)),
        ["faces", var id] when Looks.OutfitIds.Contains(id) => StillLife.Of(() => Dressed(id), facing, 224, 224, Between(1.27f, 2)),
        _ => null,
    };

    private static Bounds Between(float bottom, float top) => new(new Vector3(0, bottom, -1), new Vector3(0, top, 1));

    /// <summary>
    /// Moves the hat from its own origin to the seat on the resting head, so no figure has to be
    /// built.
    /// </summary>
    private static Mesh Dressed(string outfitId)
    {
        var look = Looks.Outfit(outfitId);
        var socket = Skeleton.RestPosition(HumanBone.Head) + Skeleton.HatSeat;
        return Mesh.Merge([(look.BodyMesh, Matrix4x4.Identity), (look.HatMesh, Matrix4x4.CreateTranslation(socket))]);
    }
}
