/*
 * Keeps at most one live trail, which rides on the wheel during a skid and is handed to a shared
 * parent when the skid ends, so that the mark stays on the road while the wheel moves on.
 */
namespace Talvane.Game.Vehicles;

/// <summary>The smoke of one skidding wheel, and the mark that it leaves on the road.</summary>
public sealed class WheelEffects : Component
{
    private const float TrailLifetime = 10f;

    public SceneObject skidTrailPrefab = null!;
    public ParticleEmitter skidParticles = null!;

    private SceneObject? m_SkidTrail;
    private Wheel m_WheelCollider = null!;

    public bool skidding => m_SkidTrail.Exists();

    public void EmitTyreSmoke()
    {
        // One radius from the hub along the wheel's own down axis, which is where an upright wheel
        // meets the road.
        Vector3 contact = Transform.Position - Transform.Up * m_WheelCollider.Radius;
        skidParticles.Transform.Position = contact;
        skidParticles.Play();
        if (!skidding)
            m_SkidTrail = skidTrailPrefab.Instantiate(contact, Quaternion.Identity, Transform);
    }

    public void EndSkidTrail()
    {
        if (!m_SkidTrail.Exists())
            return;
        // It must leave the wheel before its last ten seconds begin, or it would be dragged along
        // for that time.
        m_SkidTrail.Transform.SetParent(World.Local<FinishedTrails>().skidTrailsDetachedParent.Transform);
        m_SkidTrail.Destroy(TrailLifetime);
        // Forgetting the old trail at once lets a new skid start its own before the old one is
        // destroyed.
        m_SkidTrail = null;
        skidParticles.Stop();
    }

    protected override void OnCreate() => m_WheelCollider = this.GetComponentSafe<Wheel>();

    private sealed class FinishedTrails
    {
        public SceneObject skidTrailsDetachedParent =>
            field.Exists() ? field : field = new SceneObject("Skid Trails - Detached");
    }
}
