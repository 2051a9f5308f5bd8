/*
 * Turns a CityPlan into a tree of interface elements with a CityMap on its root. Named wraps Build
 * in a template; Build makes a Land of each shore, has Quarter assemble each district, and stacks
 * everything in one list. Positions in the plan are map units, except for what stands in a
 * district: those are shares that Land.At resolves, and Quarter then subtracts the land's centre,
 * where the district's root element sits. Parts reach their behaviours through out arguments, so a
 * behaviour has to exist before the children that fill its fields.
 */
using static Corlisk.Content.Kit;
using DistrictLook = Corlisk.CityMap.DistrictDisplaySettings;

namespace Corlisk.Content;

/// <summary>Builds a city's map from its plan.</summary>
/// <remarks>
/// Points are gathered with loops: the first map is built on the way to the first frame that takes input, where queries over
/// vectors are compiled.
/// </remarks>
public static class CityMaps
{
    /// <summary>Wider than anything that the camera can be made to show.</summary>
    private const float SeaSize = 10000;

    /// <summary>
    /// The base for the counters: 78 for an ordinary level, 97.5 for the current one and 124.8 for
    /// a boss that is still held.
    /// </summary>
    private const float TokenSize = 78;

    private static readonly Color ours = Color.Hex("#58A96B");

    /// <summary>
    /// Static fields are initialised in textual order and each look copies an earlier one, so this
    /// must stay below ours and above captured. A value changed here carries into the other two
    /// looks unless they override it.
    /// </summary>
    private static readonly DistrictLook contested = new()
    {
        outlineColor = Palette.Cream,
        fillColor = Color.Hex("#D84A42"),
        fillColor2 = ours,
        progressionColor = Palette.Brass,
        blinkAnimation = new() { duration = 1.4f, color = Palette.Brass.Lighter(0.35f), curve = Motion.Swell },
        textColor = Palette.Cream,
        enableLevelPoints = true,
    };

    private static readonly DistrictLook captured = contested with { fillColor = ours, enableLevelPoints = false };

    /// <summary>
    /// Copied from captured, so level points stay off here too.
    /// </summary>
    private static readonly DistrictLook unreached = captured with
    {
        outlineColor = Palette.Mist,
        fillColor = Color.Hex("#7A7D99"),
        textColor = Palette.Mist,
    };

    /// <summary>The map that "Cities/Name" stands for, if there is such a plan.</summary>
    public static Template<CityMap>? Named(string name) =>
        Assets.Load<CityPlan>(name) is { } plan ? new Template<CityMap>(plan.AssetName, () => Build(plan)) : null;

    private static CityMap Build(CityPlan plan)
    {
        // Runs parallel to plan.districts: Zip below pairs them by index, and the same Land serves
        // both the district and the bank drawn under it.
        var town = Array.ConvertAll(plan.districts, district => new Land(district.shore));
        var country = Array.ConvertAll(plan.countryside, shore => new Land(shore));
        var map = new CityMap
        {
            districts = [.. plan.districts.Zip(town, Quarter)],
            currentDistrictSettings = contested,
            previousDistrictSettings = captured,
            nextDistrictSettings = unreached,
        };

        // Listed from back to front: piers come before the banks, which cover their landward ends,
        // while bridges come after all land. The district elements already exist, since Quarter
        // made them above. The map is added last, once its districts and cityCenterTransform are
        // set.
        return Group(
        [
            Shape(null, SeaSize, SeaSize).Named("Sea").Tinted(plan.water),
            .. Waves([.. town, .. country]),
            .. plan.piers.Select(pier => Put(Shape(Cartographer.Pier, 40, 230), pier)),
            .. town.Select(land => Over(land, Cartographer.Bank(land), Cartographer.Shallows)),
            .. country.Select(land => Over(land, Cartographer.Countryside(land, plan), Cartographer.Shallows)),
            .. plan.bridges.Select(bridge => Put(Shape(Cartographer.Bridge, 64, 130), bridge)),
            .. plan.sights.Select(sight => Put(Landmark(sight, 180), sight)),
            .. plan.boats.Select(Boat),
            .. map.districts.Select(district => (RectTransform)district.districtObject!.Transform),
            WholeCity(town).As(out map.cityCenterTransform),
        ]).Named(plan.AssetName).Add(out SheetKeeper _).Owner.Add(map);
    }

    /// <summary>
    /// Returns the district with its element in districtObject, which Build reads to place it among
    /// the layers.
    /// </summary>
    private static CityDistrict Quarter(CityPlan.DistrictPlan plan, Land land)
    {
        var district = new CityDistrict { name = plan.name, areaName = plan.area };
        var stops = new Vector2[plan.path.Length];
        // The plan gives only how far across a level lies; its height comes from its index. With
        // four levels, the first stands at 0.125 of the way up.
        for (var level = 0; level < stops.Length; level++)
            stops[level] = land.At(new Vector2(plan.path[level], StopHeight(level, plan.path.Length)));
        var squares = new Vector2[plan.landmarks.Length];
        for (var i = 0; i < squares.Length; i++)
            squares[i] = land.At(plan.landmarks[i].at);
        // Takes stops and squares in map units, so it comes before they are shifted to the
        // district's centre.
        var ground = Cartographer.Town(land, plan.streetAngle, stops, squares);
        var origin = land.Bounds.Center;

        // District is added before With, because the children write their images into its fields.
        // The two nested windows let the middle fill show only where both of their own fills
        // reach.
        var root = Over(land).Named(plan.name).Add(out District parts).With(
        [
            Shape(ground).Stretched().As(out parts.background),
            Shape(ground).Stretched().As(out parts.fill),
            Window(Window(Shape(ground).Stretched().As(out parts.middle))),
            Shape(Cartographer.Outline(land)).Stretched(-Cartographer.OutlineWidth).As(out parts.bounds),
            .. Sights(plan.landmarks, squares, origin),
            Layer(Trail(Shifted(stops, -origin))).Named("Path").Add(out CanvasGroup _),
            Put(Names(parts, district), land.At(plan.label) - origin),
        ]);

        // The polygon only tells the camera what to frame: the images above do the painting.
        var outline = Shifted(land.Shore, -origin);
        // Vertices become fractions of the land's size about its centre: on land 600 wide, a point
        // 300 east of the centre gets x = 0.5.
        for (var i = 0; i < outline.Length; i++)
            outline[i] /= land.Bounds.Size;
        root.Owner.Add(new Polygon { Vertices = outline, Enabled = false });
        district.districtObject = root.Owner;
        return district;
    }

    /// <summary>The middle of the level's band, but kept clear of the shore at both ends.</summary>
    private static float StopHeight(int level, int levels) => float.Clamp((level + 0.5f) / levels, 0.085f, 0.905f);

    /// <summary>
    /// Fills fields on two objects: the title goes to the District behaviour, the subtitle to the
    /// CityDistrict.
    /// </summary>
    private static RectTransform Names(District parts, CityDistrict district) => Column(0,
        Title("", 60).Sized(480, 72).As(out parts.textDisplay),
        Row(10, Heading("", 34).WideAtMost(300).OneLine().As(out district.subtitleDisplay), Heading("FAMILY", 34).Tinted(Palette.Brass)))
        .Add(out MapCaption _);

    /// <summary>
    /// Uses the resolved squares, index for index, because a district landmark's own position is in
    /// shares. Each icon is raised 14 units above its square.
    /// </summary>
    private static RectTransform[] Sights(CityPlan.Mark[] landmarks, Vector2[] squares, Vector2 origin)
    {
        var sights = new RectTransform[landmarks.Length];
        for (var i = 0; i < sights.Length; i++)
            sights[i] = Put(Landmark(landmarks[i], 140), squares[i] - origin + new Vector2(0, 14));
        return sights;
    }

    private static Vector2[] Shifted(Vector2[] points, Vector2 by)
    {
        var shifted = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            shifted[i] = points[i] + by;
        return shifted;
    }

    /// <summary>
    /// Expects stops relative to the district's centre, from south to north; the last one is the
    /// boss.
    /// </summary>
    private static RectTransform Trail(Vector2[] stops)
    {
        var trail = Layer().Named("Trail").Add(out PathPlacementHelper path);
        path.pathsObjects = [];
        // Starts at 1 because a path joins two stops: five stops get four paths, and a single stop
        // gets none.
        for (var i = 1; i < stops.Length; i++)
            path.pathsObjects.Add(Shape(Cartographer.Trail, 11));
        path.levelsObjects = [];
        for (var level = 0; level < stops.Length; level++)
            path.levelsObjects.Add(Put(Token(isBoss: level == stops.Length - 1), stops[level]));
        // Paths go in before tokens so that the tokens cover their ends. ConnectPaths runs only
        // once both lists are filled and attached.
        trail.With([.. path.pathsObjects, .. path.levelsObjects]);
        path.ConnectPaths();
        return trail;
    }

    /// <summary>
    /// Stacks three counters, one for each state of the level, and hands them to MapLevelToken.
    /// Only the opponent's grows for a boss.
    /// </summary>
    private static RectTransform Token(bool isBoss)
    {
        var size = isBoss ? TokenSize * 1.6f : TokenSize;
        var element = Group().Named("Token").Add(out MapLevelToken token).Add(out LevelPathPlacementHelper _);
        return element.With(
            Counter(Palette.Cream, Palette.Ink, TokenSize, "check").As(out token.controlledImage),
            Counter(Palette.Ink, Palette.Cream, size, isBoss ? "boss" : null).As(out token.opponentsImage),
            Counter(Palette.Brass, Palette.Ink, TokenSize * 1.25f, isBoss ? "boss" : "hat").As(out token.currentImage));
    }

    private static RectTransform Counter(Color fill, Color edge, float size, string? icon) =>
        Shape(Shapes.Disc(fill, edge, 7), size, size).With(icon is null ? [] : [Icon(icon, size * 0.64f)]);

    /// <summary>Shows its content only where its own fill reaches.</summary>
    private static RectTransform Window(RectTransform content)
    {
        var window = Shape(null).Named("Band edge").Stretched().With(content).Add(out Mask mask);
        mask.ShowsGraphic = false;
        return window;
    }

    /// <summary>Tall enough to keep the districts clear of the bars above and below the map.</summary>
    private static RectTransform WholeCity(Land[] town)
    {
        // Needs at least one district, whose bounds start the search. Countryside is not counted.
        var (least, most) = (town[0].Bounds.Min, town[0].Bounds.Max);
        foreach (var land in town)
            (least, most) = (Vector2.Min(least, land.Bounds.Min), Vector2.Max(most, land.Bounds.Max));
        var area = Rect.FromCorners(least, most);
        // The extra height is shared evenly about the centre: a city 1000 high gets 1700, so 350
        // more at each end.
        return Put(Group().Named("Whole city").Sized(area.Width, area.Height * 1.7f), area.Center);
    }

    private static IEnumerable<RectTransform> Waves(Land[] lands)
    {
        // Seeded with the number of lands, so the scatter does not depend on when the map is
        // built.
        var random = new Rng(lands.Length);
        var waves = new List<RectTransform>();
        for (var row = -9; row < 10; row++)
        {
            for (var column = -4; column < 5; column++)
            {
                // Odd rows shift by half a column, to the left below the middle since row % 2 is
                // then -1. Row 3, column 1 starts at (645, 1032) and strays by up to 110. The
                // offset is drawn before the test, so a rejected spot still uses up its random
                // numbers.
                var spot = new Vector2(column + row % 2 / 2f, row * 0.8f) * 430 + random.InsideUnitCircle() * 110;
                // Tests the bounding box rather than the shore, so a bay inside the box gets no
                // waves either.
                if (!lands.Any(land => land.Bounds.Grown(50).Contains(spot)))
                    waves.Add(Put(Shape(Cartographer.Wave, 110, 22).Named("Wave").Tinted(Color.White.WithAlpha(0.22f)), spot));
            }
        }

        return waves;
    }

    /// <summary>
    /// The outer group holds position and turn, leaving the hull free to rock within it. Durations
    /// of 7, 8, 9 and so on keep the boats out of step.
    /// </summary>
    private static RectTransform Boat(CityPlan.Mark boat, int index)
    {
        var hull = Landmark(boat, 150);
        return Put(Group(hull.Looping(Motion.Named("Rock").Shake(hull, degrees: 4, duration: 7 + index))), boat);
    }

    private static RectTransform Landmark(CityPlan.Mark mark, float size) => Icon($"map-{mark.icon}", size);

    private static RectTransform Over(Land land) => Put(Group().Sized(land.Bounds.Width, land.Bounds.Height), land.Bounds.Center);

    /// <summary>
    /// The negative margin lets the sprite reach past the land's bounds, leaving room for the
    /// shallows around it.
    /// </summary>
    private static RectTransform Over(Land land, Sprite sprite, float margin) => Over(land).With(Shape(sprite).Stretched(-margin));

    private static RectTransform Put(RectTransform element, Vector2 spot) => element.Around(Anchor.Center, spot.X, spot.Y);

    private static RectTransform Put(RectTransform element, CityPlan.Mark mark) => Put(element, mark.at).Turned(mark.turn);

    /// <summary>Frees the map's large bitmaps with the map: the collector does not see how much they hold.</summary>
    private sealed class SheetKeeper : Behaviour
    {
        protected override void OnDestroy()
        {
            // Inactive images are included, or the sheets of hidden parts would be missed.
            foreach (var image in FindAllInChildren<Image>(includeInactive: true))
            {
                if (image.Sprite is DrawnSprite { IgnoresZoom: true } sheet)
                    sheet.Forget();
            }
        }
    }
}
