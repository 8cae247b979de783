namespace Talvane.Game.Character;

/// <summary>Drives a projectile straight ahead, or points a thrown one along its arc.</summary>
public sealed class MoverBullet : WeaponBase
{
    public int Lifetime;
    public float Speed = 80f;
    public float SpeedMax = 80f;

    /// <summary>The speed gained each second.</summary>
    public float SpeedMult = 1f;

    protected override void OnStart() => Owner.Destroy(Lifetime);

    protected override void OnStep()
    {
        if (Get<Body>() is not { } body)
            return;
        if (!RigidbodyProjectile)
            body.Velocity = Transform.Forward * Speed;
        else if (body.Velocity != Vector3.Zero)
            Transform.Rotation = Quaternion.Look(body.Velocity);
        if (Speed < SpeedMax)
            Speed += SpeedMult * Clock.Step;
    }
}
