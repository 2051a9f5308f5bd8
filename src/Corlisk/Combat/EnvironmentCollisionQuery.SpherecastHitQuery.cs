/*
 * Collects the colliders overlapping a sphere into an array of collisions when constructed. Touch
 * describes each one from its bounds alone, while Probe casts a ray at it and rejects it if
 * something else is struck first. Both read from a shared buffer that is emptied before the
 * constructor ends.
 */
namespace Corlisk;

public static partial class EnvironmentCollisionQuery
{
    /// <summary>The colliders that a ball touches.</summary>
    public readonly struct SpherecastHitQuery
    {
        /// <summary>
        /// The buffer's size, and so the most collisions that one query can hold.
        /// </summary>
        public const int MaxColliders = 64;

        private static readonly Collider[] QueryColliders = new Collider[MaxColliders];

        public readonly Vector3 center;
        public readonly float radius;
        public readonly Collision[] hitCollisions;

        /// <summary>With <paramref name="checkDirectCollisions"/>, colliders that are hidden from the centre are left out.</summary>
        public SpherecastHitQuery(
            Vector3 center, float radius, bool checkDirectCollisions = false, int layerMask = DefaultLayerMask,
            int directCollisionMask = DefaultLayerMask)
        {
            this.center = center;
            this.radius = radius;
            // Take is lazy: the buffer is read only when the array below is built, which must
            // happen before the clear.
            var touched = QueryColliders.Take(Physics.OverlapSphere(center, radius, QueryColliders, layerMask));
            hitCollisions = checkDirectCollisions
                ? [.. touched.Select(collider => Probe(collider, center, radius, directCollisionMask)).Where(hit => hit.IsValid())]
                : [.. touched.Select(collider => Touch(collider, center))];
            // Keeps the static buffer from holding on to colliders after the query.
            Array.Clear(QueryColliders);
        }

        public int HitCount => hitCollisions.Length;

        /// <summary>
        /// The first match if the object has several colliders, or an invalid default if it has
        /// none.
        /// </summary>
        public Collision FindCollision(SceneObject obj) => Array.Find(hitCollisions, collision => collision.HitObject == obj);

        public void DrawDebug(float duration, bool depthTest)
        {
            DebugHelper.DrawSphere(
                center, radius, new Color(1, 0.92156863f, 0.015686275f), duration, depthTest, (int)(MathF.Max(radius, 1) * 32));
            foreach (var hit in hitCollisions)
            {
                // At radius 4, a distance of 1 gives 0.75, a pale blue; the centre is white and
                // the rim pure blue. The clamp covers distances beyond the radius.
                var nearness = 1 - Math.Clamp(hit.Distance / radius, 0, 1);
                var color = new Color(nearness, nearness, 1);
                DebugLines.Draw(center, hit.HitPoint, color, duration, depthTest);
                if (hit.SurfaceNormal != Vector3.Zero)
                    DebugHelper.DrawArrow(hit.HitPoint, hit.HitPoint + hit.SurfaceNormal / 4, color, duration, depthTest);
            }
        }

        /// <summary>
        /// No surface point is known here, so the middle of the bounds serves as the hit point, and
        /// the zero normal tells DrawDebug to leave out the arrow.
        /// </summary>
        private static Collision Touch(Collider collider, Vector3 center)
        {
            var middle = collider.Bounds.Center;
            var distance = Vector3.Distance(center, collider.Transform.Position);
            return new Collision(middle, Vector3.Zero, (middle - center).Normalized, distance, collider.Owner);
        }

        private static Collision Probe(Collider collider, Vector3 center, float radius, int layerMask)
        {
            var direction = (collider.Bounds.Center - center).Normalized;
            // A collider centred exactly on the sphere's centre gives no direction, and the ray
            // needs one.
            if (direction == Vector3.Zero)
                direction = Vector3.Up;

            // The mask must include the collider's own layer as well as those that may hide it, or
            // the ray cannot strike it. With radius 4 the ray reaches 5.
            return Physics.Raycast(new Ray(center, direction), out var hit, radius + 1, layerMask) && hit.Collider == collider
                ? new Collision(hit.Point, hit.Normal, direction, hit.Distance, collider.Owner)
                : default;
        }

        /// <summary>One collider inside the ball; <paramref name="Direction"/> points away from the centre.</summary>
        public readonly record struct Collision(
            Vector3 HitPoint, Vector3 SurfaceNormal, Vector3 Direction, float Distance, SceneObject? HitObject)
        {
            public bool IsValid() => HitObject is not null;
        }
    }
}
