/*
 * Turns a prop's name, colour variant and deck height into a finished Prop. Named looks the name
 * up in a table of recipes, reduces the variant to a small range, and runs the recipe only for a
 * combination that has not been built before. Results stay cached for the life of the program, so
 * callers with the same key share one instance. The cache has no lock, so calls must not overlap
 * on different threads.
 */
namespace Corlisk.Content;

/// <summary>The props that a level can name. Low covers are 1 m high and tall ones 2.3 m; vehicles point along +z.</summary>
public static class Props
{
    /// <summary>
    /// Paints.Coachwork is indexed with the reduced variant, so it must have entries 0 to 5;
    /// raising this number needs more colours there.
    /// </summary>
    private const int Variants = 6;

    /// <summary>
    /// Filling the table builds no prop, as each lambda waits for Named. Only the recipes from
    /// Decks read the height, and their ?? supplies the usual floor.
    /// </summary>
    private static readonly Dictionary<string, Recipe> recipes = new()
    {
        ["crate"] = (variant, _) => Cargo.Crate(variant),
        ["crates"] = (variant, _) => Cargo.Crates(variant),
        ["crateStack"] = (variant, _) => Cargo.CrateStack(variant),
        ["barrel"] = (_, _) => Cargo.Barrel(),
        ["barrels"] = (variant, _) => Cargo.Barrels(variant),
        ["sandbags"] = (_, _) => Cargo.Sandbags(),
        ["stall"] = (variant, _) => Stands.Stall(variant),
        ["cart"] = (variant, _) => Stands.Cart(variant),
        ["planter"] = (variant, _) => Stands.Planter(variant),
        ["kiosk"] = (variant, _) => Stands.Kiosk(variant),
        ["pillar"] = (_, _) => Stands.Pillar(),
        ["trunks"] = (variant, _) => Belongings.Trunks(variant),
        ["spools"] = (variant, _) => Belongings.Spools(variant),
        ["bales"] = (_, _) => Belongings.Bales(),
        ["barricade"] = (_, _) => Belongings.Barricade(),
        ["table"] = (_, _) => Belongings.Table(),
        ["piano"] = (_, _) => Belongings.Piano(),
        ["casks"] = (_, _) => Belongings.Casks(),
        ["brazier"] = (_, _) => Belongings.Brazier(),
        ["fountain"] = (_, _) => Belongings.Fountain(),
        ["boat"] = (variant, _) => Belongings.Boat(variant),
        ["carpet"] = (_, _) => Belongings.Carpet(),
        ["lamp"] = (_, _) => Furnishings.StreetLamp,
        ["tree"] = (_, _) => Furnishings.Tree,
        ["palm"] = (_, _) => Furnishings.Palm,
        ["car"] = (variant, _) => Motorcars.Sedan(Paints.Coachwork[variant]),
        ["taxi"] = (_, _) => Motorcars.Taxi(),
        ["police"] = (_, _) => Motorcars.Police(),
        ["roadster"] = (variant, _) => Motorcars.Roadster(Paints.Coachwork[variant]),
        ["pickup"] = (variant, _) => Motorcars.Pickup(Paints.Coachwork[variant]),
        ["truck"] = (variant, _) => Motorcars.Truck(Paints.Coachwork[variant], variant),
        ["platform"] = (_, height) => Decks.Platform(height ?? 3),
        ["balcony"] = (_, height) => Decks.Balcony(height ?? 3.6f),
        ["cases"] = (variant, height) => Decks.Cases(height ?? 3, variant),
        ["tram"] = (variant, height) => Decks.Tram(height ?? 3.2f, variant),
        ["wagon"] = (variant, height) => Decks.Wagon(height ?? 3.6f, variant),
        ["rooftop"] = (_, height) => Decks.Rooftop(height ?? 10),
    };

    private static readonly Dictionary<(string, int, float), Prop> built = [];

    private delegate Prop Recipe(int variant, float? height);

    public static IReadOnlyCollection<string> Names => recipes.Keys;

    /// <param name="variant">Any number: it picks the colours.</param>
    /// <param name="height">That of a deck's floor; 0 keeps its usual one.</param>
    /// <exception cref="ArgumentException">There is no such prop.</exception>
    public static Prop Named(string name, int variant = 0, float height = 0)
    {
        if (!recipes.TryGetValue(name, out var recipe))
            throw new ArgumentException($"There is no prop '{name}'. There are: {string.Join(", ", Names)}.");

        // The cast to uint keeps the remainder from being negative: 8 gives 2, and -1 becomes
        // 4294967295, which gives 3.
        variant = (int)((uint)variant % Variants);
        var key = (name, variant, height);
        // A height of 0 or less is passed as null, so a platform gets its 3 m floor, while 4.5 is
        // used as it is. A recipe that throws leaves nothing in the cache.
        return built.TryGetValue(key, out var prop) ? prop : built[key] = recipe(variant, height > 0 ? height : null);
    }
}
