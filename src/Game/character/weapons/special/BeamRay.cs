namespace Talvane.Game.Character;

/// <summary>A lasting ray that hurts whatever it rests on, <see cref="DamageBase.CountInSec"/> times a second.</summary>
public sealed class BeamRay : DamageBase
{
    public float range = 30f;

    /// <summary>Drawn in the ray's own space.</summary>
    public LineRenderer line = null!;

    /// <summary>Kept at the far end.</summary>
    public Transform tip = null!;

    private float nextHarmTime;

    protected override void OnFrame()
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        bool isStopped = LineOfFire.Cast(ray, out Hit hit, range, shooter: Attacker);
        tip.LocalPosition = line.points[1] = Vector3.Forward * (isStopped ? hit.Distance : range);
        if (!isStopped || Clock.Time < nextHarmTime)
            return;
        nextHarmTime = Clock.Time + 1f / CountInSec;
        if (Identify(hit.Collider).gameObject is { } victim)
            Hurt(victim);
    }
}
