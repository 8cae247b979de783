namespace Talvane.Game.Character;

/// <summary>Sets off its object's explosion in every frame in which its health is gone.</summary>
public sealed class Destroyer : Component
{
    private Health health = null!;
    private IExplosion explosion = null!;

    protected override void OnCreate()
    {
        health = this.GetComponentSafe<Health>();
        explosion = this.GetComponentSafe<IExplosion>();
    }

    protected override void OnFrame()
    {
        if (health.Dead())
            explosion.Explode();
    }
}
