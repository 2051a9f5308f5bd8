namespace Corlisk.Content;

/// <summary>The templates of what the player can own: hats, and outfits and guns as the menus show them.</summary>
public static class Wardrobe
{
    private static readonly Dictionary<string, Template<Hat>> hatTemplates =
        Hats.Ids.Union([Hats.Bare]).ToDictionary(id => id, id => new Template<Hat>($"hats/{id}", () => BuildHat(id)));

    private static bool areBodiesMade;

    public static IEnumerable<Template> All =>
    [
        .. hatTemplates.Values,
        .. Looks.OutfitIds.Select(id => new Template<Outfit>($"outfits/{id}", () => BuildOutfit(id))),
        .. Guns.Ids.Select(id => new Template<WeaponModelPreview>($"previews/{id}", () => BuildPreview(id))),
    ];

    private static Hat BuildHat(string id) => new SceneObject(id).Add(new MeshRenderer { mesh = Hats.Mesh(id) }).Owner.Add<Hat>();

    /// <param name="id">The hero's id, an underscore and a number.</param>
    private static Outfit BuildOutfit(string id)
    {
        // Whoever reads one outfit soon reads them all, as the check of the settings and the crew's menu do: their bodies are
        // made side by side.
        if (!areBodiesMade)
        {
            areBodiesMade = true;
            Parallel.ForEach(Looks.OutfitIds, outfit => Looks.Outfit(outfit).Prepare());
        }

        var (look, gun) = (Looks.Outfit(id), Guns.Named("TommyGun"));
        var figure = Figure.Build(new SceneObject(id), look, HumanGraphs.Showcase(gun.Hold));
        gun.Build(figure.RightHand.Owner.Child("Gun"));
        return figure.Owner.Add(new Outfit
        {
            characterModelId = id.Split('_')[0],
            hatSocket = figure.HatSocket,
            defaultHat = hatTemplates[look.Hat],
        });
    }

    /// <summary>The gun lies sideways and turns about its middle. Small ones are shown larger.</summary>
    private static WeaponModelPreview BuildPreview(string id)
    {
        var (preview, gun) = (new SceneObject(id), Guns.Named(id));
        var rest = preview.Child("Rest").Transform;
        rest.LocalEuler = new Vector3(-8, 90, 0);
        rest.LocalScale = new Vector3(MathF.Min(1.45f / gun.Bounds.Size.Z, 0.5f / gun.Bounds.Size.Y));
        gun.Build(rest.Owner.Child("Gun", -gun.Bounds.Center));
        return preview.Add<WeaponModelPreview>();
    }
}
