/*
 * Ignition sets the fire to full strength and marks the first surface within reach; OnFrame then
 * lowers size, sound and gravity until the flame is down to ember size. From there the values stay
 * put until Ignition is called again.
 */
namespace Talvane.Game.Character;

/// <summary>The patch of fire that a molotov leaves: it scorches the nearest surface and burns down.</summary>
public sealed class DecalInstanced : Component
{
    private const float FullSize = 1.5f;
    private const float EmberSize = 0.5f;
    private const float FullLift = -0.1f;
    private const float EmberLift = -0.01f;
    private const float ShrinkSpeed = 0.1f;
    private const float FadeSpeed = 0.1f;
    private const float SettleSpeed = 0.02f;
    private const float SurfaceReach = 1f;

    /// <summary>
    /// Tried in this order, so a floor within reach wins over a wall. There is no upward direction,
    /// so a ceiling above is not marked.
    /// </summary>
    private static readonly Vector3[] SurfaceDirections =
    [
        Vector3.Down,
        Vector3.Forward,
        Vector3.Right,
        Vector3.Left,
        Vector3.Back,
    ];

    public Decal DecalPrefab = null!;
    public ParticleEmitter Fire = null!;

    /// <summary>The effect that is turned to face out of the surface.</summary>
    public Transform Exlosion = null!;

    private AudioSource Audio = null!;
    private float fullVolume;

    public void Ignition()
    {
        Fire.gravity = FullLift;
        Fire.startSize = FullSize;
        Audio.volume = fullVolume;
        foreach (Vector3 direction in SurfaceDirections)
        {
            if (!LineOfFire.Cast(new Ray(Transform.Position, direction), out Hit surface, SurfaceReach))
                continue;
            DecalPrefab.Project(surface.Point, surface.Normal);
            Exlosion.Rotation = Quaternion.Look(surface.Normal);
            return;
        }
    }

    protected override void OnCreate()
    {
        Audio = this.GetComponentSafe<AudioSource>();
        // Remembered before OnFrame starts lowering the volume, so that each Ignition can bring it
        // back.
        fullVolume = Audio.volume;
    }

    protected override void OnFrame()
    {
        // Shrinking from 1.5 to 0.5 at 0.1 a second takes 10 seconds; gravity gets from -0.1 to
        // -0.01 in about 4.5.
        if (Fire.startSize <= EmberSize)
            return;
        Fire.startSize -= ShrinkSpeed * Clock.Delta;
        Audio.volume = MathF.Max(Audio.volume - FadeSpeed * Clock.Delta, 0f);
        if (Fire.gravity < EmberLift)
            Fire.gravity += SettleSpeed * Clock.Delta;
    }
}
