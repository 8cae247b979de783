using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>
/// Lets a blast's first gust loose on whatever lies about, unless a vehicle is in its reach: the gust would wipe that
/// out with everyone in it, and leave no wreck.
/// </summary>
public sealed class BlastWave : Component
{
    /// <summary>On an inactive object, as it strikes the moment that it is enabled.</summary>
    public exploze gust = null!;

    // A pooled blast keeps its list from one enabling to the next.
    private readonly List<Collider> inReach = [];

    // Each enabling of a pooled blast is a new one, whose gust strikes afresh.
    protected override void OnEnable()
    {
        PhysicsQuery.OverlapSphere(gust.Transform.Position, gust.radius, inReach);
        gust.Owner.SetActive(!inReach.Exists(static collider => collider.Owner.Tag == Tags.Vehicle));
        inReach.Clear();
    }

    protected override void OnDisable() => gust.Owner.SetActive(false);
}
