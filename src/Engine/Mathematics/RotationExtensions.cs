namespace Talvane.Engine.Mathematics;

/// <summary>
/// Game arithmetic on the standard quaternion, in degrees. Positive yaw turns right, positive pitch looks down, and
/// <c>a * b</c> applies b first.
/// </summary>
public static class RotationExtensions
{
    private const float SameRotationDot = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis)
        {
            axis = axis.Normalized;
            return axis == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DegToRad);
        }

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>The rotation whose z is the direction and whose y is as near the given up as can be.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            if (from == Vector3.Zero || to == Vector3.Zero)
                return Quaternion.Identity;
            float dot = Vector3.Dot(from, to);
            return dot < -SameRotationDot
                ? new Quaternion(from.AnyPerpendicular, 0f)
                : new Quaternion(Vector3.Cross(from, to), 1f + dot).Normalized;
        }

        /// <summary>The angle between two rotations, in 0..180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            Quaternion turn = a.Inverted * b;
            float sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2f * MathF.Atan2(sine, MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        /// <summary>The opposite turn.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public Quaternion Normalized =>
            rotation.LengthSquared() > 1e-20f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>Whether no part is NaN or infinite.</summary>
        public bool IsValid => float.IsFinite(rotation.X + rotation.Y + rotation.Z + rotation.W);

        /// <summary>Pitch, yaw and roll, each in 0..360. Looking straight up or down, the roll reads 0.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = rotation * Vector3.Forward;
                Vector3 right = rotation * Vector3.Right;
                float level = forward.XZ.Length();
                float pitch = MathF.Atan2(-forward.Y, level);
                bool isVertical = level < 1e-4f;
                float yaw = isVertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = isVertical ? 0f : MathF.Atan2(right.Y, (rotation * Vector3.Up).Y);
                return new Vector3(ToPositiveDegrees(pitch), ToPositiveDegrees(yaw), ToPositiveDegrees(roll));
            }
        }

        /// <summary>Equality that forgives rounding.</summary>
        public bool IsNear(Quaternion other) => MathF.Abs(Quaternion.Dot(rotation, other)) > SameRotationDot;

        public Quaternion LerpTo(Quaternion target, float t) => Quaternion.Lerp(rotation, target, Maths.Clamp01(t));

        public Quaternion SlerpTo(Quaternion target, float t) =>
            Quaternion.Slerp(rotation, target, Maths.Clamp01(t)).Normalized;

        public Quaternion RotateTowards(Quaternion target, float maxDegrees)
        {
            float angle = Quaternion.Angle(rotation, target);
            return angle <= maxDegrees || angle == 0f ? target : rotation.SlerpTo(target, maxDegrees / angle);
        }
    }

    private static float ToPositiveDegrees(float radians)
    {
        float degrees = radians * Maths.RadToDeg;
        // A hair below zero is rounding, and must not read as 360.
        return degrees < -1e-3f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
