namespace Talvane.Game.Foundation;

/// <summary>Drops its object from a random height over a patch of ground, at the start and whenever it lands on the catcher.</summary>
public sealed class RespawnController : Component, ICollisionListener
{
    public float StartingMinHeight = 20f;
    public float StartingMaxHeight = 40f;
    public Rect StartingRange = new(-5f, -5f, 10f, 10f);
    public Collider RespawnCollider = null!;

    public void Spawn()
    {
        Rng rng = Rng.Shared;
        Transform.Position = new Vector3(
            rng.Range(StartingRange.X, StartingRange.X + StartingRange.Width),
            rng.Range(StartingMinHeight, StartingMaxHeight),
            rng.Range(StartingRange.Y, StartingRange.Y + StartingRange.Height)
        );
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider == RespawnCollider)
            Spawn();
    }

    protected override void OnStart() => Spawn();
}
