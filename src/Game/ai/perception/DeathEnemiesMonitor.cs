namespace Talvane.Game.Ai;

/// <summary>The scene service that lists the dead every few seconds, for the police and the paramedics.</summary>
public sealed class DeathEnemiesMonitor : Component
{
    private const float CheckInterval = 5f;

    private readonly DurationTimer checkTimer = new();
    private readonly List<DeathTarget> deathTargets = [];
    private readonly List<SceneObject> tagged = [];

    /// <summary>A body that could be revived; empty when none is in range.</summary>
    public DeathTarget FindHealthTarget(Vector3 origin, float maxDistance) =>
        deathTargets.Find(target => target.HasHealth && target.IsWithin(origin, maxDistance));

    /// <summary>A body, or else a skeleton; empty when neither is in range.</summary>
    public DeathTarget FindAnyTarget(Vector3 origin, float maxDistance) =>
        deathTargets.Find(target => target.IsWithin(origin, maxDistance));

    protected override void OnCreate() => checkTimer.Run(CheckInterval);

    // One list serves every count, as they come every few seconds for the whole game.
    private List<SceneObject> Tagged(string tag)
    {
        tagged.Clear();
        Scene.CollectWithTag(tag, tagged);
        return tagged;
    }

    protected override void OnFrame()
    {
        if (!checkTimer.Done())
            return;
        checkTimer.Run(CheckInterval);
        deathTargets.Clear();
        foreach (SceneObject human in Tagged(Tags.Enemy))
        {
            if (human.Transform.Parent is null && human.Get<Health>() is { } health && health.Dead())
                deathTargets.Add(new DeathTarget(health));
        }
        foreach (SceneObject skeleton in Tagged(Tags.Skeleton))
            deathTargets.Add(new DeathTarget(skeleton));
        tagged.Clear();
    }
}
