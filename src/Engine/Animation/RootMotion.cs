namespace Talvane.Engine.Animation;

/// <summary>A move and then a turn, in the axes that the character had before them.</summary>
public readonly record struct RootMotion(Vector3 Travel, float Yaw = 0f)
{
    internal RootMotion Then(RootMotion next) => new(Travel + Turned(next.Travel, Yaw), Yaw + next.Yaw);

    /// <summary>What must follow an earlier motion to make this one.</summary>
    internal RootMotion Since(RootMotion earlier) =>
        new(Turned(Travel - earlier.Travel, -earlier.Yaw), Yaw - earlier.Yaw);

    internal RootMotion Plus(RootMotion other, float weight) =>
        new(Travel + other.Travel * weight, Yaw + other.Yaw * weight);

    internal RootMotion Mirrored() => new(Travel with { X = -Travel.X }, -Yaw);

    private static Vector3 Turned(Vector3 vector, float yaw) =>
        yaw == 0f ? vector : Quaternion.Euler(0f, yaw, 0f) * vector;
}
