using System.Diagnostics.CodeAnalysis;

namespace Talvane.Game.Ai;

/// <summary>A dead person or a skeleton for a crew to go to. The default value is empty.</summary>
public struct DeathTarget
{
    public DeathTarget(Health health) =>
        (Health, BodyObject, TargetTransform) = (health, health.Owner, health.GetTargetBone());

    public DeathTarget(SceneObject skeleton) => (BodyObject, TargetTransform) = (skeleton, skeleton.Transform);

    [MemberNotNullWhen(true, nameof(Health))]
    public readonly bool HasHealth => Health is not null;
    public Health? Health { get; }
    public SceneObject? BodyObject { get; }

    /// <summary>What to walk to.</summary>
    public Transform? TargetTransform { get; }

    /// <summary>Whether it still lies in the street: not revived, removed or in a seat.</summary>
    [MemberNotNullWhen(true, nameof(TargetTransform))]
    public readonly bool IsValid() =>
        TargetTransform is not null
        && BodyObject.Exists()
        && BodyObject.IsActive
        && (!HasHealth || (BodyObject.Transform.Parent is null && Health.Dead()));

    public readonly bool IsWithin(Vector3 origin, float distance) =>
        IsValid() && Vector3.Distance(TargetTransform.Position, origin) <= distance;

    public void Clear() => this = default;
}
