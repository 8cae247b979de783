namespace Talvane.Game.Character;

/// <summary>Sends links towards ever nearer targets ahead of it. The links' own components do the harm.</summary>
public sealed class ChainDamage : DamageBase
{
    public SceneObject? ChainObject;

    /// <summary>One less than the most links that it makes.</summary>
    public int NumberChain = 5;
    public int Distance = 100;

    /// <summary>The cosine of the widest angle at which it reaches out.</summary>
    public float Direction = 0.5f;

    private bool chained;

    // Pooled blasts bring it back; it reaches out once each time, when its allegiance is set.
    protected override void OnEnable() => chained = false;

    protected override void OnFrame()
    {
        if (chained)
            return;
        chained = true;
        var cone = new SeekerCone(Transform, Direction, Distance);
        int links = 0;
        foreach (string tag in TargetTag)
        {
            float nearest = Distance;
            foreach (SceneObject target in Scene.FindAllWithTag(tag))
            {
                if (cone.DistanceTo(target) >= nearest)
                    continue;
                nearest = cone.DistanceTo(target);
                if (!cone.Holds(target) || !ChainObject.Exists() || links > NumberChain)
                    continue;
                ChainObject
                    .Instantiate(Transform.Position, Transform.Rotation)
                    .Transform.LookAt(target.Transform.Position);
                links++;
            }
        }
    }
}
