using static Corlisk.Content.Dye;
using static Corlisk.Content.Face;
using static Corlisk.Content.Garment;
using static Corlisk.Content.Trimmings;

namespace Corlisk.Content;

/// <summary>The cast. Heroes wear light colours and opponents strong ones, so that the eye tells them apart at once.</summary>
public static class Looks
{
    private static readonly Color fair = Color.Hex("#F4C39E"), tanned = Color.Hex("#E0A071"), brown = Color.Hex("#A9693F");
    private static readonly Color chestnut = Color.Hex("#4A2A1C"), ginger = Color.Hex("#B8441F"), silver = Color.Hex("#D9DAE0");
    private static readonly Color violet = Color.Hex("#7B35C9"), vermilion = Color.Hex("#FA4423"), emerald = Color.Hex("#12995A");
    private static readonly Color sky = Color.Hex("#9CCBF0"), rose = Color.Hex("#F5B5C4"), mint = Color.Hex("#A9E3CE");
    private static readonly Color camel = Color.Hex("#DDB27A"), dove = Color.Hex("#C9CCD9"), gilt = Color.Hex("#F7CB52");

    private static readonly Face kid = new(fair, chestnut) { Scowl = 10, Beard = Whiskers.Pencil };
    private static readonly Face velvet = new(fair, ginger) { Style = Hairstyle.Bob, Scowl = 8, Nose = 0.65f, Lipstick = Scarlet };
    private static readonly Face sal = new(brown, Soot) { Scowl = 6, Nose = 1.3f, Beard = Whiskers.Stubble };
    private static readonly Face baron = new(tanned, silver) { Scowl = 12, Nose = 1.15f, Beard = Whiskers.Walrus };

    private static readonly Dictionary<string, Look> outfits = new()
    {
        ["CH01_1"] = new(Physique.Average, kid, new(Jacket, Cream, Scarlet) { Lapels = Navy, Spats = Linen }, "Fedora",
            Buttonhole(Scarlet)),
        ["CH01_2"] = new(Physique.Average, kid, new(Waistcoat, sky, Navy) { Trousers = Cream, BowTie = true, Shoes = Walnut }, "Boater"),
        ["CH01_3"] = new(Physique.Average, kid, new(LongCoat, camel, Navy) { Trousers = Charcoal }, "Fedora", Scarf(Scarlet)),
        ["CH02_1"] = new(Physique.Slight, velvet, new(Jacket, rose, Wine) { Lapels = Wine, BowTie = true, Shoes = Wine }, "Cloche"),
        ["CH02_2"] = new(Physique.Slight, velvet, new(Waistcoat, mint, emerald) { Trousers = Linen, Gloves = Leather }, "Panama"),
        ["CH02_3"] = new(Physique.Slight, velvet, new(LongCoat, gilt, Soot) { Shirt = Soot, Trousers = Soot, Gloves = Soot }, "Cloche",
            FurCollar(Linen), Pearls),
        ["CH03_1"] = new(Physique.Brawny, sal, new(Braces, Scarlet, Scarlet) { Trousers = camel, Shoes = Leather }, "FlatCap"),
        ["CH03_2"] = new(Physique.Brawny, sal, new(Jacket, Linen, Navy) { Lapels = gilt, Shirt = sky, Trousers = Navy }, "Captain", Cigar),
        ["CH03_3"] = new(Physique.Brawny, sal, new(Jacket, mint, gilt) { Shirt = Soot, Spats = Linen }, "FlatCap", Shades, Bandolier),
        ["CH04_1"] = new(Physique.Lean, baron, new(Jacket, dove, Wine) { Trousers = Charcoal, BowTie = true, Spats = Linen }, "Bowler",
            Monocle),
        ["CH04_2"] = new(Physique.Lean, baron, new(LongCoat, sky, gilt) { Trousers = Navy, Gloves = Linen }, "Homburg", Monocle, Cape(sky)),
        ["CH04_3"] = new(Physique.Lean, baron, new(Jacket, gilt, Soot) { Lapels = Soot, Trousers = Linen, BowTie = true }, "Bowler",
            Monocle, Buttonhole(Linen)),
    };

    /// <summary>A cap and rolled sleeves.</summary>
    public static Look Thug { get; } = new(
        Physique.Average,
        new(tanned, chestnut) { Beard = Whiskers.Stubble, Nose = 1.2f, Scowl = 24 },
        new(Braces, Soot, Soot) { Shirt = vermilion, Trousers = Charcoal },
        "FlatCap")
    { HatDyes = (Charcoal, Soot), Coarse = true };

    /// <summary>A sharp suit under a wide brim.</summary>
    public static Look Gunner { get; } = new(
        Physique.Average,
        new(fair, Soot) { Beard = Whiskers.Pencil, Scowl = 22 },
        new(Jacket, Scarlet, Linen) { Shirt = Soot, Spats = Linen },
        "Fedora")
    { HatDyes = (Soot, Linen), Coarse = true };

    /// <summary>A barrel in boiler plate.</summary>
    public static Look Heavy { get; } = new(
        Physique.Stout,
        new(fair, ginger) { Style = Hairstyle.Bald, Beard = Whiskers.Walrus, Nose = 1.3f, Scowl = 26 },
        new(Braces, Soot, Soot) { Shirt = violet, Trousers = Darker(violet, 0.5f), Gloves = Leather },
        "Bowler",
        Armour)
    { Coarse = true };

    /// <summary>Thin, masked and caped.</summary>
    public static Look Marksman { get; } = new(
        Physique.Lean,
        new(tanned, Soot) { Scowl = 24, Nose = 0.8f },
        new(LongCoat, emerald, Soot) { Trousers = Charcoal, Gloves = Soot },
        "Rancher",
        Cape(Darker(emerald, 0.3f)),
        Mask(Scarlet))
    { HatDyes = (Darker(emerald, 0.6f), Scarlet), Coarse = true };

    public static Look Ally { get; } = new(
        Physique.Average,
        new(brown, Soot) { Scowl = 6 },
        new(Waistcoat, Color.Hex("#3AA0F4"), Navy) { Trousers = dove },
        "FlatCap")
    { HatDyes = (sky, Navy), Coarse = true };

    /// <summary>The heads of a city's three districts.</summary>
    public static IReadOnlyList<Look> Bosses { get; } =
    [
        new(Physique.Stout,
            new(tanned, Soot) { Beard = Whiskers.Pencil, Nose = 1.3f, Scowl = 26 },
            new(LongCoat, Wine, gilt) { Trousers = Soot, Spats = Linen },
            "TopHat", FurCollar(Cream), Cigar),
        new(Physique.Brawny,
            new(fair, ginger) { Beard = Whiskers.Beard, Scowl = 26 },
            new(LongCoat, Color.Hex("#1F4FD1"), Scarlet) { Lapels = gilt, Trousers = Soot },
            "Captain", EyePatch, Bandolier, Cape(Navy)),
        new(Physique.Stout,
            new(brown, silver) { Beard = Whiskers.Walrus, Scowl = 24 },
            new(LongCoat, violet, gilt) { Shirt = Soot, Trousers = Soot, Gloves = Linen, BowTie = true },
            "Crown", FurCollar(gilt), Shades),
    ];

    public static IEnumerable<string> OutfitIds => outfits.Keys;

    public static Look Outfit(string id) => outfits[id];
}
