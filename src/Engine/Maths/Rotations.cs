namespace Engine;

/// <summary>Rotations in degrees. In <c>a * b</c>, b turns first; <c>a * vector</c> turns the vector.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>The angles that <see cref="Euler(Vector3)"/> would take, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var axes = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(axes.M31 * axes.M31 + axes.M33 * axes.M33);
                var pitch = MathF.Atan2(-axes.M32, level);

                // Straight up or down, yaw and roll are one turn: it is all given to the yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22))
                    : (MathF.Atan2(-axes.M13, axes.M11), 0);
                return new(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Points z along <paramref name="forward"/>, upright. No direction gives no rotation.</summary>
        public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return FromTo(Vector3.UnitZ, z);

            var axes = Matrix4x4.Create(new(x, 0), new(Vector3.Cross(z, x), 0), new(z, 0), Vector4.UnitW);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that brings one direction onto another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var dot = Vector3.Dot(a, b);
            if (dot > -0.999999f)
                return Quaternion.Normalize(new(Vector3.Cross(a, b), 1 + dot));

            return AngleAxis(180, Vector3.ProjectOnPlane(MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, a));
        }

        /// <summary>The shortest turn from one rotation to another, as its axis times its radians.</summary>
        public static Vector3 Turn(Quaternion from, Quaternion to)
        {
            var turn = to * Quaternion.Conjugate(from);
            var axis = new Vector3(turn.X, turn.Y, turn.Z) * Maths.Sign(turn.W);
            var sine = axis.Length();
            return sine < 1e-6f ? Vector3.Zero : axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine);
        }

        /// <summary>Degrees between two rotations.</summary>
        public static float Angle(Quaternion a, Quaternion b) => Turn(a, b).Length() * Maths.RadToDeg;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;
    }

    // A hair below zero is rounding, and must not read as 360.
    private static float ToTurn(float radians) => radians < -1e-6f ? radians * Maths.RadToDeg + 360 : MathF.Abs(radians) * Maths.RadToDeg;
}
