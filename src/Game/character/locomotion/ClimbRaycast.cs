/*
 * Casts one ray on demand and keeps the answer, so that its readers share it instead of each
 * casting anew. The getters refresh first and then read the stored fields; UpdateHit casts at
 * once, however fresh the answer is.
 */
namespace Talvane.Game.Character;

/// <summary>A ray along a transform's forward axis, cast again only when its last answer has grown old.</summary>
public sealed class ClimbRaycast
{
    private const float NothingHit = 999f;

    public Transform? transform;
    public int mask;
    public float distance;

    /// <summary>The least time between two casts.</summary>
    public float delay;

    private float lastCheckTime = -1f;
    private bool hit;
    private Hit raycastHit;
    private float hitDistance = NothingHit;

    public bool Hit(bool keepOldValue = false)
    {
        Refresh(keepOldValue);
        return hit;
    }

    public bool HitClimbable(bool keepOldValue = false) => Hit(keepOldValue) && raycastHit.IsClimbable;

    public float GetHitDistance(bool keepOldValue = false)
    {
        Refresh(keepOldValue);
        return hitDistance;
    }

    public Hit GetRaycastHit()
    {
        Refresh(keepOldValue: false);
        return raycastHit;
    }

    public void UpdateHit()
    {
        // Without a transform the last answer stands and its time is not renewed, so the next
        // refreshing read tries again.
        if (!transform.Exists())
            return;
        lastCheckTime = Clock.FixedTime;
        hit = PhysicsQuery.Raycast(transform.Position, transform.Forward, out raycastHit, distance, mask);
        hitDistance = hit ? raycastHit.Distance : NothingHit;
    }

    private void Refresh(bool keepOldValue)
    {
        // With a delay of 0 this still casts at most once in a fixed step, since the clock must
        // have moved on.
        if (!keepOldValue && Clock.FixedTime > lastCheckTime + delay)
            UpdateHit();
    }
}
