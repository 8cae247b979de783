namespace Talvane.Game.Foundation;

/// <summary>Counts and shows how many of an emitter's particles have struck a target.</summary>
public sealed class particleCollisionCount : Component
{
    public ParticleEmitter ps = null!;
    public SceneObject target = null!;
    public Label display = null!;

    private int hit;

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        int collisionEvents = ps.CountCollisionsWith(target);
        if (collisionEvents == 0)
            return;
        hit += collisionEvents;
        Show();
    }

    private void Show() => display.text = $"{hit} HITS!";
}
