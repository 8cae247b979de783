using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>A harmless after-shock that throws loose bodies about, a second after its object appears.</summary>
public sealed class explosionForce2 : Component
{
    private const float Fuse = 1f;
    private const float ForcePerPower = 85f;
    private const float Lift = 3f;

    public float radius = 5f;
    public float power = 200f;

    /// <summary>Seconds from the shock until the object is removed, unless <see cref="Timeoff"/> is set.</summary>
    public float waitTime = 5f;
    public bool Timeoff;

    // Blasts come back from the pool, so each enabling is a new one.
    protected override void OnEnable() => StartRoutine(Shock());

    private IEnumerator<Wait> Shock()
    {
        yield return Wait.Seconds(Fuse);
        Vector3 explosionPos = Transform.Position;
        foreach (Collider collider in PhysicsQuery.OverlapSphere(explosionPos, radius))
            collider.Get<Body>()?.AddExplosionForce(power * ForcePerPower, explosionPos, radius, Lift);
        if (Timeoff)
            yield break;
        yield return Wait.Seconds(waitTime);
        Poolable.Retire(Owner);
    }
}
