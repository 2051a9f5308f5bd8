namespace Corlisk.Content;

/// <summary>Vessels under way beyond the wharf. Each is a renderer of its own, culled like any other, and not merged with the scenery.</summary>
public static class Craft
{
    /// <summary>Metres a sailing ship makes in a frame: at sixty frames a second, an easy walk.</summary>
    private const float Headway = 0.025f;

    /// <summary>Sails bow first, toward -x in its own axes.</summary>
    public static Template<SimpleMove> Schooner { get; } = new(nameof(Schooner), () =>
    {
        var ship = new SceneObject(nameof(Schooner));
        ship.Add(new MeshRenderer { mesh = Ships.Schooner(), castsShadows = false, receivesShadows = false });
        return ship.Add(new SimpleMove { movement = new Vector3(-Headway, 0, 0) });
    });
}
