namespace Corlisk.Content;

/// <summary>A city's map as its file in settings/Cities gives it. Lengths are interface units, with y up.</summary>
public sealed class CityPlan : Asset
{
    public Color water;
    public Color meadow = Color.Hex("#8FB573");
    public Color foliage = Color.Hex("#4E8B57");

    /// <summary>In the order of play.</summary>
    public DistrictPlan[] districts = [];

    /// <summary>The shores of the land that nobody fights for.</summary>
    public Vector2[][] countryside = [];
    public Mark[] bridges = [];
    public Mark[] piers = [];
    public Mark[] sights = [];
    public Mark[] boats = [];

    /// <summary>Refuses, as it is read, a shore that encloses no land: the map could not be built on it, and the start failed with no word of the file.</summary>
    /// <exception cref="ContentException">At the first such shore.</exception>
    protected override void OnLoaded()
    {
        foreach (var district in districts)
        {
            if (!EnclosesLand(district.shore))
                throw Refused(Yaml.OriginOf(district)?.At(nameof(district.shore)), $"The shore of {district.name}");
        }

        for (var index = 0; index < countryside.Length; index++)
        {
            if (!EnclosesLand(countryside[index]))
                throw Refused(Yaml.OriginOf(this)?.At(nameof(countryside), index), $"Shore {index + 1} of the countryside");
        }

        ContentException Refused(string? at, string shore) => new(
            $"{at ?? AssetName}: {shore} encloses no land: it needs three corners or more that are numbers and not all in a line.");
    }

    /// <remarks>A loop rather than a query over the corners, which are structs: its code was compiled on the way to the first frame.</remarks>
    private static bool EnclosesLand(Vector2[] corners)
    {
        var area = 0d;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (!float.IsFinite(from.X) || !float.IsFinite(from.Y))
                return false;
            area += (double)from.X * to.Y - (double)to.X * from.Y;
        }

        return area != 0;
    }

    /// <summary>A district. What stands on it is placed by shares: across from its west shore, and up from its south.</summary>
    public sealed class DistrictPlan
    {
        public string name = "";
        public string area = "";
        public Vector2[] shore = [];

        /// <summary>Degrees by which its grid of streets is turned.</summary>
        public float streetAngle;

        /// <summary>For each level from south to north, how far across it lies.</summary>
        public float[] path = [];
        public Vector2 label;
        public Mark[] landmarks = [];
    }

    /// <summary>Something that stands on the map.</summary>
    public sealed class Mark
    {
        /// <summary>The name of one of the map's icons, without its prefix.</summary>
        public string icon = "";
        public Vector2 at;

        /// <summary>Degrees anticlockwise. At 0, a bridge or a pier runs from south to north.</summary>
        public float turn;
    }
}
