/*
 * Casts its ray while being constructed and keeps the outcome in readonly fields, so one query can
 * answer several questions without another cast. Both public constructors pass their cast to the
 * private one, which fills the fields for a hit or a miss alike.
 */
namespace Corlisk;

public static partial class EnvironmentCollisionQuery
{
    /// <summary>One cast ray and the first thing it hit; a miss ends at the ray's full length.</summary>
    public readonly struct RaycastHitQuery
    {
        public readonly Ray ray;
        public readonly Vector3 hitPoint;
        public readonly Vector3 surfaceNormal;
        public readonly SceneObject? hitObject;

        /// <summary>
        /// Arguments are evaluated left to right, so the cast has filled hit before it is passed
        /// on.
        /// </summary>
        public RaycastHitQuery(Ray ray, float maxDistance = DefaultDistance, int layerMask = DefaultLayerMask)
            : this(ray, Physics.Raycast(ray, out var hit, maxDistance, layerMask), hit, maxDistance)
        {
        }

        /// <summary>Casts among the colliders that <see cref="Physics.CollidersAlong"/> found near the ray.</summary>
        public RaycastHitQuery(List<Collider> among, Ray ray, float maxDistance = DefaultDistance, int layerMask = DefaultLayerMask)
            : this(ray, Physics.Raycast(among, ray, out var hit, maxDistance, layerMask), hit, maxDistance)
        {
        }

        private RaycastHitQuery(Ray ray, bool touches, RayHit hit, float maxDistance)
        {
            this.ray = ray;
            // On a miss, a unit direction and a length of 1000 put the point 1000 units from the
            // origin.
            hitPoint = touches ? hit.Point : ray.Origin + ray.Direction * maxDistance;
            surfaceNormal = touches ? hit.Normal : Vector3.Up;
            hitObject = touches ? hit.Collider.Owner : null;
        }

        public Vector3 Direction => ray.Direction;

        /// <summary>
        /// Evaluated at each read, not stored with the cast.
        /// </summary>
        public bool HasTouchedObject => hitObject.IsAlive();

        public void DrawDebug(float duration, bool depthTest)
        {
            // Grey marks a miss, blue a hit without a character part, red a hit on one.
            var color = !HasTouchedObject ? new Color(0.5f, 0.5f, 0.5f)
                : RetrieveCharacterPartFromRay(this) is null ? new Color(0, 0, 1) : new Color(1, 0, 0);
            DebugLines.Draw(ray.Origin, hitPoint, color, duration, depthTest);
            if (HasTouchedObject)
                SceneDebug.Draw3DCross(hitPoint, 0.25f, color, duration, depthTest);
        }
    }
}
