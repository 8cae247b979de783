namespace Talvane.Game.Vehicles;

/// <summary>A prop that gives way, once, to a broken copy when a vehicle, the laser or a blast hits it.</summary>
public sealed class BreakableItemInstantiate : Component, ICollisionListener
{
    private const float TankObjectShare = 1f / 8f;
    private const float LaserMomentum = 20000f;

    /// <summary>Takes eight times the momentum to break.</summary>
    public bool tankObject;
    public SceneObject? brokenPrefab;

    private bool broken;

    /// <summary>Raised once, as the prop is replaced.</summary>
    public event Action<BreakableItemInstantiate>? Breaked;

    public void OnCollisionEnter(Collision collision)
    {
        float momentum = PropImpact.MomentumOf(collision) * (tankObject ? TankObjectShare : 1f);
        if (broken || momentum <= PropImpact.BreakMomentum)
            return;
        Get<Body>()?.IsKinematic = false;
        DynamicState(momentum);
        if (broken)
            PropImpact.LetThrough(collision);
    }

    public void OnLaserDamage() => DynamicState(LaserMomentum);

    /// <summary>Breaks the prop and passes the blast on to its broken copy.</summary>
    public void DestroyByForce(Vector3 force, float massModifier)
    {
        SceneObject? copy = Replace();
        if (copy?.Get<BreakableItemInstantiate>() is { } nextStage)
            nextStage.DestroyByForce(force, massModifier);
        else
            copy?.Get<BreakableItem>()?.DestroyByForce(force, massModifier);
    }

    private void DynamicState(float momentum)
    {
        if (Replace() is { } copy)
            PropImpact.Fling(copy, momentum);
    }

    private SceneObject? Replace()
    {
        if (broken || !brokenPrefab.Exists())
            return null;
        broken = true;
        SceneObject copy = brokenPrefab.Instantiate(Transform.Position, Transform.Rotation);
        Breaked?.Invoke(this);
        Breaked = null;
        Owner.Destroy();
        return copy;
    }
}
