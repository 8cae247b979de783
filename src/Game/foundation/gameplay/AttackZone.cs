using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>A fighter's reach: a trigger that knows the nearest living target that was in it in the last step.</summary>
public sealed class AttackZone : Component, ITriggerListener
{
    private const float PlacementCheckDelay = 3f;

    public string[] targetTags = [Tags.Player];

    private readonly TriggerMonitor targetTrigger = new();
    private Health? targetHealth;

    public bool IsIn => targetTrigger.IsTriggered();
    public Health? TargetHealth => IsIn ? targetHealth : null;

    public void OnTriggerStay(Collider other)
    {
        if (!targetTags.Contains(other.Owner.Tag))
            return;
        Health? candidate = other.Get<Health>() ?? other.Get<ApplyDamageRedirect>()?.GetHealth();
        if (!candidate.Exists() || candidate.Dead())
            return;
        if (targetTrigger.GetMarketTrigger().OrNull() is { } marked && DistanceTo(candidate) > DistanceTo(marked))
            return;
        targetHealth = candidate;
        targetTrigger.MarkTrigger(candidate);
    }

    protected override void OnStart() => StartRoutine(SwitchOffIfMisplaced());

    protected override void OnStep() => targetTrigger.StepUpdate();

    private float DistanceTo(Component target) => (target.Transform.Position - Transform.Position).Flat.Length();

    private IEnumerator<Wait> SwitchOffIfMisplaced()
    {
        yield return Wait.Seconds(PlacementCheckDelay);
        if (!IsChildOfFighter())
            Owner.SetActive(false);
    }

    // A fighter who sits in a vehicle just now is not a root, and must not lose his reach for good.
    private bool IsChildOfFighter() =>
        Transform.Parent is { } parent && (parent.Parent is null || parent.Get<Health>() is not null);
}
