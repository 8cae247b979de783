namespace Talvane.Game.Ai;

/// <summary>The body that a unit's states command.</summary>
public interface IAIEntity
{
    SceneObject Owner { get; }
    ITargetManager TargetManager { get; }
    NavAgent NavMeshAgent { get; }

    /// <summary>As a fraction of the maximum; 0 is dead.</summary>
    float Health { get; }

    /// <summary>Drives along a world direction for this frame.</summary>
    void Move(Vector3 dir);

    /// <summary>Turns the body, or its turret or cabin, towards a point.</summary>
    void RotateTo(Vector3 position);

    void Attack(SceneObject target);

    float GetWeaponRange();
}
