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
