namespace Corlisk.Content;

/// <summary>The cars of a chase, and the ways in which they crash.</summary>
public static class ChaseCars
{
    private const string Body = "Body";
    private const string Impact = "Impact";

    /// <summary>Metres a second.</summary>
    internal const float CruisingSpeed = 15;

    /// <summary>How much wider than his body a rider's chest and head are to a bullet.</summary>
    private const float RiderReach = 1.3f;

    /// <summary>Metres along the truck: the middle of the bed's front wall, behind the cab.</summary>
    private const float CabRear = -0.5f;

    /// <summary>Cars roll and somersault about this height.</summary>
    private const float Middle = 0.7f;

    private static readonly Color[] liveries = [Dye.Soot, Dye.Wine, Dye.Navy, Paints.Bottle];

    /// <summary>The model of each livery's car, the straggler's among them: made once, on whichever thread first needs them.</summary>
    private static readonly Lazy<Dictionary<Color, Prop>> roadsters =
        new(() => liveries.Append(Paints.Ochre).Distinct().ToDictionary(livery => livery, Motorcars.Roadster));

    private static readonly AnimationClip rumble = new AnimationClip("Rumble", 1.3f, loops: true)
        .Move(Body, t => Vector3.Up * (Middle + 0.018f * MathF.Sin(4 * MathF.Tau * t)))
        .Turn(Body, t => new Vector3(0.5f * MathF.Sin(3 * MathF.Tau * t), 0, 0.7f * MathF.Sin(MathF.Tau * t)));

    private static readonly AnimationClip[] crashes =
    [
        Crash("Somersault", leap: 1.9f, new Vector3(-180, 25, 0), rest: 0.55f),
        Crash("RollLeft", leap: 1.3f, new Vector3(0, -60, 270), rest: 0.9f),
        Crash("RollRight", leap: 1.3f, new Vector3(0, 60, -270), rest: 0.9f),
    ];

    private static readonly AnimatorGraph graph = new(crashes.Aggregate(
        new AnimatorLayer([.. crashes.Prepend(rumble).Select(clip => new AnimatorState(clip.Name, clip))]),
        (layer, crash) => layer.Go([rumble.Name], crash.Name, 0.05f, When.Fired(crash.Name))));

    /// <summary>A driver alone, who pulls out of a side street and tails the others for a while.</summary>
    public static Template<OpponentVehicle> Straggler { get; } = new(nameof(Straggler), () =>
    {
        var car = Roadster(nameof(Straggler), Paints.Ochre);
        (car.gap, car.patience, car.liesInWait) = (27, 7, true);
        return car.vehicle;
    });

    /// <summary>
    /// Makes the cars' models, which touch no scene, so that a chase's build finds them made: made in the build, they were some
    /// 10 ms of its frame. Safe on any thread.
    /// </summary>
    public static void MakeAhead() => _ = roadsters.Value;

    public static PlayerVehicle Truck()
    {
        var truck = new SceneObject("Truck");
        var model = truck.Child("Model");
        var flatbed = Motorcars.Flatbed(Paints.Teal);

        // The camera rides on the bed, looking back, so the cab and the bonnet are behind it for nearly all of the chase: as a
        // mesh of their own, they are left out of the view while they are out of it: a third of the truck that was drawn.
        (flatbed with { Mesh = flatbed.Mesh.Keeping((a, b, c) => !IsCab(a, b, c)) }).AddTo(model);
        model.Child("Cab").Add(new MeshRenderer { mesh = flatbed.Mesh.Keeping(IsCab) });
        model.Add(new Body { IsKinematic = true });
        return truck.Add(new PlayerVehicle { splineController = truck.Add<SplineFollower>(), speed = CruisingSpeed });
    }

    /// <summary>Whether a triangle of the flatbed is one of its cab's or its bonnet's, which stand ahead of the bed's front wall.</summary>
    private static bool IsCab(Vertex a, Vertex b, Vertex c) => a.Position.Z + b.Position.Z + c.Position.Z > 3 * CabRear;

    /// <summary>A car with its riders, inactive until its wave is sent.</summary>
    public static Pursuit Pursuer(CarPlan plan, int number)
    {
        var car = Roadster($"Pursuer {number}", liveries[number % liveries.Length]);
        (car.lane, car.gap) = (-plan.at.X, plan.at.Y + 4.5f);
        var body = car.Transform.FindNamed(Body)!.Owner;
        car.vehicle.passengers = [.. plan.riders.Select((archetype, seat) => Rider(body, archetype, seat))];
        car.Owner.SetActive(false);
        return car;
    }

    private static Pursuit Roadster(string name, Color livery)
    {
        var car = new SceneObject(name);
        var lane = car.Child("Lane");
        var body = lane.Child(Body, Vector3.Up * Middle);
        var model = body.Child("Model", Vector3.Down * Middle);
        roadsters.Value[livery].AddTo(model);

        // It stops bullets, but those who are thrown from it fall clear.
        model.Add(new Body { IsKinematic = true, isDebris = true });

        var animator = lane.Add(new Animator { Graph = graph });
        animator.ClipEventRaised += _ => Burn(body.Transform);
        var vehicle = car.Add(new OpponentVehicle
        {
            splineController = car.Add<SplineFollower>(),
            speed = CruisingSpeed,
            driver = Driver(model),
            vehicleRoot = lane.Transform,
            animator = animator,
            crashAnimationTriggers = [.. crashes.Select(crash => crash.Name)],
        });
        return car.Add(new Pursuit { vehicle = vehicle });
    }

    private static OpponentVehicleDriver Driver(SceneObject car)
    {
        var seat = car.Child("Driver", new Vector3(-0.35f, Motorcars.Floor - 0.2f, -0.15f));
        var figure = Figure.Build(seat.Child("Model"), Looks.Thug, HumanGraphs.Driver);
        figure.HatSocket.Owner.Add(new MeshRenderer { mesh = Looks.Thug.HatMesh });
        seat.Layer = Layers.Damageable;
        seat.Add(new CapsuleCollider { center = new Vector3(0, 1, 0.08f), radius = 0.25f, height = 0.95f });

        var driver =
            seat.Add(new OpponentVehicleDriver { animator = figure.Animator, deathAnimationTriggers = ["Death"], driverLife = 55 });
        OpponentIndicators.AddGauge(driver, height: 1.55f);
        return driver;
    }

    private static AgentCharacter Rider(SceneObject body, string archetype, int seat)
    {
        var place = body.Child("Standing room", new Vector3(seat == 0 ? 0.38f : -0.38f, Motorcars.Floor - Middle, -1.1f - 0.2f * seat));
        var cover = place.Child("Post").Add(new AgentCoverPoint { coverOrientation = seat == 0 ? Orientation.Right : Orientation.Left });
        cover.Transform.LocalEuler = new Vector3(0, 180, 0);

        var rider = OpponentTemplates.Rider(AgentKind.Named(archetype), place.Transform);
        Widen(rider);
        rider.Get<DefaultOpponentBehaviour>().coverPoint = cover;
        rider.Owner.Add(new OpponentArchetypeSelector { archetype = archetype });
        return rider;
    }

    /// <summary>A rider weaves with his car and shows only above its bonnet, so he is hit over more than his own chest and head.</summary>
    private static void Widen(AgentCharacter rider)
    {
        if (rider.Transform.FindNamed($"{HumanBone.Chest} limb")?.Owner.Find<BoxCollider>() is { } chest)
            chest.size *= new Vector3(RiderReach, 1, RiderReach);
        if (rider.Transform.FindNamed($"{HumanBone.Head} limb")?.Owner.Find<CapsuleCollider>() is { } head)
            head.radius *= RiderReach;
    }

    private static void Burn(Transform wreck)
    {
        Effects.Explosion.Copy(wreck.Position, Quaternion.Identity);
        Sfx.PlayAt("Sfx_Car_Crash", wreck.Position);
    }

    /// <summary>A leap that ends turned by some angles, with the car's middle <paramref name="rest"/> above the road.</summary>
    private static AnimationClip Crash(string name, float leap, Vector3 angles, float rest)
    {
        var height = Keys.Of((0, Middle), (0.3f, Middle + leap), (0.6f, rest), (0.72f, rest + 0.35f), (0.85f, rest));
        return new AnimationClip(name, 1.6f)
            .Move(Body, t => Vector3.Up * height(t))
            .Turn(Body, t => angles * Ease.OutQuad.At(t / 0.85f))
            .Mark(0.08f, Impact);
    }
}
