namespace Corlisk.Content;

// The rule for what the hero sees from his cover: nobody whom he must shoot stands behind him or under the HUD.
public static partial class ContentCheck
{
    /// <summary>Near it the hero's box on the screen is no longer a box.</summary>
    private const float NearestDepth = 0.3f;

    /// <summary>Times that the aim is turned toward a point; each turn brings the shoulder's error down tenfold.</summary>
    private const int AimingSteps = 3;

    /// <summary>
    /// The hero as he aims from a right cover, in the axes of his stance, as the game draws him: below, from his back to his
    /// muzzle and from his left elbow to the gun in his right hand; above, his raised arms, his head and the brim and crown of a
    /// top hat, the tallest that he wears. A left cover mirrors him.
    /// </summary>
    private static readonly Bounds[] aimingHero =
        [new(new Vector3(-0.27f, 0, -0.3f), new Vector3(0.42f, 1.5f, 1)), new(new Vector3(-0.24f, 1.5f, -0.25f), new Vector3(0.42f, 2.1f, 0.52f))];

    /// <summary>The hero in a right cover, in the axes of his hiding place: crouched behind a low prop, or upright behind a tall one.</summary>
    private static readonly Bounds[] crouchingHero =
        [new(new Vector3(-0.42f, -0.1f, -0.5f), new Vector3(0.7f, 1, 0.33f)), new(new Vector3(-0.16f, 1, -0.5f), new Vector3(0.6f, 1.55f, 0.26f))],
        standingHero = [new(new Vector3(-0.35f, 0, -0.46f), new Vector3(0.46f, 1.5f, 0.35f)), new(new Vector3(-0.3f, 1.5f, -0.4f), new Vector3(0.42f, 2.1f, 0.3f))];

    /// <summary>What lies over the fight, by name: its readouts and buttons, and the warning to take cover.</summary>
    private static readonly string[] hudParts = ["Settings", "Steps", "Exposure", "Health", "Heal", "Reload", "Ammunition"];

    /// <summary>
    /// Heights on an opponent who has risen to fire, from his hips to the crown of his hat: where a player looks for him, and
    /// where he reads as standing on the hero's hat or shoulder when the hero's body hides them.
    /// </summary>
    private static readonly float[] figureHeights = [0.9f, 1.3f, 1.65f, 1.85f];

    /// <summary>
    /// Aimed at the chest or the head of each opponent of a wave in turn, and as it starts for the first wave, the view shows
    /// every other opponent of the wave clear of the hero and of the HUD, from his hips to his crown, and the marker of one who
    /// is out of view clear of the hero; so does the cover's camera as the fight starts, before he raises his gun, and each time
    /// he ducks again with the camera turned as he last aimed.
    /// </summary>
    private static IEnumerable<string> Framing(Encounter encounter, List<AgentCoverPoint[]> waves, HudView hud)
    {
        var (aiming, resting) = (new CoverView(encounter, hud.Lens, isAiming: true), new CoverView(encounter, null, isAiming: false));
        var faults = new Dictionary<AgentCoverPoint, string>();
        foreach (var (wave, index) in waves.Select((wave, index) => (wave, index)))
        {
            // The aim starts where the first wave is, and the next one finds it wherever the last was shot; ducking leaves it there.
            if (index == 0)
            {
                Look(resting, hud.AtRest, resting.Start, null, wave, "as he waits in cover");
                Look(aiming, hud.Parts, aiming.Start, null, wave, "while he aims at the start");
            }

            foreach (var aimed in wave)
            {
                foreach (var height in targetHeights)
                {
                    var turn = aiming.Aim(Feet(aimed) + Vector3.Up * height);
                    var at = $"the {(height == targetHeights[0] ? "chest" : "head")} of the one at {Describe(aimed)}";
                    Look(aiming, hud.Parts, turn, aimed, wave, $"while he aims at {at}");
                    Look(resting, hud.AtRest, turn, aimed, wave, $"as he ducks from aiming at {at}");
                }
            }
        }

        return faults.Values;

        void Look(CoverView view, Rect[] over, (float Pitch, float Yaw) turn, AgentCoverPoint? aimed, AgentCoverPoint[] wave, string when)
        {
            var (pose, hero) = view.Facing(turn);
            foreach (var post in wave.Where(post => post != aimed && !faults.ContainsKey(post)))
            {
                var shown = figureHeights.Select(height => view.Project(pose, Feet(post) + Vector3.Up * height)).OfType<Vector2>().ToList();
                var marker = view.Marker(pose, Feet(post) + Vector3.Up * targetHeights[1], hud.Markers);
                var where = shown.Any(point => hero.Any(part => part.Contains(point))) ? "stands behind the hero"
                    : marker is { } place && hero.Any(part => part.Contains(place)) ? "has his marker drawn on the hero"
                    : shown.Any(point => over.Any(part => part.Contains(point))) ? "stands under the HUD"
                    : null;
                if (where is not null)
                    faults[post] = $"the opponent at {Describe(post)} {where} {when}";
            }
        }
    }

    /// <summary>The parts of the HUD that lie over a fight, the warning to take cover among them, and the lens of a scope.</summary>
    private static HudView HudOverTheFight()
    {
        var shooting = Scenes.Find<ShootingInterface>(includeInactive: true)!.Get<RectTransform>();
        var warning = Scenes.Find<PlayerSpottedDisplay>(includeInactive: true)!.dangerTextObject;
        var wasShown = warning.ActiveSelf;
        var chimes = warning.FindAllInChildren<EntrySound>().FindAll(sound => sound.Enabled);
        chimes.ForEach(sound => sound.Enabled = false);
        warning.SetActive(true);
        LayoutPass.Settle(shooting);
        Rect[] parts =
        [
            Rect.FromCorners(Vector2.Zero, new Vector2(1, Space.Banner / Canvas.ReferenceSize.Y)),
            .. from name in hudParts
               from graphic in shooting.FindNamed(name)!.Owner.FindAllInChildren<Graphic>()
               select Fraction(graphic.RectTransform),
        ];
        var aimButton = Scenes.Find<AimButton>(includeInactive: true)!.Get<RectTransform>();
        warning.SetActive(wasShown);
        chimes.ForEach(sound => sound.Enabled = true);

        var scope = Scenes.Find<RealisticScopeController>(includeInactive: true)?.Get<RectTransform>();
        var markers = Scenes.Find<OutOfViewFollowerDisplay>(includeInactive: true)!;
        var lens = scope is null ? ((Vector2, Vector2)?)null : (new Vector2(0.5f), scope.Size / Canvas.ReferenceSize / 2);
        return new HudView(parts, [.. parts, Fraction(aimButton)], lens, markers);

        static Rect Fraction(RectTransform element) =>
            Rect.FromCorners(element.LocalToScreen(element.Rect.Min) / Screen.Size, element.LocalToScreen(element.Rect.Max) / Screen.Size);
    }

    private static Vector3 Feet(AgentCoverPoint post) => post.GetAimingPosition(post.CoverOrientation);

    /// <summary>A cover's camera, zoomed in while the hero aims and out while he hides, and the hero in front of it.</summary>
    private sealed class CoverView(Encounter encounter, (Vector2 Center, Vector2 Radii)? lens, bool isAiming)
    {
        private readonly CoverAimBehavior aim = encounter.CoverAimBehavior;
        private readonly Transform cover = encounter.Transform;
        private readonly float side = encounter.coverOrientation == Encounter.Orientation.Left ? -1 : 1;

        private static float Portrait => Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;

        private CoverAimBehavior.ZoomParam Zoom => isAiming ? aim.zoomedIn : aim.zoomedOut;

        private float Slope => MathF.Tan(Zoom.fov * Maths.DegToRad / 2);

        private Bounds[] Body => isAiming ? aimingHero : encounter.coverStance == Encounter.Stance.Standing ? standingHero : crouchingHero;

        /// <summary>The pitch and the yaw with which the cover looks as the fight starts.</summary>
        public (float Pitch, float Yaw) Start => (aim.yAxis.Value, aim.xAxis.Value);

        /// <summary>The pitch and the yaw that bring a point under the reticle.</summary>
        public (float Pitch, float Yaw) Aim(Vector3 target)
        {
            var (pitch, yaw) = Start;
            for (var step = 0; step < AimingSteps; step++)
            {
                var shoulder = encounter.aimTarget.Position + Turn(pitch, yaw) * encounter.coverCamera.Shoulder;
                var angles = Quaternion.LookRotation(cover.InverseTransformDirection(target - shoulder)).EulerAngles;
                pitch = Math.Clamp(Maths.DeltaAngle(0, angles.X), aim.yAxis.m_MinValue, aim.yAxis.m_MaxValue);
                yaw = Math.Clamp(Maths.DeltaAngle(0, angles.Y), aim.xAxis.m_MinValue, aim.xAxis.m_MaxValue);
            }

            return (pitch, yaw);
        }

        /// <summary>The camera turned so, and the hero's box on the screen.</summary>
        public (CameraPose Pose, Rect[] Hero) Facing((float Pitch, float Yaw) angles)
        {
            var turn = Turn(angles.Pitch, angles.Yaw);
            var place = encounter.aimTarget.Position + turn * (encounter.coverCamera.Shoulder + Vector3.Back * Zoom.cameraDistance);
            var pose = new CameraPose(place, turn, Zoom.fov);
            return (pose, Hero(pose, angles.Yaw));
        }

        /// <summary>Where the HUD draws the marker at the screen's edge for a head, in fractions of the screen; nothing while he is in view.</summary>
        public Vector2? Marker(CameraPose pose, Vector3 head, OutOfViewFollowerDisplay markers)
        {
            if (OutOfViewFollowerDisplay.IsInView(Seen(head + Vector3.Up * OpponentTemplates.MarkerOverHead)))
                return null;
            return markers.AtBorder(Seen(head + Vector3.Up * OpponentTemplates.MarkerAboveHead)) / Screen.Size;

            Vector3 Seen(Vector3 point)
            {
                var local = Quaternion.Conjugate(pose.Rotation) * (point - pose.Position);
                return new Vector3(OnScreen(local) * Screen.Size, local.Z);
            }
        }

        /// <summary>Where a point lies in fractions of the screen; nothing when it is out of the view, or outside a scope's lens.</summary>
        public Vector2? Project(in CameraPose pose, Vector3 point)
        {
            var local = Quaternion.Conjugate(pose.Rotation) * (point - pose.Position);
            if (local.Z < NearestDepth)
                return null;

            var shown = OnScreen(local);
            var isInView = lens is { } glass
                ? ((shown - glass.Center) / glass.Radii).LengthSquared() < 1
                : Rect.FromCorners(Vector2.Zero, Vector2.One).Contains(shown);
            return isInView ? shown : null;
        }

        /// <summary>A point in the camera's axes, in fractions of a portrait screen.</summary>
        private Vector2 OnScreen(Vector3 local) =>
            new Vector2(local.X / Portrait, local.Y) / (local.Z * Slope) / 2 + new Vector2(0.5f);

        private Quaternion Turn(float pitch, float yaw) => cover.Rotation * Quaternion.Euler(pitch, yaw, 0);

        /// <summary>The boxes of his body on the screen; none when the camera looks from his face, as through a scope.</summary>
        private Rect[] Hero(in CameraPose pose, float yaw)
        {
            var stance = aim.stanceTransform!;
            var (feet, facing) = isAiming
                ? (stance.Parent!.TransformPoint(stance.LocalPosition), cover.Rotation * Quaternion.Euler(0, yaw, 0))
                : (encounter.coverPoint.Position, encounter.coverPoint.Rotation);
            var conjugate = Quaternion.Conjugate(pose.Rotation);
            var parts = new List<Rect>();
            foreach (var part in Body)
            {
                var corners = new List<Vector2>();
                foreach (var corner in Corners(part))
                {
                    var local = conjugate * (feet + facing * (corner with { X = corner.X * side }) - pose.Position);
                    if (local.Z < NearestDepth)
                        return [];
                    corners.Add(OnScreen(local));
                }

                parts.Add(Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
            }

            return [.. parts];
        }

        private static IEnumerable<Vector3> Corners(Bounds box) =>
            from x in (float[])[box.Min.X, box.Max.X]
            from y in (float[])[box.Min.Y, box.Max.Y]
            from z in (float[])[box.Min.Z, box.Max.Z]
            select new Vector3(x, y, z);
    }

    /// <param name="Parts">Rectangles in fractions of the screen.</param>
    /// <param name="AtRest">The same, and the aim button, which shows while the hero hides.</param>
    /// <param name="Lens">The middle and the radii of a scope's lens, beyond which nothing shows while he aims.</param>
    /// <param name="Markers">What places the marker of an opponent out of view at the screen's edge.</param>
    private sealed record HudView(Rect[] Parts, Rect[] AtRest, (Vector2 Center, Vector2 Radii)? Lens, OutOfViewFollowerDisplay Markers);
}
