using static Corlisk.Content.Dye;
using static Corlisk.Content.Face;
using static Corlisk.Content.Garment;
using static Corlisk.Content.Trimmings;

namespace Corlisk.Content;

/// <summary>The cast. Heroes wear light colours and opponents strong ones, so that the eye tells them apart at once.</summary>
public static class Looks
{
    private static readonly Color Fair = Color.Hex("#F4C39E"), Tanned = Color.Hex("#E0A071"), Brown = Color.Hex("#A9693F");
    private static readonly Color Chestnut = Color.Hex("#4A2A1C"), Ginger = Color.Hex("#B8441F"), Silver = Color.Hex("#D9DAE0");
    private static readonly Color Violet = Color.Hex("#7B35C9"), Vermilion = Color.Hex("#FA4423"), Emerald = Color.Hex("#12995A");
    private static readonly Color Sky = Color.Hex("#9CCBF0"), Rose = Color.Hex("#F5B5C4"), Mint = Color.Hex("#A9E3CE");
    private static readonly Color Camel = Color.Hex("#DDB27A"), Dove = Color.Hex("#C9CCD9"), Gilt = Color.Hex("#F7CB52");

    private static readonly Face Kid = new(Fair, Chestnut) { Scowl = 10, Beard = Whiskers.Pencil };
    private static readonly Face Velvet = new(Fair, Ginger) { Style = Hairstyle.Bob, Scowl = 8, Nose = 0.65f, Lipstick = Scarlet };
    private static readonly Face Sal = new(Brown, Soot) { Scowl = 6, Nose = 1.3f, Beard = Whiskers.Stubble };
    private static readonly Face Baron = new(Tanned, Silver) { Scowl = 12, Nose = 1.15f, Beard = Whiskers.Walrus };

    private static readonly Dictionary<string, Look> Outfits = new()
    {
        ["CH01_1"] = new(Physique.Average, Kid, new(Jacket, Cream, Scarlet) { Lapels = Navy, Spats = Linen }, "Fedora",
            Buttonhole(Scarlet)),
        ["CH01_2"] = new(Physique.Average, Kid, new(Waistcoat, Sky, Navy) { Trousers = Cream, BowTie = true, Shoes = Walnut }, "Boater"),
        ["CH01_3"] = new(Physique.Average, Kid, new(LongCoat, Camel, Navy) { Trousers = Charcoal }, "Fedora", Scarf(Scarlet)),
        ["CH02_1"] = new(Physique.Slight, Velvet, new(Jacket, Rose, Wine) { Lapels = Wine, BowTie = true, Shoes = Wine }, "Cloche"),
        ["CH02_2"] = new(Physique.Slight, Velvet, new(Waistcoat, Mint, Emerald) { Trousers = Linen, Gloves = Leather }, "Panama"),
        ["CH02_3"] = new(Physique.Slight, Velvet, new(LongCoat, Gilt, Soot) { Shirt = Soot, Trousers = Soot, Gloves = Soot }, "Cloche",
            FurCollar(Linen), Pearls),
        ["CH03_1"] = new(Physique.Brawny, Sal, new(Braces, Scarlet, Scarlet) { Trousers = Camel, Shoes = Leather }, "FlatCap"),
        ["CH03_2"] = new(Physique.Brawny, Sal, new(Jacket, Linen, Navy) { Lapels = Gilt, Shirt = Sky, Trousers = Navy }, "Captain", Cigar),
        ["CH03_3"] = new(Physique.Brawny, Sal, new(Jacket, Mint, Gilt) { Shirt = Soot, Spats = Linen }, "FlatCap", Shades, Bandolier),
        ["CH04_1"] = new(Physique.Lean, Baron, new(Jacket, Dove, Wine) { Trousers = Charcoal, BowTie = true, Spats = Linen }, "Bowler",
            Monocle),
        ["CH04_2"] = new(Physique.Lean, Baron, new(LongCoat, Sky, Gilt) { Trousers = Navy, Gloves = Linen }, "Homburg", Monocle, Cape(Sky)),
        ["CH04_3"] = new(Physique.Lean, Baron, new(Jacket, Gilt, Soot) { Lapels = Soot, Trousers = Linen, BowTie = true }, "Bowler",
            Monocle, Buttonhole(Linen)),
    };

    /// <summary>A cap and rolled sleeves.</summary>
    public static Look Thug { get; } = new(
        Physique.Average,
        new(Tanned, Chestnut) { Beard = Whiskers.Stubble, Nose = 1.2f, Scowl = 24 },
        new(Braces, Soot, Soot) { Shirt = Vermilion, Trousers = Charcoal },
        "FlatCap")
    { HatDyes = (Charcoal, Soot), Coarse = true };

    /// <summary>A sharp suit under a wide brim.</summary>
    public static Look Gunner { get; } = new(
        Physique.Average,
        new(Fair, Soot) { Beard = Whiskers.Pencil, Scowl = 22 },
        new(Jacket, Scarlet, Linen) { Shirt = Soot, Spats = Linen },
        "Fedora")
    { HatDyes = (Soot, Linen), Coarse = true };

    /// <summary>A barrel in boiler plate.</summary>
    public static Look Heavy { get; } = new(
        Physique.Stout,
        new(Fair, Ginger) { Style = Hairstyle.Bald, Beard = Whiskers.Walrus, Nose = 1.3f, Scowl = 26 },
        new(Braces, Soot, Soot) { Shirt = Violet, Trousers = Darker(Violet, 0.5f), Gloves = Leather },
        "Bowler",
        Armour)
    { Coarse = true };

    /// <summary>Thin, masked and caped.</summary>
    public static Look Marksman { get; } = new(
        Physique.Lean,
        new(Tanned, Soot) { Scowl = 24, Nose = 0.8f },
        new(LongCoat, Emerald, Soot) { Trousers = Charcoal, Gloves = Soot },
        "Rancher",
        Cape(Darker(Emerald, 0.3f)),
        Mask(Scarlet))
    { HatDyes = (Darker(Emerald, 0.6f), Scarlet), Coarse = true };

    public static Look Ally { get; } = new(
        Physique.Average,
        new(Brown, Soot) { Scowl = 6 },
        new(Waistcoat, Color.Hex("#3AA0F4"), Navy) { Trousers = Dove },
        "FlatCap")
    { HatDyes = (Sky, Navy), Coarse = true };

    /// <summary>The heads of a city's three districts.</summary>
    public static IReadOnlyList<Look> Bosses { get; } =
    [
        new(Physique.Stout,
            new(Tanned, Soot) { Beard = Whiskers.Pencil, Nose = 1.3f, Scowl = 26 },
            new(LongCoat, Wine, Gilt) { Trousers = Soot, Spats = Linen },
            "TopHat", FurCollar(Cream), Cigar),
        new(Physique.Brawny,
            new(Fair, Ginger) { Beard = Whiskers.Beard, Scowl = 26 },
            new(LongCoat, Color.Hex("#1F4FD1"), Scarlet) { Lapels = Gilt, Trousers = Soot },
            "Captain", EyePatch, Bandolier, Cape(Navy)),
        new(Physique.Stout,
            new(Brown, Silver) { Beard = Whiskers.Walrus, Scowl = 24 },
            new(LongCoat, Violet, Gilt) { Shirt = Soot, Trousers = Soot, Gloves = Linen, BowTie = true },
            "Crown", FurCollar(Gilt), Shades),
    ];

    public static IEnumerable<string> OutfitIds => Outfits.Keys;

    public static Look Outfit(string id) => Outfits[id];
}
