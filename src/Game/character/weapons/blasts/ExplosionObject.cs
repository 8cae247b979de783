using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>The bang and the flying debris of an explosion effect.</summary>
public sealed class ExplosionObject : Component
{
    /// <summary>The greatest push on a piece along each axis.</summary>
    public Vector3 Force;
    public SceneObject? Prefab;
    public int Num;
    public int Scale = 20;
    public AudioClip[] Sounds = [];
    public float LifeTimeObject = 2f;
    public bool RandomScale;

    // Blasts come back from the pool, so each enabling is a new one.
    protected override void OnEnable()
    {
        if (Sounds.Length > 0)
            AudioSource.PlayAt(Rng.Shared.Pick(Sounds), Transform.Position);
        if (!Prefab.Exists())
            return;
        for (int i = 0; i < Num; i++)
            Fling(Prefab, Rng.Shared);
    }

    // The pieces come from the pool, since every rocket's blast throws a dozen of them.
    private void Fling(SceneObject template, Rng rng)
    {
        Vector3 offset = new Vector3(rng.Range(-10, 10), rng.Range(-10, 20), rng.Range(-10, 10)) / 10f;
        SceneObject piece = ServiceLocator
            .Require<SmartPooler>()
            .Pop(template, out Poolable poolable, Transform.Position + offset, rng.Rotation);
        poolable.UpdatePushTime(LifeTimeObject);
        int scale = RandomScale ? rng.Range(1, Scale) : Scale;
        piece.Transform.LocalScale = scale >= 1 ? new Vector3(scale) : template.Transform.LocalScale;
        if (piece.Get<Body>() is not { } body)
            return;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        body.AddForce(Force * new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f)));
    }
}
