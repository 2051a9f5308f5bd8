namespace Corlisk.Content;

/// <summary>Builds the place where a level is fought: a lane along +z, closed on every side, with its light, props and colliders.</summary>
public static class Street
{
    /// <summary>From the middle of the lane to either wall.</summary>
    public const float HalfWidth = 8;

    /// <summary>The z of the wall behind the hero.</summary>
    public const float Start = -12;

    private const float StretchLength = 14;
    private const float NarrowestLot = 1;
    private const float PropDistance = 34;
    private const float SpanDistance = 56;

    /// <summary>Metres before the far end in which nothing crosses the lane, so that the last fight has its landmark in view.</summary>
    private const float Forecourt = 26;

    /// <summary>Nothing that crosses the lane hangs lower, so it hides nobody but from a deck higher than this.</summary>
    internal const float Headroom = 6.4f;

    public static SceneObject Build(Transform? parent, StreetPlan plan)
    {
        var scenery = new Scenery(plan.Light);
        var quarter = Quarter.Of(plan.Setting, plan.Light, plan.Seed);
        var isSeenFromAbove = PlaceProps(scenery, plan);
        LayGround(scenery, quarter, plan.Length);
        foreach (var side in (int[])[-1, 1])
            LineSide(scenery, quarter, plan, side);

        scenery.Place(quarter.End(plan.Landmark), 0, plan.Length);
        scenery.Place(quarter.End() with { CastsShadows = false }, 0, Start, 180);
        quarter.Surround(scenery, Start, plan.Length);
        if (!isSeenFromAbove || quarter.IsIndoors)
            Cross(scenery, quarter, plan);

        var street = scenery.Build(parent);
        if (quarter.HasGates)
        {
            foreach (var alley in plan.Alleys)
                Gates.YardGate.Copy(new Vector3(alley.Side * HalfWidth, 0, alley.Z), Quaternion.Euler(0, alley.Side * 90, 0), street.Transform);
        }

        quarter.Launch(street.Transform, Start, plan.Length);
        Climate.Of(plan.Light).Build(street.Transform, plan.Seed, reach: isSeenFromAbove ? 1.7f : 1);
        return street;
    }

    /// <summary>Makes a few pieces and throws them away, so that the first street is built by warm code. Safe on any thread.</summary>
    public static void Rehearse()
    {
        var plan = new StreetPlan(Setting.Market, Daylight.Night, StretchLength, Seed: 0) { Alleys = [new(1, 0), new(1, 8)] };
        var (scenery, quarter) = (new Scenery(plan.Light), Quarter.Of(plan.Setting, plan.Light, plan.Seed));
        LayGround(scenery, quarter, plan.Length);
        LineSide(scenery, quarter, plan, side: 1);
        Cross(scenery, quarter, plan);
        scenery.Place(quarter.End(), 0, 0);
        scenery.Place(Motorcars.Taxi(), 0, 0);
        SkyBackdrop.Build(Climate.Of(plan.Light), new Rng(plan.Seed));
    }

    /// <summary>Lines one side from one z to another with whole lots.</summary>
    public static void Line(Scenery scenery, Quarter quarter, int side, float from, float to)
    {
        if (to - from < NarrowestLot)
            return;

        var count = Math.Max(1, (int)MathF.Round((to - from) / quarter.LotWidth));
        var width = (to - from) / count;
        for (var i = 0; i < count; i++)
            scenery.Place(quarter.Lot(width, side), side * HalfWidth, from + (i + 0.5f) * width, side * 90);
    }

    /// <summary>Says whether any of them is a deck above the headroom. From there, no nearer prop hides the far ones.</summary>
    private static bool PlaceProps(Scenery scenery, StreetPlan plan)
    {
        var props = plan.Props.Select((placed, i) => Props.Named(placed.Name, plan.Seed + i, placed.Height)).ToList();
        var isSeenFromAbove = props.Exists(prop => prop.Solids.Any(solid => solid.Max.Y > Headroom));
        foreach (var (prop, placed) in props.Zip(plan.Props))
            scenery.Place(isSeenFromAbove ? prop : prop with { DrawDistance = PropDistance }, placed.Position, placed.Turn);

        return isSeenFromAbove;
    }

    private static void LayGround(Scenery scenery, Quarter quarter, float length)
    {
        for (var z = Start; z < length; z += StretchLength)
            scenery.Place(quarter.Ground(MathF.Min(StretchLength, length + 1 - z)), 0, z);

        var floor = Prop.Solid(2 * (HalfWidth + Alley.Depth), 1, length - Start, new Vector3(0, -1, (Start + length) / 2));
        scenery.Place(new Prop(new MeshBuilder().Build(), floor), 0, 0);
    }

    private static void LineSide(Scenery scenery, Quarter quarter, StreetPlan plan, int side)
    {
        var alleys = plan.Alleys.Where(alley => alley.Side == side).OrderBy(alley => alley.Z).ToList();
        var from = Start;
        foreach (var alley in alleys)
        {
            Line(scenery, quarter, side, from, alley.Z - Alley.Width / 2);
            scenery.Place(quarter.DeadEnd(Alley.Width + 2 * NarrowestLot), side * (HalfWidth + Alley.Depth), alley.Z, side * 90);
            from = alley.Z + Alley.Width / 2;
        }

        Line(scenery, quarter, side, from, plan.Length);
        Furnish(scenery, quarter, plan, side, alleys);
    }

    /// <summary>Keeps clear of the mouths of alleys and of the level's own props.</summary>
    private static void Furnish(Scenery scenery, Quarter quarter, StreetPlan plan, int side, List<Alley> alleys)
    {
        var index = side > 0 ? 1 : 0;
        for (var z = Start + 2; z < plan.Length - 1; z += 4.5f, index++)
        {
            var spot = new Vector3(side * (HalfWidth - 1.35f), 0, z);
            if (alleys.TrueForAll(alley => MathF.Abs(alley.Z - z) > Alley.Width)
                && plan.Props.All(prop => (prop.Position - spot).Length() > 3))
                scenery.Place(quarter.Furniture(index) with { DrawDistance = SpanDistance }, spot, side * 90);
        }
    }

    private static void Cross(Scenery scenery, Quarter quarter, StreetPlan plan)
    {
        var rng = new Rng(plan.Seed);
        var index = rng.Range(0, 12);
        var last = plan.Length - (quarter.IsIndoors ? quarter.SpanSpacing : Forecourt);
        for (var z = Start + quarter.SpanSpacing * rng.Range(0.2f, 1); z < last; z += quarter.SpanSpacing)
            scenery.Place(quarter.Span(index++) with { DrawDistance = SpanDistance }, 0, z);
    }
}
