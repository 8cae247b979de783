namespace Talvane.Game.Character;

/// <summary>What launchers and the projectiles they send off both know: whose they are and what they hunt.</summary>
public abstract class WeaponBase : Component
{
    /// <summary>Who is credited with the damage.</summary>
    public SceneObject? Attacker;

    /// <summary>What a missile homes on.</summary>
    public SceneObject? Target;
    public string[] TargetTag = [Tags.Enemy];
    public string[] IgnoreTag = [];

    /// <summary>The projectile is thrown by a force instead of being driven.</summary>
    public bool RigidbodyProjectile;

    /// <summary>The spin that each shot gives <see cref="TorqueObject"/>, in degrees a second.</summary>
    public Vector3 TorqueSpeedAxis;
    public SceneObject? TorqueObject;

    public bool DoDamageCheck(SceneObject target) => Array.IndexOf(IgnoreTag, target.Tag) < 0;
}
