namespace Talvane.Engine.Mathematics;

/// <summary>
/// Game arithmetic on the standard vectors: x is right, y up and z forward. Prefer <c>Normalized</c> and
/// <c>LerpTo</c> to the standard <c>Normalize</c> and <c>Lerp</c>, which give NaN for zero and do not clamp.
/// </summary>
public static class VectorExtensions
{
    private const float TinyLength = 1e-5f;
    private const float TinySquaredDistance = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Up => new(0f, 1f, 0f);
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The unit vector, or zero when there is no direction to speak of.</summary>
        public Vector3 Normalized
        {
            get
            {
                float length = vector.Length();
                return length > TinyLength ? vector / length : Vector3.Zero;
            }
        }

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Flat => new(vector.X, 0f, vector.Z);

        /// <summary>The vector seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The compass heading in degrees: 0 along z, positive to the right.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.RadToDeg;

        /// <summary>Whether no part is NaN or infinite.</summary>
        public bool IsValid => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular =>
            Vector3.Cross(vector, MathF.Abs(vector.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ).Normalized;

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        /// <summary>Equality that forgives rounding.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < TinySquaredDistance;

        public Vector3 LerpTo(Vector3 target, float t) => vector + (target - vector) * Maths.Clamp01(t);

        /// <summary>Turns the direction and blends the length.</summary>
        public Vector3 SlerpTo(Vector3 target, float t)
        {
            if (vector.Length() <= TinyLength || target.Length() <= TinyLength)
                return vector.LerpTo(target, t);
            Quaternion turn = Quaternion.Identity.SlerpTo(Quaternion.FromTo(vector, target), t);
            return turn * vector.Normalized * Maths.Lerp(vector.Length(), target.Length(), t);
        }

        public Vector3 MoveTowards(Vector3 target, float maxDistance)
        {
            Vector3 offset = target - vector;
            float distance = offset.Length();
            return distance <= maxDistance || distance == 0f ? target : vector + offset * (maxDistance / distance);
        }

        /// <summary>Turns towards the target's direction and keeps its own length.</summary>
        public Vector3 RotateTowards(Vector3 target, float maxDegrees) =>
            Quaternion.Identity.RotateTowards(Quaternion.FromTo(vector, target), maxDegrees) * vector;

        public Vector3 ClampLength(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        public Vector3 ProjectOn(Vector3 axis)
        {
            float squared = axis.LengthSquared();
            return squared < TinySquaredDistance ? Vector3.Zero : axis * (Vector3.Dot(vector, axis) / squared);
        }

        public Vector3 ProjectOnPlane(Vector3 normal) => vector - vector.ProjectOn(normal);

        /// <summary>The angle between two directions in degrees; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            if (from.LengthSquared() * to.LengthSquared() < 1e-30f)
                return 0f;
            return MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadToDeg;
        }

        /// <summary>As <c>Angle</c>, with the sign of the turn about the axis: about up, positive is right.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized
        {
            get
            {
                float length = vector.Length();
                return length > TinyLength ? vector / length : Vector2.Zero;
            }
        }

        /// <summary>The point on the ground plan raised to a height.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);

        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(vector, other) < TinySquaredDistance;

        public Vector2 LerpTo(Vector2 target, float t) => vector + (target - vector) * Maths.Clamp01(t);

        public Vector2 ClampLength(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;
    }
}
