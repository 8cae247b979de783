namespace Talvane.Game.Vehicles;

/// <summary>Runs a turret's traverse motor while the turret or its gun is turning.</summary>
public sealed class TurretTurnSound : Component
{
    // Frames in which the aim is met but not yet still would cut the motor in and out.
    private const float RunOnSeconds = 0.12f;
    private const float StillDegrees = 0.02f;

    public AudioSource motor = null!;

    /// <summary>The gun, which pitches on the turret.</summary>
    public Transform? gun;

    private Quaternion turretWas;
    private Quaternion gunWas;
    private float runUntil = float.NegativeInfinity;

    public bool Running => motor.IsPlaying;

    protected override void OnStart() => Remember();

    protected override void OnFrame()
    {
        if (Turned(Transform.LocalRotation, turretWas) || (gun is not null && Turned(gun.LocalRotation, gunWas)))
            runUntil = Clock.Time + RunOnSeconds;
        Remember();
        if (Clock.Time < runUntil)
        {
            if (!motor.IsPlaying)
                motor.Play();
        }
        else if (motor.IsPlaying)
            motor.Stop();
    }

    protected override void OnDisable() => motor.Stop();

    private static bool Turned(Quaternion now, Quaternion was) => Quaternion.Angle(now, was) > StillDegrees;

    private void Remember()
    {
        turretWas = Transform.LocalRotation;
        gunWas = gun?.LocalRotation ?? Quaternion.Identity;
    }
}
