namespace Talvane.Game.Foundation;

/// <summary>Points a stream of particles at an attacker, and stretches it to span the gap. The emitter is its grandchild.</summary>
public sealed class locateAttacker : Component
{
    private const float ExtraSpeedPerMetre = 0.05f;

    public SceneObject attacker = null!;

    private Transform master = null!;
    private ParticleEmitter ps = null!;
    private Transform attackerpos = null!;

    protected override void OnEnable()
    {
        master = Transform.GetChild(0).GetChild(0);
        master.LocalRotation = Quaternion.Euler(0f, -90f, 0f);
        ps = master.GetComponentSafe<ParticleEmitter>();
        attackerpos = attacker.Transform;
    }

    protected override void OnFrame()
    {
        Transform.LookAt(attackerpos.Position);
        float dist = Vector3.Distance(master.Position, attackerpos.Position);
        ps.radius = dist;
        ps.startSpeed = -dist / ps.startLifetime - ExtraSpeedPerMetre * dist;
    }
}
